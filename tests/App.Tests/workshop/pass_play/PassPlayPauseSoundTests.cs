/*
 * Checks what pauses a pass-and-play game and which sounds are paused with it. The first test
 * raises the pause event itself and compares the sound requests sent for each flow and pass state.
 * The second opens and closes the things that hold the game and reads PauseState after stepping
 * frames, since nothing there raises the event by hand. The last sets the debug turn length before
 * a game starts and reads it from the new game's timer.
 */
namespace Brindlecut.Tests.Workshop;

public class PassPlayPauseSoundTests
{
    /// <summary>
    /// The order counts: the test compares sequences, so MAIN has to be requested before TICK.
    /// </summary>
    private static readonly SoundEvent.eSoundEvent[] s_drawingTimer =
        [SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN, SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK];

    /// <summary>
    /// A null pass state means the test leaves the pass screen's state alone. An empty array is an
    /// expectation too: in those rows no SoundPauseRequest may be sent at all.
    /// </summary>
    public static TheoryData<PassPlayState.eGameFlowState, ePassPlayPassScreenState?, SoundEvent.eSoundEvent[]> Cases => new()
    {
        { PassPlayState.eGameFlowState.DRAWING, null, s_drawingTimer },
        { PassPlayState.eGameFlowState.PASS_PLAYER, ePassPlayPassScreenState.TIMED_PASS, [SoundEvent.eSoundEvent.PASS_PLAY_PASS_TIMER] },
        { PassPlayState.eGameFlowState.PASS_PLAYER, ePassPlayPassScreenState.TIMED_START_DRAWING, [SoundEvent.eSoundEvent.PASS_PLAY_READY_SET_DRAW_START] },
        { PassPlayState.eGameFlowState.PASS_PLAYER, ePassPlayPassScreenState.START_GAME, [] },
        { PassPlayState.eGameFlowState.TAKE_PHOTO, null, [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_pause_pauses_only_the_sounds_of_what_counts_down_and_a_resume_resumes_them(PassPlayState.eGameFlowState zFlow, ePassPlayPassScreenState? zPass,
        SoundEvent.eSoundEvent[] zExpected)
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiPassPlayStartGameRequest());
        app.StepUntil(() => app.CurrentScreen is PassPlayPassScreenState, "the pass screen");
        app.Issue(new PassPlayChangeFlowStateRequest(zFlow));
        // Follows the flow change, so a PASS_PLAYER row has both its flow and its pass state in
        // place before the pause.
        if (zPass is { } pass)
            app.Issue(new PassPlayPassScreenChangeStateRequest(pass));
        // Pause comes first because a resume is only a change once the game is paused. Both rounds
        // expect the same sounds, with only the action differing.
        foreach (var (state, action) in new[] { (PassPlayState.ePauseState.PAUSED, eSoundPauseAction.PAUSE), (PassPlayState.ePauseState.UNPAUSED, eSoundPauseAction.UNPAUSE) })
        {
            // Cleared in each round, or the resume would be counted together with the requests of
            // the pause.
            app.ClearDispatched();
            app.Events.HandleReceivedEvent(new PassPlayPauseStateChangeEvent(state));
            var paused = app.Requests.OfType<SoundPauseRequest>().ToList();
            Assert.Equal(zExpected, paused.Select(r => r.Sound));
            Assert.All(paused, r => Assert.Equal(action, r.Action));
            Assert.Equal(state, app.AppState.PassPlayState!.PauseState);
        }
    }

    [Theory]
    [InlineData("full-screen options")]
    [InlineData("pause overlay")]
    [InlineData("tutorial panel")]
    public void The_game_is_paused_while_the_full_screen_options_the_pause_overlay_or_an_open_tutorial_panel_stands_and_unpaused_after(string zPauser)
    {
        using var app = AppHarness.Boot();
        // Steps two frames before reading, which gives the game time to notice what was opened or
        // closed.
        PassPlayState.ePauseState Pause()
        {
            app.Step(2);
            return app.AppState.PassPlayState!.PauseState;
        }
        if (zPauser == "tutorial panel")
        {
            // The tutorial panel belongs to a turn, so this case plays on to the first one and
            // returns early instead of sharing the steps below.
            PassPlayGameTests.StartToFirstTurn(app);
            app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { IsMidTransition: false }, "the tutorial");
            app.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.OPEN));
            Assert.Equal(PassPlayState.ePauseState.PAUSED, Pause());
            // the panel on its way out no longer holds the game
            app.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.CLOSING));
            app.Step();
            Assert.Equal(PassPlayState.ePauseState.UNPAUSED, app.AppState.PassPlayState!.PauseState);
            return;
        }
        app.Issue(new GuiPassPlayStartGameRequest());
        app.StepUntil(() => app.CurrentScreen is PassPlayPassScreenState { IsMidTransition: false }, "the pass screen");
        // A baseline: the pass screen alone does not hold the game, so the pause below comes from
        // what is opened next.
        Assert.Equal(PassPlayState.ePauseState.UNPAUSED, Pause());

        app.Issue(zPauser == "pause overlay" ? new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE) : new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_FULL_SCREEN));
        Assert.Equal(PassPlayState.ePauseState.PAUSED, Pause());
        // The options are not closed but reduced to the top bar, and that form no longer pauses
        // the game.
        app.Issue(zPauser == "pause overlay" ? new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE) : new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
        Assert.Equal(PassPlayState.ePauseState.UNPAUSED, Pause());

        // only a change is reported
        app.ClearDispatched();
        // Three frames with nothing altered must send no event, even though the pause state is
        // still being watched.
        app.Step(3);
        Assert.Empty(app.Dispatched.OfType<PassPlayPauseStateChangeEvent>());
    }

    [Fact]
    public void The_debug_slider_sets_the_length_of_the_next_games_turns()
    {
        using var app = AppHarness.Boot();
        var cheat = CheatChangePassPlayDrawingDuration.Instance!;
        Assert.Equal(30f, cheat.GetDrawingDuration());
        // Has to precede the start request, as the new game's timer is filled when the game
        // starts: 12 and not the default 30.
        cheat.SetDrawingDuration(12f);
        app.Issue(new GuiPassPlayStartGameRequest());
        Assert.Equal(12f, app.AppState.PassPlayState!.DrawingTimer);
    }
}
