/*
 * Pins down the turn timer's figure, colour, pulse and sounds, and the finish button that fills
 * while it is held. The timer tests reach a turn through the touch helpers, and some then set the
 * figure by request instead of waiting for it. The button tests go straight to a pass screen
 * offering the finish, through FinishButton, and press it a counted number of frames with Held.
 * Those counts rest on 60 frames to the second, so a two second fill moves by 1/120 each frame.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Scenes;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Workshop;

public class PassPlayTimerAndFillTests
{
    /// <summary>
    /// Finds the view while its overlay is closed too, so it can be read before, between and after
    /// turns. Single throws if there is not exactly one.
    /// </summary>
    private static TimerDisplayOverlayView Timer(AppHarness zApp) => zApp.Engine.WorldInstance.FindAll<TimerDisplayOverlayView>(includeInactive: true).Single();

    [Fact]
    public void The_timer_is_grey_before_the_turn_coloured_while_it_runs_red_at_the_end_and_stops_its_sounds_once()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        // Without the settling wait the test gets to see the timer while the drawing screen is
        // still on its way in.
        app.TakeThePhoto(zSettle: false);
        // the turn's time starts once the drawing screen is in
        app.StepUntil(() => app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.TIMER_DISPLAY), "the timer");
        app.Step(2);
        var timer = Timer(app);
        Assert.Equal(("30.0", PassPlayScene.TIMER_INACTIVE), (timer.timerLabel!.text, timer.timerLabel.color));
        Assert.True(app.CurrentScreen is DrawingScreenState { IsMidTransition: true });

        app.CloseTutorial();
        app.Step();
        Assert.Equal(PassPlayScene.TIMER_NORMAL, timer.timerLabel.color);
        // Takes the figure straight to the red threshold instead of waiting for the turn to run
        // down to it.
        app.Issue(new PassPlayUpdateDrawingTimerRequest(PassPlayScene.TIMER_RED_SEC));
        app.Step();
        Assert.Equal(PassPlayScene.TIMER_WARNING, timer.timerLabel.color);

        app.ClearDispatched();
        app.WaitOutTheTurn();
        var stops = app.Dispatched.OfType<RelayerSoundEventArgs>().Where(e => e.SoundAction == eSoundAction.STOP).Select(e => e.SoundEvent).ToList();
        // The whole list is compared, so a sound stopped twice, or the tick stopped before the
        // main one, fails.
        Assert.Equal([SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN, SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK], stops);
    }

    [Fact]
    public void The_next_turns_timer_is_grey_again_until_it_starts()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        string photo = app.TakeThePhoto();
        app.CloseTutorial();
        app.WaitOutTheTurn();
        // The label keeps its red after the turn, which is what makes the grey further down a real
        // reset.
        Assert.Equal(PassPlayScene.TIMER_WARNING, Timer(app).timerLabel!.color);
        // the turn's canvas took the photo's place, in memory and on disk, and the drawing activity is over
        Assert.False(DebugTextureProvider.Instance!.HasTextureOrIsOnDisk(photo));
        Assert.IsNotType<DrawingActivityState>(app.AppState.ActivityStateContainer.ActivityState);
        app.StepUntil(() => app.Game()!.State == PassPlayState.eGameFlowState.DRAWING && app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.TIMER_DISPLAY), "the next turn's timer", 60 * 15);
        app.Step(2);
        Assert.Equal((PassPlayState.eDrawingTimerState.READY, PassPlayState.eDrawingState.BEFORE_DRAWING), (app.Game()!.DrawingTimerState, app.Game()!.DrawingState));
        Assert.Equal(("30.0", PassPlayScene.TIMER_INACTIVE), (Timer(app).timerLabel!.text, Timer(app).timerLabel!.color));
    }

    [Fact]
    public void The_figure_pulses_once_as_the_turns_timer_starts()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.TakeThePhoto();
        // CloseTutorial is not used here: it steps 20 frames after each tap and could run past the
        // pulse. The wait below ends on the frame where the timer is first seen running.
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { IsPanelOpen: true, IsMidTransition: false }, "the tutorial");
        var pill = app.Engine.WorldInstance.FindObject("Pill")!.Transform;
        Assert.Equal(1f, pill.LocalScale.X);
        app.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.CLOSED));
        app.StepUntil(() => app.Game()!.DrawingTimerState == PassPlayState.eDrawingTimerState.RUNNING, "the turn's timer to start");
        Assert.True(app.AppState.SoundState.IsSoundPlaying(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN));
        Assert.True(app.AppState.SoundState.IsSoundPlaying(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK));
        // Follows the largest scale over half a second. Frames sample the swell at intervals and
        // may miss its very top, hence the 0.05 allowed below PULSE_SCALE; going above it fails.
        float most = 0f;
        for (int i = 0; i < 30; i++)
        {
            app.Step();
            most = Math.Max(most, pill.LocalScale.X);
        }
        // 30 is no pulse figure: the swell is the start's own
        Assert.InRange(most, PassPlayScene.PULSE_SCALE - 0.05f, PassPlayScene.PULSE_SCALE);
        // The swell has to be over within the same 30 frames, with the figure back at its resting
        // size.
        Assert.Equal(1f, pill.LocalScale.X, 3);
    }

    [Fact]
    public void The_end_of_the_turn_is_near_only_below_the_red_figure_and_its_sound_stops_once_at_zero()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.TakeThePhoto();
        app.CloseTutorial();
        var timer = Timer(app);
        int ends = 0;
        timer.EndSound.RegisterListener(() => ends++);
        // the full-screen options hold the turn's time, so the figure is the one set here
        app.TapButton("CogButton");
        app.StepUntil(() => app.Game()!.PauseState == PassPlayState.ePauseState.PAUSED, "the pause");

        (TimerDisplayOverlayView.eSoundState, int) At(float zLeft)
        {
            // Sets the figure and gives the view two frames to take it up. The count handed back
            // is the running total of end events, not those of this call.
            app.Issue(new PassPlayUpdateDrawingTimerRequest(zLeft));
            app.Step(2);
            return (timer.SoundState, ends);
        }
        // At the threshold itself the label is already red while the sound still counts as
        // STARTED; 0.01 below it the sound turns to END_FADE. The colour includes the threshold,
        // the fade does not.
        Assert.Equal((TimerDisplayOverlayView.eSoundState.STARTED, 0), At(PassPlayScene.TIMER_RED_SEC));
        Assert.Equal(PassPlayScene.TIMER_WARNING, timer.timerLabel!.color);
        Assert.Equal((TimerDisplayOverlayView.eSoundState.END_FADE, 0), At(PassPlayScene.TIMER_RED_SEC - 0.01f));
        Assert.Equal((TimerDisplayOverlayView.eSoundState.END_FADE, 0), At(0.01f));
        Assert.Equal((TimerDisplayOverlayView.eSoundState.FINISHED, 1), At(0f));
        // Below zero the total stays at 1, so the end is reported on reaching zero and not again
        // on later frames.
        Assert.Equal((TimerDisplayOverlayView.eSoundState.FINISHED, 1), At(-1f));
        Assert.Equal("-1.0", timer.timerLabel.text);
    }

    [Fact]
    public void A_pulse_once_begun_runs_on_while_the_figure_still_reads_its_pulse_value()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.TakeThePhoto();
        app.CloseTutorial();
        var timer = Timer(app);
        var pill = app.Engine.WorldInstance.FindObject("Pill")!.Transform;
        app.StepUntil(() => timer.timerLabel!.text == "10.0", "the figure 10.0", 60 * 30);
        var scales = new List<float>();
        // Ends by itself as the running turn moves the figure on; a tenth of a second lasts about
        // six frames.
        while (timer.timerLabel!.text == "10.0")
        {
            scales.Add(pill.LocalScale.X);
            app.Step();
        }
        // the figure reads 10.0 for several frames, all within the pulse's swell
        Assert.True(scales.Count >= 4, scales.Count + " frames");
        // Pairs each frame's scale with the next one's. A pulse begun afresh on each frame that
        // reads 10.0 would not keep growing.
        Assert.All(scales.Zip(scales.Skip(1)), pair => Assert.True(pair.Second > pair.First, string.Join(", ", scales)));
    }

    [Fact]
    public void A_turn_that_runs_out_stops_the_looping_timer_sound_though_the_timer_starts_leaving_in_that_frame_and_the_figure_stays()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.TakeThePhoto();
        app.CloseTutorial();
        app.StepUntil(() => app.AppState.SoundState.IsSoundPlaying(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN), "the timer sound");
        var timer = Timer(app);
        (bool Open, float Left)? atEnd = null;
        // Notes the state at the very moment the event is raised. It stays null if the event never
        // comes, which the first check after the turn catches.
        timer.EndSound.RegisterListener(() => atEnd = (app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.TIMER_DISPLAY), app.Game()!.DrawingTimer));

        app.StepUntil(() => app.Game()!.State == PassPlayState.eGameFlowState.PASS_PLAYER, "the turn's end", 60 * 40);
        app.Step();
        // the end of time is seen only once the timer overlay has been closed and is playing its way out
        Assert.NotNull(atEnd);
        Assert.False(atEnd.Value.Open);
        // The last frame's step carries the time past zero, so the end is seen with a negative
        // rest.
        Assert.True(atEnd.Value.Left < 0f);
        string shown = timer.timerLabel!.text;
        // A leaving timer must not take up a new figure: 12.3 is sent and the label has to keep
        // its text.
        app.Issue(new PassPlayUpdateDrawingTimerRequest(12.3f));
        app.Step();
        Assert.Equal(shown, timer.timerLabel.text);

        app.Settle(eGuiScreenType.PASS_PLAY_PASS);
        Assert.False(app.AppState.SoundState.IsSoundPlaying(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN));
    }

    /// <summary>
    /// The time is rounded to one decimal before it is compared: 3.04 and 2.96 both become 3.0 and
    /// pulse, 3.06 becomes 3.1 and 2.94 becomes 2.9, which do not. The whole figure 7 shows that
    /// being whole is not enough.
    /// </summary>
    [Theory]
    [InlineData(3.04f, true)]
    [InlineData(2.96f, true)]
    [InlineData(3.06f, false)]
    [InlineData(2.94f, false)]
    [InlineData(10f, true)]
    [InlineData(7f, false)]
    // ten times 3.05f lands exactly on 30.5: half to even keeps the 3.0 the label shows
    [InlineData(3.05f, true)]
    public void The_timer_pulses_at_its_figures_as_shown_to_one_decimal(float zTime, bool zPulses)
    {
        using var app = AppHarness.Boot();
        Assert.Equal(zPulses, Timer(app).IsPulseValue(zTime));
    }

    /// <summary>
    /// -0.01 rounds to zero and must lose its sign, while -0.3 is still a negative figure once
    /// rounded and keeps it.
    /// </summary>
    [Theory]
    [InlineData(12.34f, "12.3")]
    [InlineData(-0.01f, "0.0")]
    [InlineData(-0.3f, "-0.3")]
    public void The_timer_shows_one_decimal_and_no_minus_on_a_zero(float zTime, string zShown) =>
        Assert.Equal(zShown, TimerDisplayOverlayView.Format(zTime));

    /// <summary>The pass screen with the finish button up, in a game that has no picture yet.</summary>
    private static (AppHarness App, PassPlayPassSpriteFillButtonView Button, Vector2 At) FinishButton()
    {
        // The harness goes to the caller undisposed, so each test that takes it has to dispose it.
        var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.DRAW_FINISH));
        app.Step(5);
        var button = app.On<PassPlayPassSpriteFillButtonView>(eGuiScreenType.PASS_PLAY_PASS, "FinishButton");
        return (app, button, app.ScreenOf(button));
    }

    /// <summary>
    /// Presses for zFrames touches in all, the first being the one that begins. It never lifts the
    /// finger; a test that wants the release sends Ended itself.
    /// </summary>
    private static void Held(AppHarness zApp, Vector2 zAt, int zFrames)
    {
        for (int i = 0; i < zFrames; i++)
            zApp.Touch(0, zAt, i == 0 ? TouchPhase.Began : TouchPhase.Stationary);
    }

    [Fact]
    public void Holding_the_whole_fill_completes_the_button_once_and_it_then_ignores_the_finger()
    {
        var (app, button, at) = FinishButton();
        // Holds the harness so that it is disposed when the test ends.
        using var _ = app;
        int completes = 0;
        float most = 0f;
        button.FillCompleteEvent.RegisterListener(() => completes++);
        button.FillUpdateProportionEvent.RegisterListener(p => most = Math.Max(most, p));

        // With two seconds of fill this is 121 touches. The one that begins the press adds no
        // fill, so the button stands at the brink without having completed.
        Held(app, at, (int)(button.fillDuration * 60) + 1);
        Assert.Equal(0, completes);
        // Far more frames than are still needed, so a button that went on reacting to the finger
        // would complete a second time.
        Held(app, at, 60);
        Assert.Equal((1, SpriteFillButtonView.eTransitionState.NONE, 1f), (completes, button.TransitionState, button.Proportion));
        Assert.Equal(1f, most);
        Assert.Equal(PassPlayState.eGameFlowState.FINISHED, app.Game()!.State);
    }

    [Fact]
    public void A_finish_button_completed_in_one_game_fills_again_in_the_next()
    {
        var (app, button, _) = FinishButton();
        using var _ = app;
        app.HoldFinish();
        // NONE is the state a completed button rests in; the next game has to bring it back to OUT
        // or it could not fill.
        Assert.Equal(SpriteFillButtonView.eTransitionState.NONE, button.TransitionState);
        app.Settle(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING);
        app.TapOn(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, "StartAgainButton");
        app.Settle(eGuiScreenType.PASS_PLAY_PASS);
        Assert.Equal(PassPlayState.eGameFlowState.START, app.Game()!.State);

        app.Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.DRAW_FINISH));
        app.Step(5);
        // it starts empty and takes its whole fill again
        Assert.Equal((SpriteFillButtonView.eTransitionState.OUT, 0f, 0f), (button.TransitionState, button.Proportion, button.fillSprite!.fillAmount));
        var at = app.ScreenOf(button);
        // One touch to begin and 60 that fill: 60/120 is half, within the range checked below, and
        // the game has not moved on.
        Held(app, at, 61);
        Assert.Equal(PassPlayState.eGameFlowState.START, app.Game()!.State);
        Assert.InRange(button.fillSprite.fillAmount, 0.45f, 0.55f);
        // The missing half needs some 60 frames, so 90 complete it.
        Held(app, at, 90);
        Assert.Equal(PassPlayState.eGameFlowState.FINISHED, app.Game()!.State);
    }

    [Fact]
    public void A_tap_too_short_to_fill_leaves_the_button_empty_and_reports_no_fill()
    {
        var (app, button, at) = FinishButton();
        using var _ = app;
        var raised = new List<float>();
        button.FillUpdateProportionEvent.RegisterListener(raised.Add);
        // The press and its release follow each other with no held frame between them, so there is
        // nothing to fill or to empty.
        app.Touch(0, at, TouchPhase.Began);
        app.Touch(0, at, TouchPhase.Ended);
        app.Step(5);
        Assert.Equal((SpriteFillButtonView.eTransitionState.OUT, 0f), (button.TransitionState, button.Proportion));
        Assert.Empty(raised);
    }

    [Fact]
    public void Letting_go_half_way_empties_the_fill_at_the_same_rate_and_a_new_press_resumes_from_where_it_stood()
    {
        var (app, button, at) = FinishButton();
        using var _ = app;
        int letGo = 0;
        button.FillNotPressedEvent.RegisterListener(() => letGo++);
        var raised = new List<float>();
        button.FillUpdateProportionEvent.RegisterListener(raised.Add);

        // Again 60 filling frames, so about one half; by then the button's label has faded out.
        Held(app, at, 61);
        float half = button.Proportion;
        Assert.InRange(half, 0.49f, 0.51f);
        Assert.Equal(0f, button.labelView!.buttonLabel!.alpha, 2);
        app.Touch(0, at, TouchPhase.Ended);
        app.Step(30);
        Assert.Equal(1, letGo);
        // 30 frames at 1/120 each take off 0.25, the same rate as the filling, with 0.02 of leeway
        // either way.
        Assert.InRange(button.Proportion, half - 0.27f, half - 0.23f);
        // each frame of the emptying reports where the fill stands
        Assert.Equal(button.Proportion, raised[^1]);
        Assert.True(raised[^2] > raised[^1]);

        float before = button.Proportion;
        Held(app, at, 11);
        // Ten filling frames add about 0.083 to what was left. A fill that started over from empty
        // would end up below this range.
        Assert.InRange(button.Proportion, before + 0.06f, before + 0.1f);
        app.Touch(0, at, TouchPhase.Ended);
        // 120 frames are enough to empty even a full button, so the rest of this fill is surely
        // gone.
        app.Step(120);
        Assert.Equal((2, 0f, SpriteFillButtonView.eTransitionState.OUT), (letGo, button.Proportion, button.TransitionState));
        // At a quarter filled, three quarters of the two seconds remain: 0.75 * 2 = 1.5.
        Assert.Equal(1.5f, button.DurationLeftAtProportion(0.25f), 3);
    }
}
