using Brindlecut.Engine.Input;
using Brindlecut.Scenes;

namespace Brindlecut.Tests.Workshop;

public class PassPlayTimerAndFillTests
{
    private static TimerDisplayOverlayView Timer(AppHarness zApp) => zApp.Engine.WorldInstance.FindAll<TimerDisplayOverlayView>(includeInactive: true).Single();

    [Fact]
    public void The_timer_is_grey_before_the_turn_coloured_while_it_runs_red_at_the_end_and_stops_its_sounds_once()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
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
        app.Issue(new PassPlayUpdateDrawingTimerRequest(PassPlayScene.TIMER_RED_SEC));
        app.Step();
        Assert.Equal(PassPlayScene.TIMER_WARNING, timer.timerLabel.color);

        app.ClearDispatched();
        app.WaitOutTheTurn();
        var stops = app.Dispatched.OfType<RelayerSoundEventArgs>().Where(e => e.SoundAction == eSoundAction.STOP).Select(e => e.SoundEvent).ToList();
        Assert.Equal([SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN, SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK], stops);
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
        timer.EndSound.RegisterListener(() => atEnd = (app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.TIMER_DISPLAY), app.Game()!.DrawingTimer));

        app.StepUntil(() => app.Game()!.State == PassPlayState.eGameFlowState.PASS_PLAYER, "the turn's end", 60 * 40);
        app.Step();
        // the end of time is seen only once the timer overlay has been closed and is playing its way out
        Assert.NotNull(atEnd);
        Assert.False(atEnd.Value.Open);
        Assert.True(atEnd.Value.Left < 0f);
        string shown = timer.timerLabel!.text;
        app.Issue(new PassPlayUpdateDrawingTimerRequest(12.3f));
        app.Step();
        Assert.Equal(shown, timer.timerLabel.text);

        app.Settle(eGuiScreenType.PASS_PLAY_PASS);
        Assert.False(app.AppState.SoundState.IsSoundPlaying(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN));
    }

    [Theory]
    [InlineData(3.04f, true)]
    [InlineData(2.96f, true)]
    [InlineData(3.06f, false)]
    [InlineData(2.94f, false)]
    [InlineData(10f, true)]
    [InlineData(7f, false)]
    public void The_timer_pulses_at_its_figures_as_shown_to_one_decimal(float zTime, bool zPulses)
    {
        using var app = AppHarness.Boot();
        Assert.Equal(zPulses, Timer(app).IsPulseValue(zTime));
    }

    [Theory]
    [InlineData(12.34f, "12.3")]
    [InlineData(-0.01f, "0.0")]
    [InlineData(-0.3f, "-0.3")]
    public void The_timer_shows_one_decimal_and_no_minus_on_a_zero(float zTime, string zShown) =>
        Assert.Equal(zShown, TimerDisplayOverlayView.Format(zTime));

    /// <summary>The pass screen with the finish button up, in a game that has no picture yet.</summary>
    private static (AppHarness App, PassPlayPassSpriteFillButtonView Button, Vector2 At) FinishButton()
    {
        var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.DRAW_FINISH));
        app.Step(5);
        var button = app.On<PassPlayPassSpriteFillButtonView>(eGuiScreenType.PASS_PLAY_PASS, "FinishButton");
        return (app, button, app.ScreenOf(button));
    }

    private static void Held(AppHarness zApp, Vector2 zAt, int zFrames)
    {
        for (int i = 0; i < zFrames; i++)
            zApp.Touch(0, zAt, i == 0 ? TouchPhase.Began : TouchPhase.Stationary);
    }

    [Fact]
    public void Holding_the_whole_fill_completes_the_button_once_and_it_then_ignores_the_finger()
    {
        var (app, button, at) = FinishButton();
        using var _ = app;
        int completes = 0;
        float most = 0f;
        button.FillCompleteEvent.RegisterListener(() => completes++);
        button.FillUpdateProportionEvent.RegisterListener(p => most = Math.Max(most, p));

        Held(app, at, (int)(button.fillDuration * 60) + 1);
        Assert.Equal(0, completes);
        Held(app, at, 60);
        Assert.Equal((1, SpriteFillButtonView.eTransitionState.NONE, 1f), (completes, button.TransitionState, button.Proportion));
        Assert.True(most <= 1f);
        Assert.Equal(PassPlayState.eGameFlowState.FINISHED, app.Game()!.State);
    }

    [Fact]
    public void Letting_go_half_way_empties_the_fill_at_the_same_rate_and_a_new_press_resumes_from_where_it_stood()
    {
        var (app, button, at) = FinishButton();
        using var _ = app;
        int letGo = 0;
        button.FillNotPressedEvent.RegisterListener(() => letGo++);

        Held(app, at, 61);
        float half = button.Proportion;
        Assert.InRange(half, 0.49f, 0.51f);
        Assert.Equal(0f, button.labelView!.buttonLabel!.alpha, 2);
        app.Touch(0, at, TouchPhase.Ended);
        app.Step(30);
        Assert.Equal(1, letGo);
        Assert.InRange(button.Proportion, half - 0.27f, half - 0.23f);

        float before = button.Proportion;
        Held(app, at, 11);
        Assert.InRange(button.Proportion, before + 0.06f, before + 0.1f);
        app.Touch(0, at, TouchPhase.Ended);
        app.Step(120);
        Assert.Equal((2, 0f, SpriteFillButtonView.eTransitionState.OUT), (letGo, button.Proportion, button.TransitionState));
        Assert.Equal(1.5f, button.DurationLeftAtProportion(0.25f), 3);
    }
}
