/*
 * Checks what a single frame sends out: the tick event, the camera and battery requests, the
 * optional displays, the drawing tick of a pass-and-play game and the back key. Each test boots an
 * app, puts it into a state, clears the dispatch record and steps, so that only the last frame's
 * output is looked at. PassPlayDrawing builds a game in which the drawing tick runs, and the tests
 * on it then take away one condition at a time.
 */
namespace Brindlecut.Tests.core.tick;

public class TickTests
{
    /// <summary>
    /// Steps exactly one frame and returns the types of its requests in the order they were sent.
    /// It advances the app, so two calls in a row look at two different frames.
    /// </summary>
    private static List<Type> OneFrame(AppHarness zApp)
    {
        zApp.ClearDispatched();
        zApp.Step();
        return zApp.Requests.Select(r => r.GetType()).ToList();
    }

    [Fact]
    public void Without_the_debug_overlays_a_frame_issues_the_camera_tick_and_the_battery_timer_only()
    {
        using var app = AppHarness.Boot();
        // the first run's intro slides open their flick hint on the first frame
        app.Step();
        // Compares the complete list, so an additional request or another order fails too.
        Assert.Equal([typeof(CameraTickRequest), typeof(UpdateBatteryTimerRequest)], OneFrame(app));
        var tick = app.Dispatched.OfType<TickUpdateEventArgs>().Single();
        Assert.Equal(app.Engine.TimeInstance.Time, tick.CurrentTime);
        Assert.Equal(1f / 60f, tick.DeltaTime, 5);
    }

    [Fact]
    public void The_battery_display_updates_in_the_first_frame_past_ten_seconds_and_then_ten_seconds_later()
    {
        using var app = AppHarness.Boot();
        app.AppState.GuiState.WritableOverlayStateContainer.AddOverlayState(new BatteryDisplayOverlayState(" "));
        var frames = new List<int>();
        // Stores the frame number of each update while the frames run, which lets the test measure
        // the distance between updates instead of only counting them.
        app.Events.OnRequestRegistered.RegisterListener(r => { if (r is UpdateBatteryDisplayValueRequest) frames.Add(app.Engine.TimeInstance.FrameCount); });
        // 1260 frames are 21 seconds: the updates after about 10 and 20 seconds fall inside, while
        // a third after about 30 does not.
        app.Step(60 * 21);
        Assert.Equal(2, frames.Count);
        Assert.InRange(frames[1] - frames[0], 600, 602); // ten seconds of 1/60 s frames, give or take float rounding
        Assert.Contains(OneFrame(app), t => t == typeof(CameraTickRequest));
    }

    [Fact]
    public void The_frame_rate_display_gets_one_over_the_frame_time()
    {
        using var app = AppHarness.Boot();
        app.AppState.GuiState.WritableOverlayStateContainer.AddOverlayState(new FramerateDisplayOverlayState(" "));
        app.ClearDispatched();
        app.Step();
        // The frame takes 1/60 s, so the value shown is 60, compared to two decimals.
        Assert.Equal(60f, app.Requests.OfType<UpdateFramerateDisplayValueRequest>().Single().FramerateToShow, 2);
    }

    /// <summary>
    /// Sets up what the drawing tick needs: a game in its drawing state, unpaused and with time
    /// left, an options bar, and a drawing screen whose intro has ended. The caller owns the
    /// returned app and has to dispose it.
    /// </summary>
    private static AppHarness PassPlayDrawing()
    {
        var app = AppHarness.Boot();
        var pass = new PassPlayState();
        ((IWritablePassPlayState)pass).State = PassPlayState.eGameFlowState.DRAWING;
        ((IWritablePassPlayState)pass).PauseState = PassPlayState.ePauseState.UNPAUSED;
        ((IWritablePassPlayState)pass).DrawingTimer = 30f;
        ((IWritableAppState)app.AppState).PassPlayState = pass;
        // the game's screens always show the options bar; without it the game counts as paused
        app.AppState.GuiState.WritableOverlayStateContainer.AddOverlayState(new OptionsOverlayState(new OptionsOverlayInitialConfiguration(eGuiOverlayTransitionType.NONE, eGuiOverlayTransitionType.NONE)));
        var drawing = new DrawingScreenState(DrawingScreenInitialConfiguration.PassPlayDrawing);
        drawing.EndIntro();
        app.AppState.WritableGuiState.CurrentScreen = drawing;
        return app;
    }

    [Fact]
    public void A_running_pass_play_drawing_turn_ticks_until_paused_or_covered_by_an_open_tutorial()
    {
        using var app = PassPlayDrawing();
        Assert.Contains(typeof(PassPlayDrawingTickRequest), OneFrame(app));

        var tutorial = new TutorialOverlayState(new TutorialOverlayInitialConfiguration(eTutorialType.DRAWING, true, eGuiOverlayTransitionType.NONE));
        app.AppState.GuiState.WritableOverlayStateContainer.AddOverlayState(tutorial);
        // An open tutorial stops the tick in the very next frame, without a frame of delay.
        Assert.DoesNotContain(typeof(PassPlayDrawingTickRequest), OneFrame(app));
        ((IWritableTutorialOverlayState)tutorial).TutorialMode = eTutorialVisualMode.CLOSED;
        // the game's pause tracking takes a frame to see the tutorial gone
        app.Step();
        Assert.Contains(typeof(PassPlayDrawingTickRequest), OneFrame(app));

        ((OptionsOverlayState)app.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.OPTIONS)!).Mode = OptionsOverlayState.eMode.FULL_SCREEN;
        // The full-screen options reach the game's pause state during this frame, so the check for
        // PAUSED must come after it.
        app.Step();
        Assert.Equal(PassPlayState.ePauseState.PAUSED, app.AppState.PassPlayState!.PauseState);
        Assert.DoesNotContain(typeof(PassPlayDrawingTickRequest), OneFrame(app));
    }

    [Fact]
    public void No_drawing_tick_while_the_drawing_screen_moves()
    {
        using var app = PassPlayDrawing();
        ((TransitioningGuiScreenState)app.AppState.GuiState.CurrentScreen!).StartOutro(null);
        // The screen is still the drawing screen here; being in its outro is enough to stop the
        // tick.
        Assert.DoesNotContain(typeof(PassPlayDrawingTickRequest), OneFrame(app));
    }

    [Fact]
    public void The_back_key_raises_the_main_menus_quit_unless_the_screen_moves_or_a_back_button_takes_it()
    {
        using var app = AppHarness.Boot();
        // The key is ignored while a screen moves, so the test first waits until the start-up
        // screen has arrived.
        app.StepUntil(() => app.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN }, "the start-up screen fully in");
        // the screens hold still here: no view may end the transitions this test sets
        app.Engine.WorldInstance.FindFirstActive<GuiView>()!.Enabled = false;
        app.Engine.InputInstance.InjectKeyDown(Engine.Input.KeyCode.Escape);
        app.ClearDispatched();
        app.Step();
        Assert.Equal(MainMenuScreenInputEvent.eType.QUIT_GAME, app.Dispatched.OfType<MainMenuScreenInputEvent>().Single().Type);

        var screen = new StartupScreenState();
        // Starting the intro without ending it leaves the new screen in motion, which is the only
        // difference from the case above.
        screen.StartIntro(null);
        app.AppState.WritableGuiState.CurrentScreen = screen;
        app.Engine.InputInstance.InjectKeyDown(Engine.Input.KeyCode.Escape);
        app.ClearDispatched();
        app.Step();
        Assert.Empty(app.Dispatched.OfType<MainMenuScreenInputEvent>());

        // With the intro ended, the screen no longer blocks the key, so the button alone must
        // account for the missing event.
        screen.EndIntro();
        var button = new SceneObject("Back").AddComponent<AndroidBackButtonView>();
        // Gives the new button a frame of its own before the key is pressed.
        app.Step();
        app.Engine.InputInstance.InjectKeyDown(Engine.Input.KeyCode.Escape);
        app.ClearDispatched();
        app.Step();
        Assert.Empty(app.Dispatched.OfType<MainMenuScreenInputEvent>());

        // The button's object still exists, but after this refresh it no longer takes the key, and
        // the quit event is raised again.
        button.RefreshView(false);
        app.Engine.InputInstance.InjectKeyDown(Engine.Input.KeyCode.Escape);
        app.ClearDispatched();
        app.Step();
        Assert.Single(app.Dispatched.OfType<MainMenuScreenInputEvent>());
    }
}
