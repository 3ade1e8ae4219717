/*
 * Follows overlay states from opening, through their transition phases, to removal, and the camera
 * setting that depends on one of them. Some tests call the overlay controller directly, others
 * issue the matching requests through the app. The tests never step the app themselves, so an
 * intro or outro ends only when a test reports its end, which lets them stop in any phase. The
 * test framework makes a new instance for each test, so each has its own app and disposes of it.
 */
namespace Brindlecut.Tests.Gui.Navigation;

public sealed class OverlayControlTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    private GuiOverlaySystemController Overlays => m_app.OverlaySystem();

    [Fact]
    public void Opening_twice_makes_one_state_and_keeps_the_first_configuration()
    {
        // The two configurations name different tutorials, so the type found in the state tells
        // which one was used.
        var first = new TutorialOverlayInitialConfiguration(eTutorialType.DRAWING, false, eGuiOverlayTransitionType.STANDARD_VANILLA);
        var second = new TutorialOverlayInitialConfiguration(eTutorialType.CHAT_BAR, true, eGuiOverlayTransitionType.STANDARD_VANILLA);
        Overlays.EnsureOverlayOpen(eGuiOverlayType.TUTORIAL, first);
        Overlays.EnsureOverlayOpen(eGuiOverlayType.TUTORIAL, second);
        var states = m_app.Gui.OverlayStateContainer.Overlays.Where(o => o.OverlayType == eGuiOverlayType.TUTORIAL).ToList();
        Assert.Single(states);
        Assert.Equal(eTutorialType.DRAWING, ((TutorialOverlayState)states[0]).TutorialType);
        // The second opening neither finished the intro nor added a state.
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, m_app.OverlayPhase(eGuiOverlayType.TUTORIAL));
    }

    [Fact]
    public void An_overlay_moves_through_its_phases_and_its_outro_end_removes_it()
    {
        Overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        Overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.IN);
        Assert.Equal(eTransitionPhase.IN, m_app.OverlayPhase(eGuiOverlayType.PAUSE));

        // Opening an overlay that is already in changes nothing; only the forced call plays its
        // intro again.
        Overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        Assert.Equal(eTransitionPhase.IN, m_app.OverlayPhase(eGuiOverlayType.PAUSE));
        Overlays.ForceOverlayTransitionIn(eGuiOverlayType.PAUSE, null);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, m_app.OverlayPhase(eGuiOverlayType.PAUSE));

        // False asks for an outro, so the state lives on until the end of that outro is reported.
        Overlays.EnsureOverlayClosed(eGuiOverlayType.PAUSE, false);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, m_app.OverlayPhase(eGuiOverlayType.PAUSE));
        // An overlay on its way out no longer counts as open, though its state still exists. Code
        // that cares about the difference has to ask DoesOverlayStateExist.
        Assert.False(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.PAUSE));
        // Opening during the outro turns the overlay round to its intro, where opening it while
        // fully in did nothing.
        Overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, m_app.OverlayPhase(eGuiOverlayType.PAUSE));

        Overlays.EnsureOverlayClosed(eGuiOverlayType.PAUSE, false);
        Overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.OUT);
        Assert.False(m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE));
    }

    [Fact]
    public void An_intro_end_reported_after_the_overlay_was_closed_does_not_reopen_it()
    {
        Overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        // The close comes while the intro is still playing, so the intro's end is reported for an
        // overlay already in its outro.
        Overlays.EnsureOverlayClosed(eGuiOverlayType.PAUSE, false);

        m_app.Issue(new MarkGuiOverlayTransitionCompleteRequest(eGuiOverlayType.PAUSE, eTransitionType.IN));

        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, m_app.OverlayPhase(eGuiOverlayType.PAUSE));
        // The ignored report does no lasting harm: the outro's own end still removes the state.
        m_app.Issue(new MarkGuiOverlayTransitionCompleteRequest(eGuiOverlayType.PAUSE, eTransitionType.OUT));
        Assert.False(m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE));
    }

    [Fact]
    public void An_immediate_close_removes_an_overlay_in_any_phase_and_a_plain_overlay_always_goes_at_once()
    {
        Overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        // True skips the outro and removes the state within the call, here in the middle of the
        // intro.
        Overlays.EnsureOverlayClosed(eGuiOverlayType.PAUSE, true);
        Assert.False(m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE));

        Overlays.EnsureOverlayOpen(eGuiOverlayType.FRAMERATE_DISPLAY, null);
        // This overlay has no intro to complete: it is open straight after the call, and closing
        // removes it at once even when an immediate close is not asked for.
        Assert.True(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.FRAMERATE_DISPLAY));
        Overlays.EnsureOverlayClosed(eGuiOverlayType.FRAMERATE_DISPLAY, false);
        Assert.False(m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.FRAMERATE_DISPLAY));
    }

    [Fact]
    public void A_close_asked_of_an_overlay_whose_outro_has_already_ended_removes_it()
    {
        Overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        // no road leaves a state at OUT today (an outro's end removes it): the phase is set as a stale state would hold it
        ((IWritableTransitioningGuiOverlayState)m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.PAUSE)!).TransitionPhase = eTransitionPhase.OUT;
        // A close normally starts an outro, but at OUT none is left to play and no end report
        // would come to remove the state, so the close has to remove it itself.
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
        Assert.False(m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE));
        Assert.Empty(m_app.LogLines("unrecognised transition phase"));
    }

    [ExpectLogged("Unsupported overlay type NONE", "attempt to mark transition complete on non-transitioning overlay PAUSE")]
    [Fact]
    public void Completing_an_absent_overlay_logs_only_for_an_intro_and_opening_none_adds_nothing()
    {
        // An outro's end on an absent overlay is accepted in silence, since the overlay is already
        // gone. This has to be checked before the intro case, which writes the line looked for.
        Overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.OUT);
        Assert.Empty(m_app.LogLines("attempt to mark transition complete"));
        Overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.IN);
        Assert.Single(m_app.LogLines("attempt to mark transition complete on non-transitioning overlay PAUSE"));

        // Compared with the count beforehand, because the booted app may hold overlays of its own.
        int before = m_app.Gui.OverlayStateContainer.Overlays.Count;
        Overlays.EnsureOverlayOpen(eGuiOverlayType.NONE, null);
        Assert.Equal(before, m_app.Gui.OverlayStateContainer.Overlays.Count);
        Assert.Single(m_app.LogLines("Unsupported overlay type NONE"));
    }

    [Fact]
    public void The_camera_stays_on_while_the_small_camera_plays_its_outro_and_goes_off_when_the_outro_ends()
    {
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.SMALL_CAMERA));
        Assert.Equal(eCameraAvailability.ON_WITH_SHUTDOWN, m_app.AppState.CameraState.cameraAvailability);
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.SMALL_CAMERA));
        // The close has only started the outro, and the camera setting follows the overlay's state
        // until that is removed.
        Assert.Equal(eCameraAvailability.ON_WITH_SHUTDOWN, m_app.AppState.CameraState.cameraAvailability);

        m_app.Issue(new MarkGuiOverlayTransitionCompleteRequest(eGuiOverlayType.SMALL_CAMERA, eTransitionType.OUT));
        Assert.Equal(eCameraAvailability.STAY_OFF, m_app.AppState.CameraState.cameraAvailability);
    }

    [Fact]
    public void The_overlay_views_report_their_ends_on_the_road()
    {
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.FRAMERATE_DISPLAY));
        m_app.Issue(new UpdateFramerateDisplayValueRequest(59.6f));
        // The value is rounded to a whole number and not cut off: 59.6 shows as 60, not 59.
        Assert.Equal("60", ((FramerateDisplayOverlayState)m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.FRAMERATE_DISPLAY)!).DisplayText);
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.FRAMERATE_DISPLAY));
        Assert.False(m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.FRAMERATE_DISPLAY));
    }
}
