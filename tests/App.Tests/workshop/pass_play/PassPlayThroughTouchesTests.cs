/*
 * Drives pass-and-play games through a booted app by simulated touches and checks what ends up on
 * the screens, in the game state and in the store of finished drawings. The tests walk one road of
 * helpers: main menu, photo, tutorial, the turn running out, then the finish held. The order
 * matters, since each helper waits for a screen or state that the one before it leads to. Where
 * the order or number of requests and sounds counts, the test clears the dispatched list just
 * before the act, so that what it reads afterwards belongs to that act.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Native;
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Workshop;

public class PassPlayThroughTouchesTests
{
    [Trait("Kind", "WholeGame")]
    [Fact]
    public void A_whole_game_by_touches_keeps_the_last_turns_drawing_in_the_store()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        string photo = app.TakeThePhoto();
        var polaroid = Assert.IsType<Texture2D>(app.On<UITexture>(eGuiScreenType.PASS_PLAY_TAKE_PHOTO, "PolaroidPhoto").mainTexture);
        // Compares the pixels by content, so the polaroid may be another texture object as long as
        // it shows what is stored under the photo's id.
        Assert.Equal(DebugTextureProvider.Instance!.GetTexture(photo)!.GuaranteedGetTexture().RawData.ToArray(), polaroid.RawData.ToArray());

        for (int turn = 1; turn <= 3; turn++)
        {
            // The first turn is already on the drawing screen with its tutorial open; later turns
            // are reached from the pass screen by letting both countdowns run out.
            if (turn > 1)
                app.LetTheCountdownsRun();
            else
                app.CloseTutorial();
            if (turn == 2)
            {
                // Halfway through a 30 second turn; the limit of 60 * 20 frames leaves some 20
                // seconds at 60 frames a second.
                app.StepUntil(() => app.Game()!.DrawingTimer < 15f, "the middle of the turn", 60 * 20);
                app.TapButton("CogButton");
                app.Step(10);
                // Read ten frames after the tap, once the pause has taken hold. The figure must
                // then be exactly equal 120 frames later, as even one frame of running time would
                // change it.
                float stopped = app.Game()!.DrawingTimer;
                app.Step(120);
                Assert.Equal((PassPlayState.ePauseState.PAUSED, stopped), (app.Game()!.PauseState, app.Game()!.DrawingTimer));
                app.TapButton("CogButton");
                app.StepUntil(() => app.Game()!.DrawingTimer < stopped, "the timer to run again");
            }
            app.WaitOutTheTurn();
            Assert.Equal((turn, ePassPlayPassScreenState.TIMED_PASS), (app.Game()!.TimesDrawnOn, Assert.IsType<PassPlayPassScreenState>(app.CurrentScreen).State));
        }

        // Taken before the finish is held, so the stored creation is compared with the last turn's
        // picture and not with an id read back from the finish itself.
        string last = app.Game()!.CreationState!.DrawingId!;
        app.HoldFinish();
        app.Settle(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING);
        app.Step(2);
        var creation = Assert.IsType<UgcCompleteDrawingCreationState>(Assert.Single(app.States.UGCState.CompleteCreations));
        Assert.Equal((app.Game()!.SavedUgcId, last, app.Game()!.CreationState!.ChallengeId), (creation.UGCId, creation.DrawingId, creation.ChallengeId));
        // A turn saves its canvas under a new id, so the photo's id must not be the one that is
        // kept.
        Assert.NotEqual(photo, last);
        var shown = Assert.IsType<Texture2D>(app.On<UITexture>(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, "PolaroidPhoto").mainTexture);
        Assert.Equal(DebugTextureProvider.Instance.GetTexture(last)!.GuaranteedGetTexture().RawData.ToArray(), shown.RawData.ToArray());
        Assert.False(app.Engine.WorldInstance.FindFirstActive<PassPlayFinishedDrawingScreenView>()!.revealContainer!.ActiveSelf);

        // the share button hands the final picture to the phone's share sheet, square, with the challenge's caption
        app.TapOn(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, "ShareButton");
        app.StepUntil(() => SimulatedAndroid.Current.CallsOf("ShareImageWithCaption").Any(), "the share sheet", 10);
        var shared = Assert.Single(SimulatedAndroid.Current.CallsOf("ShareImageWithCaption")).Args;
        // The 2 by 2 size is a mere start: LoadImage resizes the texture to the decoded picture,
        // so the 630 by 630 below comes from the shared bytes.
        var jpeg = new Texture2D(2, 2, TextureFormat.RGB24);
        Assert.True(jpeg.LoadImage(Assert.IsType<byte[]>(shared[1])));
        Assert.Equal((630, 630), (jpeg.Width, jpeg.Height));
        // Looked up through the creation's challenge id and the localisation, so the expected
        // caption follows the language the app runs in.
        string description = LocalisationManager.Instance!.GetLocalisedText(UGCChallengeDataList.Instance!.GetChallenge(creation.ChallengeId)!.GetDescription());
        string caption = Assert.IsType<string>(shared[2]);
        Assert.StartsWith("'" + description + "'. ", caption);
        Assert.Contains(LocalisationManager.Instance!.GetLocalisedText("ShareCreation_DrawingCaption"), caption);
        // Plays the phone's part by answering the share call; one frame later nothing may still be
        // blocking the gui.
        SimulatedAndroid.SendMessage(SocialSharePluginReceiver.OBJECT_NAME, "OnShareCompleted", "SUCCESS");
        app.Step();
        Assert.False(app.Gui.HasBlockingAsyncProcesses);

        // the navigation bar ends the game; the same finish raised again finds it over
        app.ClearDispatched();
        app.TapButton("FinishGameButton");
        app.Events.HandleReceivedEvent(new PassPlayFinishedDrawingScreenFinishedGameEventArgs());
        app.Settle(eGuiScreenType.INITIAL);
        Assert.Null(app.Game());
        // The tap and the event raised by hand make two finishes, yet one request may come of
        // them, and the store must still hold its one creation.
        Assert.Single(app.Requests.OfType<PassPlayFinishedDrawingScreenFinishGameRequest>());
        Assert.Single(app.States.UGCState.CompleteCreations);
    }

    [Fact]
    public void Holding_finish_at_the_drawing_limit_keeps_the_drawing_and_reveals_it()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.TakeThePhoto();
        app.CloseTutorial();
        app.WaitOutTheTurn();
        // Fills the store right up to its limit after the turn is drawn, so that the finish is
        // what goes over it.
        for (int i = 0; i < app.States.UgcDrawingLimit; i++)
            app.States.UGCState.AddCompleteCreation(Creations.Drawing("d-" + i, "T1"));

        string picture = app.Game()!.CreationState!.DrawingId!;

        app.HoldFinish();
        Assert.Equal(app.States.UgcDrawingLimit + 1, app.States.UGCState.CompleteCreations.Count);
        // New creations go to the end of the list, so the last entry is the one the finish added.
        Assert.Equal(picture, Assert.IsType<UgcCompleteDrawingCreationState>(app.States.UGCState.CompleteCreations[^1]).DrawingId);
        Assert.False(app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.UNARY_POPUP));
        app.Settle(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING);
    }

    [Fact]
    public void Holding_finish_before_any_picture_keeps_nothing()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        // a pass screen that offers the finish before the photo: the game has no picture to keep
        app.Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.TIMED_PASS));
        app.Step(5);
        app.HoldFinish();
        // The game still reaches its finished state without a picture; the store alone stays
        // untouched.
        Assert.Equal(PassPlayState.eGameFlowState.FINISHED, app.Game()!.State);
        Assert.Empty(app.States.UGCState.CompleteCreations);
    }

    [Fact]
    public void Holding_finish_freezes_the_pass_countdown_and_its_sound_and_letting_go_early_resumes_both()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.TakeThePhoto();
        app.CloseTutorial();
        app.WaitOutTheTurn();
        var countdown = app.On<PassPlayPassTimedPassView>(eGuiScreenType.PASS_PLAY_PASS, "Panel_TIMED_PASS");
        // The countdown has to be running before the press, or the freeze and the return to
        // FILLING would prove nothing.
        app.StepUntil(() => countdown.TimerState == PassPlayPassTimedBaseView.eTimerState.FILLING, "the countdown");
        var finish = app.On<PassPlayPassSpriteFillButtonView>(eGuiScreenType.PASS_PLAY_PASS, "FinishButton");
        var at = app.ScreenOf(finish);

        app.ClearDispatched();
        app.Touch(0, at, TouchPhase.Began);
        // About one second, half of the button's two seconds of fill, so the hold freezes the
        // countdown without finishing the game.
        for (int i = 0; i < 60; i++)
            app.Touch(0, at, TouchPhase.Stationary);
        Assert.Equal(PassPlayPassTimedBaseView.eTimerState.FREEZE, countdown.TimerState);
        app.Touch(0, at, TouchPhase.Ended);
        app.Step(2);
        Assert.Equal(PassPlayPassTimedBaseView.eTimerState.FILLING, countdown.TimerState);
        // the finish button's own sound plays while it is held, the countdowns' sounds wait for it
        var sounds = app.Dispatched.OfType<RelayerSoundEventArgs>().Select(e => (e.SoundEvent, e.SoundAction));
        // The order counts as well as the content: the button's sound starts before the countdown
        // sounds pause, and stops before they go on.
        Assert.Equal(
        [
            (SoundEvent.eSoundEvent.PASS_PLAY_FINISH_BUTTON, eSoundAction.PLAY), (SoundEvent.eSoundEvent.PASS_PLAY_READY_SET_DRAW_START, eSoundAction.PAUSE), (SoundEvent.eSoundEvent.PASS_PLAY_PASS_TIMER, eSoundAction.PAUSE),
            (SoundEvent.eSoundEvent.PASS_PLAY_FINISH_BUTTON, eSoundAction.STOP), (SoundEvent.eSoundEvent.PASS_PLAY_READY_SET_DRAW_START, eSoundAction.UNPAUSE), (SoundEvent.eSoundEvent.PASS_PLAY_PASS_TIMER, eSoundAction.UNPAUSE),
        ], sounds);
        Assert.Equal(PassPlayState.eGameFlowState.PASS_PLAYER, app.Game()!.State);
        // Reaching the next stage shows that the thawed countdown runs to its end and is not
        // merely marked as filling.
        app.StepUntil(() => app.CurrentScreen is PassPlayPassScreenState { State: ePassPlayPassScreenState.TIMED_START_DRAWING }, "the countdown to pass the phone on");
    }

    [Fact]
    public void A_turns_end_hides_the_brush_sizes_before_it_takes_the_canvas_and_the_leaving_drawing_screen_shows_the_stored_picture()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.TakeThePhoto();
        app.CloseTutorial();
        // Keeps hold of this screen state, because CurrentScreen is the pass screen by the time
        // the leaving one is examined.
        var drawing = Assert.IsType<DrawingScreenState>(app.CurrentScreen);
        // the end of the drawing tutorial brings the brush sizes up, and they stay up to the last moment of the turn
        app.StepUntil(() => app.Game()!.DrawingTimer < 0.2f, "the last moment of the turn", 60 * 40);
        Assert.True(drawing.IsSizeSelectionShowing);
        Assert.NotEqual(eDrawingScreenTextureMode.COMPLETED_DRAWING, drawing.TextureMode);

        app.ClearDispatched();
        app.WaitOutTheTurn();

        string picture = app.Game()!.CreationState!.DrawingId!;
        Assert.False(drawing.IsSizeSelectionShowing);
        Assert.Equal((DrawingScreenState.eScreenFlowState.LEAVING, eDrawingScreenTextureMode.COMPLETED_DRAWING, picture), (drawing.State, drawing.TextureMode, drawing.CompletedDrawingId));
        Assert.True(DebugTextureProvider.Instance!.HasTexture(picture));
        // One fixed list for both searches, so the two indexes can be compared.
        var requests = app.Requests.ToList();
        int hidden = requests.FindIndex(r => r is DrawingToolSizeSelectorRequest { Type: DrawingToolSizeSelectorRequest.eType.ENSURE_HIDDEN });
        int stopped = requests.FindIndex(r => r is PassPlayStopDrawingRequest);
        // FindIndex gives -1 for a request that is missing. A missing hide falls below 0, and a
        // missing stop makes the upper bound -2, so either one fails. With the hide at 3 and the
        // stop at 5, 3 lies within 0 to 4 and passes.
        Assert.InRange(hidden, 0, stopped - 1);
    }
}
