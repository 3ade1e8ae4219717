/*
 * Drives the screen system through whole changes and checks the phases, the back stack and what
 * happens to requests that arrive mid-transition. A normal change plays the old screen's outro,
 * builds the screen stored on it and plays that screen's intro; an immediate one swaps the screens
 * at once. The constructor waits until STARTUP is fully in, so the tests begin from the same
 * settled screen. From there GoTo runs a change to its end, while Change leaves it under way for a
 * test to look at or interrupt.
 */
namespace Brindlecut.Tests.Gui.Navigation;

public sealed class ScreenNavigationTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the app is already booted when the
    /// constructor starts to step it.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot(adjustScene: Views.TestScene.WithoutIntroSlidesView);

    // the start-up screen plays its intro first
    public ScreenNavigationTests() => m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.STARTUP), "STARTUP fully in");

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void The_app_boots_into_the_startup_screen_fully_in()
    {
        Assert.True(m_app.IsShowing(eGuiScreenType.STARTUP), m_app.DescribeGui());
        Assert.Equal(new[] { eGuiScreenType.STARTUP }, m_app.Gui.History);
    }

    [Fact]
    public void A_normal_change_plays_the_outro_then_builds_the_stored_screen_and_plays_its_intro()
    {
        // Drops what the start-up dispatched, so the sequence compared below begins with this
        // change.
        m_app.ClearDispatched();
        m_app.Change(eGuiScreenType.INITIAL);
        var outgoing = m_app.Screen();
        Assert.Equal((eGuiScreenType.STARTUP, eTransitionPhase.TRANSITIONING_OUT), (outgoing.ScreenType, outgoing.TransitionPhase));
        // The next screen is not built yet: the outgoing one carries its type until the outro
        // ends.
        Assert.Equal(eGuiScreenType.INITIAL, outgoing.ConstructionInfo!.screenType);

        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.INITIAL), "INITIAL fully in");

        // The outro's end must be requested and announced before the intro's. The first filter
        // ignores case because some names begin with "GUI" and others with "Gui"; the second drops
        // names that begin with GuiOverlay.
        Assert.Equal(new[] { "GuiChangeScreenRequest", "GUIEndOutroTransitionRequest", "GuiScreenFinishedOutroAnimationEventArgs", "GUIEndIntroTransitionRequest", "GuiScreenFinishedIntroAnimationEventArgs" },
            m_app.Dispatched.Where(d => d.GetType().Name.StartsWith("Gui", StringComparison.OrdinalIgnoreCase) && !d.GetType().Name.StartsWith("GuiOverlay", StringComparison.Ordinal))
                .Select(d => d.GetType().Name));
        Assert.Equal(new[] { eGuiScreenType.STARTUP, eGuiScreenType.INITIAL }, m_app.Gui.History);
        // The stored information is needed only during a transition and is gone once the screen is
        // fully in.
        Assert.Null(m_app.Screen().ConstructionInfo);
    }

    [Fact]
    public void Forward_changes_record_the_back_stack_and_going_back_pops_it_without_recording_again()
    {
        m_app.GoTo(eGuiScreenType.INITIAL);
        // Leaving STARTUP puts nothing on the back stack, so INITIAL is the first screen that can
        // be returned to.
        Assert.Empty(m_app.BackStack());
        m_app.GoTo(eGuiScreenType.DRAWING);
        Assert.Equal(new[] { eGuiScreenType.INITIAL }, m_app.BackStack());
        Assert.Equal(eGuiScreenType.DRAWING, m_app.Gui.PeekCurrentScreen().Type);

        m_app.ScreenSystem().ReturnToPreviousScreen();
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.INITIAL), "INITIAL again");
        // The entry for INITIAL was taken off, and DRAWING, the screen just left, was not put on.
        Assert.Empty(m_app.BackStack());
        Assert.Equal(eGuiScreenType.INITIAL, m_app.Gui.PeekCurrentScreen().Type);

        // after a back nothing records until the next forward change: a screen brought in at once is not written
        m_app.Change(eGuiScreenType.DRAWING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.DRAWING), "DRAWING in at once");
        Assert.Empty(m_app.BackStack());
        Assert.Equal(eGuiScreenType.INITIAL, m_app.Gui.PeekCurrentScreen().Type);
    }

    [Fact]
    public void Going_back_while_the_screen_is_mid_transition_keeps_the_back_stack_entry()
    {
        m_app.GoTo(eGuiScreenType.INITIAL);
        m_app.GoTo(eGuiScreenType.DRAWING);
        // Leaves DRAWING in its outro with GENERAL_HOLDING waiting to come in.
        m_app.Change(eGuiScreenType.GENERAL_HOLDING);
        Assert.True(m_app.Screen().IsMidTransition);

        m_app.ScreenSystem().ReturnToPreviousScreen();

        // Going back is refused here, so the entry must not be popped either; otherwise a step
        // would be lost without the screen having changed.
        Assert.Equal(new[] { eGuiScreenType.INITIAL }, m_app.BackStack());
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.GENERAL_HOLDING), "GENERAL_HOLDING in");
        // The change that was under way still finishes and records DRAWING as usual, and the next
        // back uses that entry.
        Assert.Equal(new[] { eGuiScreenType.INITIAL, eGuiScreenType.DRAWING }, m_app.BackStack());
        m_app.ScreenSystem().ReturnToPreviousScreen();
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.DRAWING), "back to DRAWING");
    }

    [Fact]
    public void Going_back_several_steps_lands_on_the_recording_with_its_configuration_and_the_back_request_always_leads_to_initial()
    {
        // This configuration shows itself in the screen's navigation mode, which is how the test
        // can tell below that it was recorded and used again.
        var challenge = DrawingScreenInitialConfiguration.ChallengeDrawing;
        m_app.GoTo(eGuiScreenType.INITIAL);
        m_app.GoTo(eGuiScreenType.DRAWING, challenge);
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING);
        m_app.GoTo(eGuiScreenType.JOINED_GAME);

        // The stack is [INITIAL, DRAWING, GENERAL_HOLDING], so two steps back skip
        // GENERAL_HOLDING, land on DRAWING and leave only INITIAL.
        m_app.ScreenSystem().ReturnToPreviousScreen(2);
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.DRAWING), "DRAWING");
        Assert.Equal(eGuiNavigationAreaMode.SHOWING_BACK_BUTTON, ((DrawingScreenState)m_app.CurrentScreen!).NavigationAreaMode);
        Assert.Equal(new[] { eGuiScreenType.INITIAL }, m_app.BackStack());

        m_app.Issue(new GuiBackRequest());
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.INITIAL), "INITIAL after back");
        // Unlike ReturnToPreviousScreen, the back request pops nothing: INITIAL is showing and its
        // entry is still on the stack. DRAWING was not recorded either.
        Assert.Equal(new[] { eGuiScreenType.INITIAL }, m_app.BackStack());
    }

    [Theory]
    [InlineData(eGuiScreenType.GENERAL_HOLDING, 3, true)]
    [InlineData(eGuiScreenType.MARKETING, 0, false)]
    [InlineData(eGuiScreenType.INITIAL, 4, true)]
    public void Clearing_the_stack_to_a_screen_pops_down_to_it_or_answers_false(eGuiScreenType zType, int zPopped, bool zFound)
    {
        m_app.GoTo(eGuiScreenType.INITIAL);
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING);
        m_app.GoTo(eGuiScreenType.DRAWING);
        m_app.GoTo(eGuiScreenType.JOINED_GAME);
        m_app.GoTo(eGuiScreenType.LEGAL_INFO);
        // The stack holds INITIAL, GENERAL_HOLDING, DRAWING and JOINED_GAME, with LEGAL_INFO
        // showing. The entry searched for is popped too: GENERAL_HOLDING takes three off and
        // INITIAL all four. A screen that is not there answers false and leaves the stack whole.
        int before = m_app.Gui.BackStackCount;

        Assert.Equal(zFound, m_app.ScreenSystem().ClearStackToScreen(zType));
        Assert.Equal(Math.Max(0, before - zPopped), m_app.Gui.BackStackCount);
    }

    /// <summary>
    /// Names the starting points PutDrawingIn can set up. It is public because a public theory
    /// method takes it as a parameter.
    /// </summary>
    public enum ePhase
    {
        IN,
        TRANSITIONING_IN,
        TRANSITIONING_OUT,
    }

    /// <summary>
    /// Leaves DRAWING as the current screen in the wanted phase, and runs no step after reaching
    /// it, so the phase cannot move on before the test acts.
    /// </summary>
    private void PutDrawingIn(ePhase zPhase)
    {
        m_app.GoTo(eGuiScreenType.INITIAL);
        switch (zPhase)
        {
            case ePhase.IN:
                m_app.GoTo(eGuiScreenType.DRAWING);
                break;
            case ePhase.TRANSITIONING_IN:
                // An immediate change has no outro to wait for, so DRAWING is current and at the
                // start of its intro when the call returns.
                m_app.Change(eGuiScreenType.DRAWING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
                break;
            case ePhase.TRANSITIONING_OUT:
                m_app.GoTo(eGuiScreenType.DRAWING);
                // DRAWING stays current while its outro plays, with GENERAL_HOLDING stored as the
                // next screen.
                m_app.Change(eGuiScreenType.GENERAL_HOLDING);
                break;
        }
    }

    /// <summary>
    /// A request for the screen that is already in or coming in is dropped, whatever its priority.
    /// One for the screen that is going out, or for another screen during an intro, replaces it at
    /// once even at NORMAL. IMMEDIATE also replaces a settled screen with another.
    /// </summary>
    [Theory]
    [InlineData(ePhase.IN, eGuiScreenType.DRAWING, GuiChangeScreenRequest.eChangePriority.NORMAL, false)]
    [InlineData(ePhase.TRANSITIONING_IN, eGuiScreenType.DRAWING, GuiChangeScreenRequest.eChangePriority.NORMAL, false)]
    [InlineData(ePhase.TRANSITIONING_OUT, eGuiScreenType.DRAWING, GuiChangeScreenRequest.eChangePriority.NORMAL, true)]
    [InlineData(ePhase.TRANSITIONING_IN, eGuiScreenType.GENERAL_HOLDING, GuiChangeScreenRequest.eChangePriority.NORMAL, true)]
    [InlineData(ePhase.IN, eGuiScreenType.DRAWING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false)]
    [InlineData(ePhase.TRANSITIONING_IN, eGuiScreenType.DRAWING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false)]
    [InlineData(ePhase.TRANSITIONING_OUT, eGuiScreenType.DRAWING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, true)]
    [InlineData(ePhase.IN, eGuiScreenType.GENERAL_HOLDING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, true)]
    public void A_change_during_a_transition_replaces_the_screen_at_once_or_is_dropped(ePhase zPhase, eGuiScreenType zRequested,
        GuiChangeScreenRequest.eChangePriority zPriority, bool zReplacedAtOnce)
    {
        PutDrawingIn(zPhase);
        // The instance is kept because the type alone is not enough: asking for DRAWING during its
        // own outro gives a new DRAWING state in place of the old one.
        var before = m_app.CurrentScreen;
        var phaseBefore = m_app.Screen().TransitionPhase;

        m_app.Change(zRequested, zPriority);

        var after = m_app.Screen();
        Assert.Equal(zReplacedAtOnce, !ReferenceEquals(before, after));
        // a dropped request leaves the screen where it was: no outro starts
        Assert.Equal(zReplacedAtOnce ? (zRequested, eTransitionPhase.TRANSITIONING_IN) : (eGuiScreenType.DRAWING, phaseBefore), (after.ScreenType, after.TransitionPhase));
    }

    [Fact]
    public void The_screen_stored_when_the_outro_started_comes_in_even_when_another_request_outlived_it()
    {
        m_app.GoTo(eGuiScreenType.INITIAL);
        var config = DrawingScreenInitialConfiguration.Clone(DrawingScreenInitialConfiguration.ChallengeDrawing);
        // The outgoing screen now stores the type, the delayed intro and the configuration for the
        // screen to come.
        m_app.Issue(new GuiChangeScreenRequest(eGuiScreenType.DRAWING, VANILLA_OUT, eGuiScreenTransitionType.DRAWING_INTRO_WITH_DELAY, config, GuiChangeScreenRequest.eChangePriority.NORMAL));
        // Ends the outro by hand, without stepping. The report carries NONE, which must not
        // displace the stored intro transition; the new screen is built from what was stored.
        m_app.Issue(new GUIEndOutroTransitionRequest(eGuiScreenTransitionType.NONE));

        var drawing = Assert.IsType<DrawingScreenState>(m_app.CurrentScreen);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, drawing.TransitionPhase);
        // The incoming screen keeps its construction information while its intro plays, so the
        // transition it was built with can be read here.
        Assert.Equal(eGuiScreenTransitionType.DRAWING_INTRO_WITH_DELAY, drawing.ConstructionInfo!.transitionType);
        Assert.Equal(eGuiNavigationAreaMode.SHOWING_BACK_BUTTON, drawing.NavigationAreaMode);
    }

    private const eGuiScreenTransitionType VANILLA_OUT = eGuiScreenTransitionType.STANDARD_VANILLA;

    [ExpectLogged("Unhandled eChangePriority")]
    [Fact]
    public void An_unknown_change_priority_is_logged_and_changes_nothing()
    {
        var before = m_app.CurrentScreen;
        // The handler has no case for a priority of 7. The screen must stay the same instance, so
        // neither an outro nor a swap may have begun.
        m_app.Issue(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, VANILLA_OUT, VANILLA_OUT, null, (GuiChangeScreenRequest.eChangePriority)7));
        Assert.Same(before, m_app.CurrentScreen);
        Assert.Single(m_app.LogLines("Unhandled"));
    }

    [Fact]
    public void Blocking_processes_are_registered_once_and_cleared_by_their_request()
    {
        var gui = m_app.Events.GuiController;
        gui.RegisterBlockingAsyncProcess("photo");
        // Registering the same name again adds no second entry, so the single clear below is
        // enough to release the GUI.
        gui.RegisterBlockingAsyncProcess("photo");
        Assert.True(m_app.Gui.HasBlockingAsyncProcesses);
        m_app.Issue(new ClearGuiBlockingAsyncProcessRequest("photo"));
        Assert.False(m_app.Gui.HasBlockingAsyncProcesses);
    }
}
