/*
 * Raises the pass screen's "next player" and "finished" events from chosen states and checks the
 * state, screen request, game flow and sounds that follow. OnThePassScreen boots a game, waits for
 * the screen, forces the wanted state and empties the dispatch log, so a test sees only what its
 * own event caused. The NextPlayer table holds the expected outcome for each starting state, and
 * the caller disposes the harness it is handed.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>Where the pass screen's next player leads from each of its states, and what its finish silences.</summary>
public class PassPlayPassScreenTests
{
    /// <summary>
    /// Compared as an ending, so whatever precedes it in the instruction text is left open.
    /// </summary>
    private const string LATER_TEXT = "_SubPassItOnChallengeDescription";

    /// <summary>A game on its pass screen in the given state, over a picture a turn can draw on.</summary>
    private static AppHarness OnThePassScreen(ePassPlayPassScreenState zState)
    {
        var app = AppHarness.Boot();
        app.Issue(new GuiPassPlayStartGameRequest());
        // Waits for the intro to end as well, so the forced state below lands on a screen at rest.
        app.StepUntil(() => app.CurrentScreen is PassPlayPassScreenState { IsMidTransition: false }, "the pass screen");
        string picture = DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.ARGB32), false);
        app.Issue(new PassPlaySetDrawingIdRequest(picture));
        app.Issue(new PassPlayPassScreenChangeStateRequest(zState));
        // Two frames let the forced state send its own requests and sounds before the log is
        // emptied.
        app.Step(2);
        app.ClearDispatched();
        return app;
    }

    /// <summary>
    /// Columns: state at the event, state after it, screen requested (NONE for no request) and game
    /// flow after it. Rows that open a screen keep their pass state and change the flow; the others
    /// stay in START and, NONE apart, move to another pass state. TIMED_PASS, for example, leads to
    /// TIMED_START_DRAWING, and only the next event from there opens DRAWING.
    /// </summary>
    public static TheoryData<ePassPlayPassScreenState, ePassPlayPassScreenState, eGuiScreenType, PassPlayState.eGameFlowState> NextPlayer => new()
    {
        { ePassPlayPassScreenState.START_GAME, ePassPlayPassScreenState.START_GAME, eGuiScreenType.PASS_PLAY_TAKE_PHOTO, PassPlayState.eGameFlowState.TAKE_PHOTO },
        { ePassPlayPassScreenState.FIRST_DRAW, ePassPlayPassScreenState.FIRST_DRAW, eGuiScreenType.DRAWING, PassPlayState.eGameFlowState.DRAWING },
        { ePassPlayPassScreenState.DRAW_FINISH, ePassPlayPassScreenState.DRAW_FINISH, eGuiScreenType.DRAWING, PassPlayState.eGameFlowState.DRAWING },
        { ePassPlayPassScreenState.TWO_PASS, ePassPlayPassScreenState.FIRST_DRAW, eGuiScreenType.NONE, PassPlayState.eGameFlowState.START },
        { ePassPlayPassScreenState.SHOW_DRAWING, ePassPlayPassScreenState.DRAW_FINISH, eGuiScreenType.NONE, PassPlayState.eGameFlowState.START },
        { ePassPlayPassScreenState.TIMED_PASS, ePassPlayPassScreenState.TIMED_START_DRAWING, eGuiScreenType.NONE, PassPlayState.eGameFlowState.START },
        { ePassPlayPassScreenState.TIMED_START_DRAWING, ePassPlayPassScreenState.TIMED_START_DRAWING, eGuiScreenType.DRAWING, PassPlayState.eGameFlowState.DRAWING },
        { ePassPlayPassScreenState.NONE, ePassPlayPassScreenState.NONE, eGuiScreenType.NONE, PassPlayState.eGameFlowState.START },
    };

    [Theory]
    [MemberData(nameof(NextPlayer))]
    public void The_next_player_moves_the_pass_screen_on_or_starts_the_turn_its_state_leads_to(ePassPlayPassScreenState zFrom, ePassPlayPassScreenState zState,
        eGuiScreenType zOpened, PassPlayState.eGameFlowState zFlow)
    {
        using var app = OnThePassScreen(zFrom);
        // Held from before the event, so its State can be compared even when the event asks for
        // another screen.
        var screen = Assert.IsType<PassPlayPassScreenState>(app.CurrentScreen);
        app.Events.HandleReceivedEvent(new PassPlayPassScreenNextPlayerEventArgs());

        var opened = app.Requests.OfType<GuiChangeScreenRequest>().ToList();
        // With no request SingleOrDefault yields NONE, matching the table, while two requests make
        // it throw. No frame is stepped after the event, so its effects must be immediate.
        Assert.Equal((zState, zOpened, zFlow), (screen.State, opened.Select(r => r.ScreenType).SingleOrDefault(eGuiScreenType.NONE), app.Game()!.State));
        if (zOpened == eGuiScreenType.DRAWING)
        {
            // a turn started from the pass screen is a later one: its own text, on the game's picture
            var drawing = Assert.IsType<DrawingScreenInitialConfiguration>(opened[0].InitialConfiguration);
            Assert.EndsWith(LATER_TEXT, drawing.InstructionText);
            Assert.Equal(eGuiScreenTransitionType.DRAWING_INTRO_PASS_PLAY_DELAY, opened[0].SubsequentIntroTransitionType);
            Assert.Equal(PassPlayState.eDrawingState.BEFORE_DRAWING, app.Game()!.DrawingState);
            Assert.IsType<DrawingActivityState>(app.AppState.ActivityStateContainer.ActivityState);
        }
    }

    [Theory]
    [InlineData(ePassPlayPassScreenState.DRAW_FINISH)]
    [InlineData(ePassPlayPassScreenState.TIMED_PASS)]
    [InlineData(ePassPlayPassScreenState.TIMED_START_DRAWING)]
    public void The_finish_silences_the_held_button_and_both_countdowns(ePassPlayPassScreenState zState)
    {
        using var app = OnThePassScreen(zState);
        SoundEvent.eSoundEvent[] silenced = [SoundEvent.eSoundEvent.PASS_PLAY_FINISH_BUTTON, SoundEvent.eSoundEvent.PASS_PLAY_PASS_TIMER, SoundEvent.eSoundEvent.PASS_PLAY_READY_SET_DRAW_START];
        // Read once and checked both before and after the finish, so the test depends on this
        // collection following the sound state live. The loop below enumerates the silenced array
        // and not this collection, so adding sounds meanwhile does not disturb it.
        var playing = app.AppState.SoundState.SoundsPlaying;
        // what the state does not sound itself plays as if left over
        foreach (var sound in silenced.Where(s => !playing.Contains(s)))
            app.Issue(new SoundPlayRequest(sound));
        // Without this precondition the final check could pass for a sound that had never been
        // playing.
        Assert.All(silenced, s => Assert.Contains(s, playing));

        app.Events.HandleReceivedEvent(new PassPlayPassScreenFinishedEventArgs());
        Assert.Equal(PassPlayState.eGameFlowState.FINISHED, app.Game()!.State);
        Assert.All(silenced, s => Assert.DoesNotContain(s, playing));
    }
}
