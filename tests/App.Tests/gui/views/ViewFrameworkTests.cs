/*
 * Tests how screen and overlay views follow the app's state: hook order, blocking, camera set-up,
 * device content and transitions. Boot adjusts the scene before the app comes to life, and the
 * tests then issue requests and step frames until the state they wait for is reached. What
 * happened is read from the static journal of RecordingScreenView, from the hook list of
 * BlockingOverlayView, or from WaitStep, which stands in a transition's sequence and measures how
 * long it played.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Gui.Views;

public sealed class ViewFrameworkTests : IDisposable
{
    /// <summary>
    /// Every harness that Boot makes is kept here, so a test that fails half way still has its app
    /// disposed.
    /// </summary>
    private readonly List<IDisposable> m_apps = new();

    /// <summary>
    /// The journal is static and outlives a test, so it is emptied before each one. Otherwise
    /// entries of an earlier test would show up in the comparisons.
    /// </summary>
    public ViewFrameworkTests() => RecordingScreenView.Journal.Clear();

    public void Dispose()
    {
        foreach (var app in m_apps)
            app.Dispose();
    }

    /// <summary>
    /// Boots an app whose scene zAdjust may change first. The callback runs inside this call, which
    /// is why tests can fill captured locals in it and use them with a null-forgiving mark once
    /// Boot has returned.
    /// </summary>
    private AppHarness Boot(Action<Scene> zAdjust)
    {
        var app = AppHarness.Boot(adjustScene: scene =>
        {
            // This goes before zAdjust, so the test's own changes are made to a scene that no
            // longer has the slides' view.
            TestScene.WithoutIntroSlidesView(scene);
            zAdjust(scene);
        });
        m_apps.Add(app);
        return app;
    }

    /// <summary>An intro of the initial screen's kind on the view, whose sequence is one wait.</summary>
    private static WaitStep AddIntro(RecordingScreenView zView, string zName, float zDuration)
    {
        // The transition and its Sequence sit on the same object and the wait is a child of it.
        // Tests rely on this shape when they reach the transition through the wait's Parent.
        var intro = new SceneObject(zName, zView.SceneObject);
        var transition = intro.AddComponent<GuiScreenTransition>();
        transition.transitionType = eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION;
        transition.transitionState = eTransitionPhase.TRANSITIONING_IN;
        intro.AddComponent<Sequence>();
        var wait = new SceneObject("Wait", intro).AddComponent<WaitStep>();
        wait.duration = zDuration;
        return wait;
    }

    [Fact]
    public void Changing_screens_calls_the_hooks_in_order_and_a_new_state_of_the_same_type_does_not_repeat_the_first_ones()
    {
        var app = Boot(scene =>
        {
            TestScene.AddScreen(scene, eGuiScreenType.INITIAL);
            TestScene.AddScreen(scene, eGuiScreenType.DRAWING);
        });
        app.GoTo(eGuiScreenType.INITIAL);
        // Booting and the walk to INITIAL have already written entries; the comparison below is
        // exact and must start from an empty journal.
        RecordingScreenView.Journal.Clear();

        app.Change(eGuiScreenType.DRAWING);
        app.StepUntil(() => app.IsShowing(eGuiScreenType.DRAWING), "DRAWING");
        app.Step();

        // The order shows that the old view is finished and switched off before the new one is
        // created. The last entry is a further refresh of DRAWING, without the first-refresh hooks
        // around it.
        Assert.Equal(new[]
        {
            "INITIAL RefreshScreen", // plays its outro, whose end brings DRAWING in
            "INITIAL LastRefresh", "INITIAL deactivated", "DRAWING created", "DRAWING activated",
            "DRAWING BeforeFirstRefresh", "DRAWING RefreshScreen", "DRAWING AfterFirstRefresh",
            "DRAWING RefreshScreen",
        }, RecordingScreenView.Journal);

        RecordingScreenView.Journal.Clear();
        // These changes pass through another DRAWING state and through GENERAL_HOLDING, but end on
        // DRAWING before the test steps again. The view goes by the screen type it finds then, so
        // its first-refresh hook must not run a second time.
        app.Change(eGuiScreenType.DRAWING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        app.Change(eGuiScreenType.GENERAL_HOLDING);
        app.Change(eGuiScreenType.DRAWING);
        app.Step();
        Assert.DoesNotContain("DRAWING BeforeFirstRefresh", RecordingScreenView.Journal);
    }

    [Fact]
    public void An_event_of_a_screen_view_the_state_has_left_is_not_relayed()
    {
        RecordingScreenView? initial = null;
        var app = Boot(scene => initial = TestScene.AddScreen(scene, eGuiScreenType.INITIAL));
        app.GoTo(eGuiScreenType.INITIAL);
        app.ClearDispatched();

        app.Change(eGuiScreenType.DRAWING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        // The view object still exists and can raise its event, but it no longer belongs to the
        // current screen. The event chosen is one that would ask for a screen change if it were
        // passed on, so a relay would have a visible effect.
        initial!.Raise(new GuiScreenFinishedJokerAnimationEventArgs(GuiScreenFinishedJokerAnimationEventArgs.eType.CHANGE_SCREEN));

        Assert.DoesNotContain(app.Dispatched, d => d is GuiScreenFinishedJokerAnimationEventArgs);
    }

    [Fact]
    public void Of_two_blocking_overlays_the_lower_panel_is_blocked_and_equal_depths_do_not_block_each_other()
    {
        BlockingOverlayView? low = null, high = null;
        var app = Boot(scene =>
        {
            // Both overlays block what is below them. With panel depths 10 and 20, the one at 20
            // blocks the one at 10 and nothing blocks the one at 20.
            low = TestScene.AddOverlay(scene, eGuiOverlayType.PAUSE, 10);
            high = TestScene.AddOverlay(scene, eGuiOverlayType.DEBUG_BLOCKER, 20);
        });
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE));
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.DEBUG_BLOCKER));
        app.Step(2);
        var container = app.Engine.WorldInstance.FindFirstActive<GuiOverlayViewContainer>()!;

        Assert.Equal(eTransitionPhase.IN, app.OverlayPhase(eGuiOverlayType.PAUSE));
        Assert.True(container.IsChildInteractionBlocked(low!));
        Assert.False(container.IsChildInteractionBlocked(high!));

        // The depth changes while both overlays are open, so BeforeFirstRefresh is called by hand
        // on both views before asking again. At 10 against 10 neither lies below the other, and
        // both stay open to input.
        high!.GetComponent<Brindlecut.Engine.Ui.UIPanel>()!.depth = 10;
        low!.BeforeFirstRefresh();
        high.BeforeFirstRefresh();
        Assert.False(container.IsChildInteractionBlocked(low));
        Assert.False(container.IsChildInteractionBlocked(high));
    }

    [Fact]
    public void An_overlay_opened_while_an_earlier_overlay_view_refreshes_comes_up_in_the_same_frame()
    {
        BlockingOverlayView? pause = null, blocker = null;
        var app = Boot(scene =>
        {
            pause = TestScene.AddOverlay(scene, eGuiOverlayType.PAUSE, 10, zBlocking: false);
            blocker = TestScene.AddOverlay(scene, eGuiOverlayType.DEBUG_BLOCKER, 20, zBlocking: false);
        });
        // The callback runs after each refresh of PAUSE, not just the first, so it asks for an
        // overlay that may already be open. It has to be set before PAUSE is opened, or the first
        // refresh would pass without it.
        pause!.afterRefresh = () => app.OverlaySystem().EnsureOverlayOpen(eGuiOverlayType.DEBUG_BLOCKER, null);
        var container = app.Engine.WorldInstance.FindFirstActive<GuiOverlayViewContainer>()!;
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE));

        // StepUntil stops as soon as PAUSE is active. If the second overlay came up a frame later,
        // it would still be missing from the container here and the test would fail.
        app.StepUntil(() => container.ActiveOverlays.Contains(pause), "PAUSE shown");

        Assert.Contains(blocker!, container.ActiveOverlays);
        Assert.True(blocker!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_overlay_opened_and_closed_before_the_views_refresh_never_becomes_active()
    {
        BlockingOverlayView? pause = null;
        var app = Boot(scene => pause = TestScene.AddOverlay(scene, eGuiOverlayType.PAUSE, 10));
        app.OverlaySystem().EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        // No frame lies between opening and closing, so the container's next refresh finds no
        // PAUSE state and has nothing to activate.
        app.OverlaySystem().EnsureOverlayClosed(eGuiOverlayType.PAUSE, true);
        app.Step();
        Assert.False(pause!.SceneObject.ActiveSelf);
        Assert.Empty(app.Engine.WorldInstance.FindFirstActive<GuiOverlayViewContainer>()!.ActiveOverlays);
    }

    [Fact]
    public void An_overlay_view_sees_its_first_refresh_hooks_once_and_its_last_when_its_state_goes()
    {
        BlockingOverlayView? pause = null;
        var app = Boot(scene => pause = TestScene.AddOverlay(scene, eGuiOverlayType.PAUSE, 10, zBlocking: false));
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE));
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.PAUSE) == eTransitionPhase.IN, "PAUSE in");
        // Three more frames refresh the view again; the hook list must stay at two entries.
        app.Step(3);
        Assert.Equal(new[] { "BeforeFirstRefresh", "AfterFirstRefresh" }, pause!.Hooks);

        app.OverlaySystem().EnsureOverlayClosed(eGuiOverlayType.PAUSE, true);
        app.Step(2);
        // The whole list is compared, so a repeated first hook or a second LastRefresh would fail
        // as well as a missing one.
        Assert.Equal(new[] { "BeforeFirstRefresh", "AfterFirstRefresh", "LastRefresh" }, pause.Hooks);
        Assert.False(pause.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The rows give the two camera flags of the view, then the expected clear flags and whether
    /// the background layer is drawn. Without a 3D camera the widget camera clears to a colour and
    /// draws the background. With a 3D camera plus background it clears depth alone but still draws
    /// the background. With a plain 3D camera it clears depth and leaves the background out.
    /// </summary>
    [Theory]
    [InlineData(false, false, CameraClearFlags.SolidColor, true)]
    [InlineData(false, true, CameraClearFlags.Depth, true)]
    [InlineData(true, false, CameraClearFlags.Depth, false)]
    public void Each_screen_sets_up_the_widget_camera_to_draw_the_background_or_leave_it_to_its_own_camera(bool z3D, bool z3DWithBackground, CameraClearFlags zClear, bool zBackgroundDrawn)
    {
        RecordingScreenView? view = null;
        var app = Boot(scene =>
        {
            TestScene.AddScreen(scene, eGuiScreenType.INITIAL);
            view = TestScene.AddScreen(scene, eGuiScreenType.DRAWING);
            view.uses3DCamera = z3D;
            view.uses3DCameraWithBackground = z3DWithBackground;
        });
        var camera = Brindlecut.Engine.Ui.UICamera.FindCameraForLayer(CameraLayers.UI)!.cachedCamera!;
        // A culling mask holds one bit per layer, so the layer's index is turned into its bit;
        // index 3, for instance, gives 8.
        int background = 1 << CameraLayers.NameToLayer("Background");
        app.GoTo(eGuiScreenType.INITIAL);
        // the screen before leaves the camera the other way round, so each row sees its own set-up
        camera.clearFlags = zClear == CameraClearFlags.Depth ? CameraClearFlags.SolidColor : CameraClearFlags.Depth;
        // The bit is set to the opposite of what the row expects. In the last row it starts set
        // and must end cleared. This has to come after the walk to INITIAL, whose own set-up would
        // overwrite it, and before DRAWING is shown.
        camera.cullingMask = zBackgroundDrawn ? camera.cullingMask & ~background : camera.cullingMask | background;

        app.GoTo(eGuiScreenType.DRAWING);

        Assert.Equal(zClear, camera.clearFlags);
        Assert.Equal(zBackgroundDrawn, (camera.cullingMask & background) != 0);
    }

    [Fact]
    public void Overlay_transitions_end_on_the_road_and_the_overlay_goes_when_its_outro_ends()
    {
        // The view that AddOverlay makes has no transition objects, so both phases must come to an
        // end without any sequence to wait for.
        var app = Boot(scene => TestScene.AddOverlay(scene, eGuiOverlayType.PAUSE, 10, zBlocking: false));
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE));
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.PAUSE) == eTransitionPhase.IN, "PAUSE in");
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
        app.StepUntil(() => !app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE), "PAUSE gone");
        // The state being gone is not enough: the outro's end must also have travelled as a
        // completion request for the OUT direction.
        Assert.Contains(app.Requests, r => r is MarkGuiOverlayTransitionCompleteRequest { TransitionType: eTransitionType.OUT });
    }

    [Fact]
    public void Content_for_the_other_device_type_is_destroyed_before_a_view_is_first_shown()
    {
        SceneObject? tabletOnly = null, phoneOnly = null;
        var app = Boot(scene =>
        {
            var view = TestScene.AddScreen(scene, eGuiScreenType.INITIAL);
            tabletOnly = new SceneObject("TabletOnly", view.SceneObject);
            tabletOnly.AddComponent<GuiViewDeviceSpecificContainer>().supportedDeviceTypes.Add(eDeviceType.TABLET);
            phoneOnly = new SceneObject("PhoneOnly", view.SceneObject);
            // The phone content starts switched off, so finding it active afterwards shows that it
            // was switched on and not merely left alone. Both checks run straight after Boot, with
            // no step in between.
            phoneOnly.SetActive(false);
            phoneOnly.AddComponent<GuiViewDeviceSpecificContainer>().supportedDeviceTypes.Add(eDeviceType.MOBILE);
        });
        Assert.True(tabletOnly!.IsDestroyed);
        Assert.True(phoneOnly!.ActiveSelf);
    }

    [Fact]
    public void An_intro_first_puts_the_view_back_with_its_reset_sequence_and_a_transition_switched_off_in_the_scene_is_never_played()
    {
        WaitStep? wait = null, switchedOffWait = null, resetWait = null;
        var app = Boot(scene =>
        {
            // The view gets three sequences: a switched-off intro of 5 s, the real intro of 0.2 s,
            // and a reset sequence of 1 s that the real intro's transition points to. The
            // different lengths tell apart which of them was played.
            var view = TestScene.AddScreen(scene, eGuiScreenType.INITIAL);
            // the first in the hierarchy, but switched off: only transitions on active objects count
            switchedOffWait = AddIntro(view, "SwitchedOff", 5f);
            // Parent is the object that carries the transition; switching it off takes the
            // transition out of the choice, although its type and phase match.
            switchedOffWait.SceneObject.Parent!.SetActive(false);
            wait = AddIntro(view, "Intro", 0.2f);
            var intro = wait.SceneObject.Parent!;
            var reset = new SceneObject("Reset", view.SceneObject);
            intro.GetComponent<GuiScreenTransition>()!.resetSequence = reset.AddComponent<Sequence>();
            resetWait = new SceneObject("ResetWait", reset).AddComponent<WaitStep>();
            resetWait.duration = 1f;
        });
        // The transition type has to be the one AddIntro sets, since the view looks for its intro
        // by that type.
        app.Issue(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, GuiRoad.VANILLA, eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION, null, GuiChangeScreenRequest.eChangePriority.NORMAL));
        app.StepUntil(() => app.IsShowing(eGuiScreenType.INITIAL), "the intro's end");

        // WaitStep adds whole frames, so it ends at or a little past its duration. The upper bound
        // leaves room for that overshoot.
        Assert.InRange(wait!.Elapsed, 0.2f, 0.25f);
        Assert.Equal(0f, switchedOffWait!.Elapsed);
        // the reset sequence was begun and stepped once before the intro began
        Assert.True(resetWait!.Elapsed > 0f);
    }

    [Fact]
    public void A_screen_left_in_the_middle_of_its_intro_plays_the_whole_intro_again_when_it_comes_back()
    {
        WaitStep? wait = null;
        var app = Boot(scene =>
        {
            var view = TestScene.AddScreen(scene, eGuiScreenType.INITIAL);
            TestScene.AddScreen(scene, eGuiScreenType.DRAWING);
            wait = AddIntro(view, "Intro", 0.5f);
        });
        // The same request is issued twice below, so both visits ask for the same intro.
        var request = new GuiChangeScreenRequest(eGuiScreenType.INITIAL, GuiRoad.VANILLA, eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        app.Issue(request);
        app.StepUntil(() => wait!.Elapsed > 0.2f, "the intro half way");
        app.Change(eGuiScreenType.DRAWING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        app.StepUntil(() => app.IsShowing(eGuiScreenType.DRAWING), "DRAWING");

        app.Issue(request);
        app.StepUntil(() => app.IsShowing(eGuiScreenType.INITIAL), "the second intro's end");
        // Elapsed alone would not tell a restart from a resumed intro, as both end near 0.5 s.
        // Begun does: a resumed intro would leave it at 1.
        Assert.Equal(2, wait!.Begun);
        Assert.InRange(wait.Elapsed, 0.5f, 0.55f);
    }

    [Fact]
    public void An_overlay_plays_the_intro_and_the_outro_its_state_names_for_each()
    {
        WaitStep? intro = null, outro = null, otherOutro = null;
        var app = Boot(scene =>
        {
            var view = TestScene.AddOverlay(scene, eGuiOverlayType.OPTIONS, 10, zBlocking: false);
            // Builds one overlay transition with its Sequence and a wait below it, in the same
            // shape as AddIntro. Calls add children in order, and that order matters for the outro
            // that must be passed over.
            WaitStep Transition(eTransitionType zType, eGuiOverlayTransitionType zOverlayType, float zDuration)
            {
                var o = new SceneObject(zType + "_" + zOverlayType, view.SceneObject);
                var transition = o.AddComponent<GuiOverlayTransition>();
                transition.transitionType = zType;
                transition.overlayTransitionType = zOverlayType;
                o.AddComponent<Sequence>();
                var step = new SceneObject("Wait", o).AddComponent<WaitStep>();
                step.duration = zDuration;
                return step;
            }
            // an outro of the intro's kind comes first, to be passed over
            otherOutro = Transition(eTransitionType.OUT, eGuiOverlayTransitionType.INITIAL_SCREEN_OPTIONS_INTRO, 5f);
            intro = Transition(eTransitionType.IN, eGuiOverlayTransitionType.INITIAL_SCREEN_OPTIONS_INTRO, 0.3f);
            outro = Transition(eTransitionType.OUT, eGuiOverlayTransitionType.STANDARD_VANILLA, 0.2f);
        });
        // The configuration names the intro to play, while the close below leads to the
        // STANDARD_VANILLA outro. The kinds differ on purpose, so the choice has to be made anew
        // for each direction.
        app.OverlaySystem().EnsureOverlayOpen(eGuiOverlayType.OPTIONS, OptionsOverlayInitialConfiguration.Clone(OptionsOverlayInitialConfiguration.InitialScreenIn));
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.OPTIONS) == eTransitionPhase.IN, "the options in");
        Assert.InRange(intro!.Elapsed, 0.3f, 0.35f);

        app.OverlaySystem().EnsureOverlayClosed(eGuiOverlayType.OPTIONS, false);
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.OPTIONS) == null, "the options gone");
        Assert.InRange(outro!.Elapsed, 0.2f, 0.25f);
        // This outro has the right direction but the wrong kind. Had the choice gone by direction
        // alone, it would have come first and begun.
        Assert.Equal(0, otherOutro!.Begun);
    }

    [Fact]
    public void A_screen_transition_is_chosen_by_phase_and_type_and_its_sequence_plays_before_the_end_is_reported()
    {
        RecordingScreenView? view = null;
        WaitStep? wait = null;
        var app = Boot(scene =>
        {
            view = TestScene.AddScreen(scene, eGuiScreenType.INITIAL);
            wait = AddIntro(view, "Intro", 0.5f);
        });
        app.Issue(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, GuiRoad.VANILLA, eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION, null, GuiChangeScreenRequest.eChangePriority.NORMAL));
        // Ten frames have to add up to less than the intro's 0.5 s, or the phase checked next
        // would already be over.
        app.Step(10);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, app.Screen().TransitionPhase);
        Assert.False(view!.IsAllowingInteraction);
        app.StepUntil(() => app.IsShowing(eGuiScreenType.INITIAL), "the intro's end");
        Assert.InRange(wait!.Elapsed, 0.5f, 0.55f);
        // Interaction opens again once the intro has ended; the same property was false during it.
        Assert.True(view.IsAllowingInteraction);
    }
}

/// <summary>A step that lasts a given time.</summary>
internal sealed class WaitStep : SceneComponent, ISequenceStep
{
    /// <summary>
    /// In seconds. Zero makes the step finished from the outset.
    /// </summary>
    public float duration;

    /// <summary>
    /// Time since the last Begin. It keeps its value after the step has ended, so tests can read it
    /// then.
    /// </summary>
    public float Elapsed { get; private set; }

    public bool HasFinished => Elapsed >= duration;

    public bool RunConcurrently => false;

    public SceneObject StepObject => SceneObject;

    /// <summary>
    /// Counts the starts, and unlike Elapsed is not set back by Begin.
    /// </summary>
    public int Begun { get; private set; }

    public void Begin()
    {
        Elapsed = 0f;
        Begun++;
    }

    /// <summary>
    /// The time is not capped at duration, so the last frame may carry Elapsed past it.
    /// </summary>
    public void Advance(float zDeltaTime) => Elapsed += zDeltaTime;

    public string GenerateInspectorDisplayMessage() => "Wait " + duration;
}
