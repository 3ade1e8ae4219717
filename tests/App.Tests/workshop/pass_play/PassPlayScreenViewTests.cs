/*
 * Steps the pass-and-play screens frame by frame and compares what their views show with the
 * game's state: panels, countdowns, camera flash, tickets, and the zoom of the finished picture.
 * Tests reach a screen through the harness helpers or by raising a button's event directly, then
 * step, because the views catch up on later frames. Durations are turned into frames at 60 a
 * second, with a little slack. Views are searched for among inactive objects too, and the same
 * view serves one game after another, so several tests play a second game to find anything left
 * over from the first.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Scenes;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Workshop;

/// <summary>What the pass-and-play screens show as the game's state moves.</summary>
public class PassPlayScreenViewTests
{
    /// <summary>
    /// The first "next player" of a new game leads from the pass screen to the photo screen. The
    /// caller disposes the returned harness.
    /// </summary>
    private static AppHarness BootOnThePhotoScreen()
    {
        var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.Events.HandleReceivedEvent(new PassPlayPassScreenNextPlayerEventArgs());
        app.Settle(eGuiScreenType.PASS_PLAY_TAKE_PHOTO);
        return app;
    }

    // the game quit, and a new one started from the menu's ticket, up to its photo screen
    private static void QuitAndStartAgainOnThePhotoScreen(AppHarness zApp)
    {
        zApp.Issue(new PassPlayQuitGameRequest());
        zApp.Settle(eGuiScreenType.INITIAL);
        zApp.TapButton("PassPlayTicket");
        zApp.Settle(eGuiScreenType.PASS_PLAY_PASS);
        zApp.Events.HandleReceivedEvent(new PassPlayPassScreenNextPlayerEventArgs());
        // Stops as soon as the photo screen is current instead of settling, so that callers can
        // still examine the first frames of its intro.
        zApp.StepUntil(() => zApp.CurrentScreen is PassPlayTakePhotoScreenState, "the photo screen");
    }

    /// <summary>
    /// Includes inactive objects because the view is hidden while another screen stands; Single
    /// throws unless exactly one exists.
    /// </summary>
    private static PassPlayPassScreenView PassView(AppHarness zApp) => zApp.Engine.WorldInstance.FindAll<PassPlayPassScreenView>(includeInactive: true).Single();

    public static TheoryData<ePassPlayPassScreenState> PassStates =>
    [
        ePassPlayPassScreenState.FIRST_DRAW, ePassPlayPassScreenState.DRAW_FINISH, ePassPlayPassScreenState.TWO_PASS,
        ePassPlayPassScreenState.SHOW_DRAWING, ePassPlayPassScreenState.TIMED_PASS, ePassPlayPassScreenState.TIMED_START_DRAWING,
    ];

    [Theory]
    [MemberData(nameof(PassStates))]
    public void The_pass_screen_shows_only_the_panel_and_buttons_of_its_state(ePassPlayPassScreenState zState)
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        var view = PassView(app);
        app.Issue(new PassPlayPassScreenChangeStateRequest(zState));
        app.Step(2);
        var shown = view.configs.Where(c => c.screenType!.ActiveSelf).Select(c => c.state);
        // Comparing the whole list with a single entry proves that the other panels are off, not
        // only that the right one is on.
        Assert.Equal([zState], shown);
        var config = view.configs.Single(c => c.state == zState);
        // The expected visibility comes from the view's own configuration, so this checks that the
        // flags are obeyed and not which values they have.
        Assert.Equal((config.shouldHaveContinueButton, config.shouldHaveFinishButton), (view.mainStartButton!.ActiveSelf, view.mainFinishedButton!.ActiveSelf));
        // the button reads "continue" only between the two passes
        string label = zState == ePassPlayPassScreenState.TWO_PASS ? DisplayTextConstants.PASS_PLAY_CONTINUE_BUTTON_LABEL_ID : DisplayTextConstants.PASS_PLAY_START_BUTTON_LABEL_ID;
        Assert.Equal(label, view.startContinueButton.Value!.StringId);
    }

    [Fact]
    public void The_pass_countdown_freezes_while_the_game_is_paused_and_runs_on_after()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.TIMED_PASS));
        var countdown = PassView(app).timedPassView!;
        // Waits for FILLING first, so the FREEZE seen later is known to have interrupted a running
        // countdown.
        app.StepUntil(() => countdown.TimerState == PassPlayPassTimedBaseView.eTimerState.FILLING, "the countdown");
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE));
        app.Step(30);
        Assert.Equal((PassPlayState.ePauseState.PAUSED, PassPlayPassTimedBaseView.eTimerState.FREEZE), (app.Game()!.PauseState, countdown.TimerState));
        // The pass screen must not have moved on to TIMED_START_DRAWING behind the overlay.
        Assert.Equal(ePassPlayPassScreenState.TIMED_PASS, Assert.IsType<PassPlayPassScreenState>(app.CurrentScreen).State);
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
        app.Step(5);
        Assert.Equal(PassPlayPassTimedBaseView.eTimerState.FILLING, countdown.TimerState);
    }

    [Fact]
    public void The_pass_countdown_waits_for_the_screens_intro_after_a_turn()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.TakeThePhoto();
        app.CloseTutorial();
        // The limit of 60 * 40 frames is 40 seconds, which leaves room for a full 30-second turn.
        app.StepUntil(() => app.Game()!.State == PassPlayState.eGameFlowState.PASS_PLAYER, "the turn's end", 60 * 40);
        Assert.Equal(PassPlayState.eDrawingState.NOT_DRAWING, app.Game()!.DrawingState);
        var countdown = PassView(app).timedPassView!;
        // Catching the screen in mid-transition guarantees that the loop below runs at least once.
        app.StepUntil(() => app.CurrentScreen is PassPlayPassScreenState { IsMidTransition: true }, "the pass screen's intro");
        while (app.CurrentScreen is PassPlayPassScreenState { IsMidTransition: true })
        {
            // Checked in every frame of the intro, so a countdown that started early would be
            // caught even if it corrected itself before the end.
            Assert.Equal(PassPlayPassTimedBaseView.eTimerState.BEFORE_FILL, countdown.TimerState);
            app.Step();
        }
        app.Step(2);
        Assert.Equal(PassPlayPassTimedBaseView.eTimerState.FILLING, countdown.TimerState);
    }

    /// <summary>
    /// Counts the steps taken until the condition holds; a condition already true gives 0. Reaching
    /// the limit does not throw but returns zMost, so callers must check the range of the result.
    /// </summary>
    private static int FramesUntil(AppHarness zApp, Func<bool> zDone, int zMost)
    {
        int frames = 0;
        for (; !zDone() && frames < zMost; frames++)
            zApp.Step();
        return frames;
    }

    [Fact]
    public void A_held_finish_freezes_the_pass_countdown_where_it_stands_and_both_countdowns_then_run_their_whole_length()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.TakeThePhoto();
        app.CloseTutorial();
        app.WaitOutTheTurn();
        var countdown = PassView(app).timedPassView!;
        var look = countdown.freezeVisual.Value!;
        app.StepUntil(() => countdown.TimerState == PassPlayPassTimedBaseView.eTimerState.FILLING, "the countdown");
        // In frames: the countdown runs for a second and a half before the press, and the finger
        // then stays down for 60 more touches.
        const int BEFORE = 90, HELD = 60;
        app.Step(BEFORE);

        var at = app.ScreenOf(app.On<SceneComponent>(eGuiScreenType.PASS_PLAY_PASS, "FinishButton"));
        app.Touch(0, at, TouchPhase.Began);
        for (int i = 0; i < HELD; i++)
            app.Touch(0, at, TouchPhase.Stationary);
        // a running countdown caught by the freeze shows the frozen look in full
        Assert.Equal((PassPlayPassTimedBaseView.eTimerState.FREEZE, PassPlayScene.FROZEN_ALPHA), (countdown.TimerState, look.alpha));
        // The release comes before the hold has finished the game, so the countdown has to carry
        // on.
        app.Touch(0, at, TouchPhase.Ended);
        // The frozen look fades out over FREEZE_LOOK_SEC; the two extra frames cover rounding and
        // the frame of the release.
        int fade = (int)(PassPlayScene.FREEZE_LOOK_SEC * 60) + 2;
        app.Step(fade);
        Assert.Equal((PassPlayPassTimedBaseView.eTimerState.FILLING, 0f), (countdown.TimerState, look.alpha));

        // it runs on from where it stood, not from its start
        int rest = FramesUntil(app, () => app.CurrentScreen is PassPlayPassScreenState { State: ePassPlayPassScreenState.TIMED_START_DRAWING }, 60 * 20);
        // The countdown lasts PASS_COUNT seconds, less the frames already run before the press and
        // during the fade. HELD is not subtracted, because the countdown stood still meanwhile. A
        // restart from the beginning would come out about BEFORE + fade frames too long, well
        // outside the ten frames of slack.
        Assert.InRange(rest, PassPlayScene.PASS_COUNT * 60 - BEFORE - fade - 10, PassPlayScene.PASS_COUNT * 60 - BEFORE - fade + 10);
        // The finished countdown keeps this state after the screen has moved on, so it is not
        // started again during the ready-set-draw.
        Assert.Equal(PassPlayPassTimedBaseView.eTimerState.FINISHED, countdown.TimerState);
        // the ready-set-draw plays its three words before the turn, the pass countdown's end raised once
        int words = FramesUntil(app, () => app.Game()!.State == PassPlayState.eGameFlowState.DRAWING, 60 * 20);
        // Three words of READY_WORD_SEC each, in frames. A pass countdown whose end was raised
        // again could cut this short or stretch it.
        Assert.InRange(words, (int)(3 * PassPlayScene.READY_WORD_SEC * 60) - 10, (int)(3 * PassPlayScene.READY_WORD_SEC * 60) + 10);
    }

    [Fact]
    public void The_photo_screen_flashes_for_its_own_captures_only_and_opens_again_on_the_feed_without_the_last_polaroid()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        // a photo taken on another screen before this one opens
        app.Events.CameraController.MarkPhotoCaptured();
        // Lets the earlier capture go by before the game starts, so it is already old when the
        // photo screen opens.
        app.Step(2);
        app.StartFromMainMenu();
        var photo = app.Engine.WorldInstance.FindAll<PassPlayTakePhotoScreenView>(includeInactive: true).Single();
        var main = photo.mainAreaView!;
        app.Events.HandleReceivedEvent(new PassPlayPassScreenNextPlayerEventArgs());
        bool flashed = false;
        for (int i = 0; i < 120; i++)
        {
            app.Step();
            // Accumulates over 120 frames, as a flash of even a single frame would count and could
            // be over by the time the screen has settled.
            flashed |= main.flash!.State == PhotoFlashEffect.eState.PLAYING;
        }
        app.Settle(eGuiScreenType.PASS_PLAY_TAKE_PHOTO);
        Assert.False(flashed);

        // Capturing is not allowed until the camera is ready, so the button's event waits for it.
        app.StepUntil(() => CameraHelper.CheckIfCaptureIsAllowed(), "the camera");
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenCaptureButtonEvent());
        app.Step();
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, main.flash!.State);
        app.Step(60);
        Assert.True(main.polaroidOwner!.SceneObject.ActiveSelf);
        // one capture, one flash
        app.StepUntil(() => main.flash.State == PhotoFlashEffect.eState.NOT_PLAYING, "the flash to end");
        // Half a second more shows that the same capture does not set off the flash again once it
        // has ended.
        app.Step(30);
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, main.flash.State);

        // a quit while the second capture still flashes
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenRetakePhotoButtonEvent());
        // Both conditions are needed: the viewfinder shows that the view is back on the feed, the
        // helper that the camera can capture again.
        app.StepUntil(() => main.viewfinderVisual!.IsIn && CameraHelper.CheckIfCaptureIsAllowed(), "the feed again");
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenCaptureButtonEvent());
        app.Step();
        // Confirms that the quit below really interrupts a running flash; otherwise the check on
        // the next game would prove nothing.
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, main.flash.State);

        // the next game's photo screen starts on the feed: no polaroid, no flash, the viewfinder out until the screen is in
        QuitAndStartAgainOnThePhotoScreen(app);
        app.Step();
        // Looked at one frame after the screen became current, so leftovers must be gone from the
        // start and not merely by the end of the intro.
        Assert.Equal((false, PhotoFlashEffect.eState.NOT_PLAYING, false), (main.polaroidOwner.SceneObject.ActiveSelf, main.flash.State, main.flash.SceneObject.ActiveSelf));
        Assert.True(main.viewfinderVisual!.IsOut);
    }

    [Fact]
    public void The_photo_screen_shows_the_photo_instructions_and_its_buttons_follow_the_camera_and_the_effects_panel()
    {
        using var app = BootOnThePhotoScreen();
        Assert.Equal(PassPlayState.eGameFlowState.TAKE_PHOTO, app.Game()!.State);
        var photo = app.Engine.WorldInstance.FindAll<PassPlayTakePhotoScreenView>(includeInactive: true).Single();
        var challenge = UGCChallengeDataList.Instance!.GetChallenge(app.Game()!.CreationState!.ChallengeId)!;
        // On this screen the ticket carries the challenge's photo instructions, whereas the
        // finished screen shows its description.
        Assert.Equal(challenge.GetPhotoInstructions(), photo.ticketView!.challengeDescriptionLabel.Value!.StringId);

        var capture = photo.captureAreaView!.captureButton!;
        app.StepUntil(() => CameraHelper.CheckIfCaptureIsAllowed(), "the camera");
        app.Step();
        Assert.True(capture.IsInteractionAllowed);
        var effects = photo.captureAreaView.effectsButton!;
        var outline = effects.outlineSprite!;
        // The inactive colour is checked before the first press so that the change to the active
        // one can be put down to the event.
        Assert.Equal(effects.outlineInactiveColor, outline.color);
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenEffectsButtonEvent());
        app.Step(2);
        Assert.Equal(effects.outlineActiveColor, outline.color);
        // The same event works as a toggle: the first one opened the effects panel, this one
        // closes it.
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenEffectsButtonEvent());
        app.Step(2);
        Assert.Equal(effects.outlineInactiveColor, outline.color);

        // right after a capture the camera waits, and so does the button
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenCaptureButtonEvent());
        // Retaking at once puts the screen back on the feed while the camera is still waiting, so
        // it is the camera, and not a photo on show, that holds the button back.
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenRetakePhotoButtonEvent());
        app.Step();
        Assert.False(CameraHelper.CheckIfCaptureIsAllowed());
        Assert.False(capture.IsInteractionAllowed);
    }

    // the next game may draw another challenge; the finished screen going out keeps the one it was played on
    [Fact]
    public void The_finished_screen_leaving_for_a_new_game_keeps_the_ticket_of_the_game_just_played()
    {
        using var app = AppHarness.Boot();
        app.PlayOneTurnToTheFinish();
        // Copied now, because starting the new game replaces the challenge id in the state.
        string playedId = app.Game()!.CreationState!.ChallengeId!;
        var played = UGCChallengeDataList.Instance!.GetChallenge(playedId)!;
        var ticket = app.Engine.WorldInstance.FindAll<PassPlayFinishedDrawingScreenView>(includeInactive: true).Single().ticketView.Value!;

        app.Events.HandleReceivedEvent(new PassPlayFinishedDrawingScreenStartNewGameEventArgs());
        // A precondition: if the new game drew the same challenge, an unchanged heading would
        // prove nothing. It also shows that the new game exists before the old screen has left.
        Assert.NotEqual(playedId, app.Game()!.CreationState!.ChallengeId);
        // Follows the old screen for up to 240 frames (four seconds), or until the pass screen
        // shows, and checks the heading in each one, since a wrong ticket might flash up only
        // briefly.
        for (int frame = 0; frame < 240 && !Brindlecut.Tests.Gui.Navigation.GuiRoad.IsShowing(app, eGuiScreenType.PASS_PLAY_PASS); frame++)
        {
            app.Step();
            Assert.Equal(played.GetName(), ticket.challengeHeadingLabel!.StringId);
        }
    }

    [Fact]
    public void The_finished_screen_counts_down_its_reveal_then_shows_the_challenges_ticket_and_fades_its_buttons_round_a_zoom()
    {
        using var app = AppHarness.Boot();
        app.StartFromMainMenu();
        app.TakeThePhoto();
        app.CloseTutorial();
        app.WaitOutTheTurn();
        app.HoldFinish();
        var view = app.Engine.WorldInstance.FindAll<PassPlayFinishedDrawingScreenView>(includeInactive: true).Single();
        app.StepUntil(() => app.CurrentScreen is PassPlayFinishedDrawingScreenState { IsMidTransition: true }, "the reveal");
        var counted = new List<string>();
        while (app.CurrentScreen is PassPlayFinishedDrawingScreenState { IsMidTransition: true })
        {
            Assert.True(view.revealContainer!.ActiveSelf);
            // Records a number only when it differs from the last one and skips empty text, so
            // texts of "", "3", "3", "2" over four frames would be noted as 3, 2.
            if (counted.LastOrDefault() != view.revealNumber!.text && view.revealNumber.text != "")
                counted.Add(view.revealNumber.text);
            app.Step();
        }
        // One more frame lets the view react to the end of the transition and hide the reveal.
        app.Step();
        // Expects every number from REVEAL_COUNT down to 1, in order and without gaps; a count of
        // 3 would give 3, 2, 1.
        Assert.Equal(Enumerable.Range(1, PassPlayScene.REVEAL_COUNT).Reverse().Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), counted);
        Assert.False(view.revealContainer!.ActiveSelf);

        var challenge = UGCChallengeDataList.Instance!.GetChallenge(app.Game()!.CreationState!.ChallengeId)!;
        var ticket = view.ticketView.Value!;
        Assert.Equal((challenge.GetName(), challenge.GetDescription()), (ticket.challengeHeadingLabel!.StringId, ticket.challengeDescriptionLabel!.StringId));
        Assert.Equal(ScenarioDataManager.Instance!.GetScenarioColour(challenge.Scenario), ticket.topSprite!.color);

        // a zoom past 1 fades the buttons and the ticket once; back at exactly 1 they come again
        var drawing = view.drawingView!;
        var picture = drawing.zoomable!.uiWidget!.Transform;
        var buttons = app.Engine.WorldInstance.FindObject("Buttons")!;
        // The starting point: not zoomed, with the buttons visible.
        Assert.Equal((PassPlayFinishedDrawingScreenDrawingCreationView.eZoomedState.OUT, true), (drawing.ZoomState, buttons.ActiveSelf));
        // Sets the scale on the picture itself instead of pinching, which allows values as precise
        // as the 1.0001 below.
        picture.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        app.Step(3);
        Assert.Equal((PassPlayFinishedDrawingScreenDrawingCreationView.eZoomedState.IN, false), (drawing.ZoomState, buttons.ActiveSelf));
        // Almost back is still zoomed in: there is no tolerance around 1, so the buttons stay
        // hidden.
        picture.LocalScale = new Vector3(1.0001f, 1.0001f, 1f);
        app.Step(3);
        Assert.Equal((PassPlayFinishedDrawingScreenDrawingCreationView.eZoomedState.IN, false), (drawing.ZoomState, buttons.ActiveSelf));
        picture.LocalScale = Vector3.One;
        app.Step(3);
        Assert.Equal((PassPlayFinishedDrawingScreenDrawingCreationView.eZoomedState.OUT, true), (drawing.ZoomState, buttons.ActiveSelf));

        // the next game's finish is revealed again
        app.TapOn(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, "StartAgainButton");
        app.Settle(eGuiScreenType.PASS_PLAY_PASS);
        // Jumps straight to the state with the finish button, skipping the photo and the turn.
        app.Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.DRAW_FINISH));
        app.Step(5);
        app.HoldFinish();
        // Catching the transition shows that the second game has a reveal of its own, and the
        // container must be active again after having been hidden by the first.
        app.StepUntil(() => app.CurrentScreen is PassPlayFinishedDrawingScreenState { IsMidTransition: true }, "the second reveal");
        app.Step();
        Assert.True(view.revealContainer.ActiveSelf);
    }

    [Fact]
    public void A_game_ended_while_zoomed_into_its_picture_opens_the_next_finished_screen_unzoomed_with_its_buttons()
    {
        using var app = AppHarness.Boot();
        // Looked up once and used for both games, so whatever the first leaves behind in the view
        // is still there for the second.
        var view = app.Engine.WorldInstance.FindAll<PassPlayFinishedDrawingScreenView>(includeInactive: true).Single();
        var drawing = view.drawingView!;
        var picture = drawing.zoomable!.uiWidget!.Transform;
        // Takes a game from its pass screen to the finished screen by forcing DRAW_FINISH, without
        // a photo or a turn. It needs the pass screen to be current, and the closing steps let the
        // view apply its zoom state.
        void ToTheFinish()
        {
            app.Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.DRAW_FINISH));
            app.Step(5);
            app.HoldFinish();
            app.Settle(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING);
            app.Step(3);
        }
        app.StartFromMainMenu();
        ToTheFinish();
        var background = GuiBackgroundView.Instance!;
        // Measured at the first finish, before any zoom, to serve as the reference for the second
        // game.
        var unzoomed = (background.UVRect.width, background.UVRect.height);
        var buttons = app.Engine.WorldInstance.FindObject("Buttons")!;
        picture.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        app.Step(3);
        Assert.Equal((PassPlayFinishedDrawingScreenDrawingCreationView.eZoomedState.IN, false), (drawing.ZoomState, buttons.ActiveSelf));

        // the navigation bar's end of the game, still zoomed in; then a new game from the menu
        app.Events.HandleReceivedEvent(new PassPlayFinishedDrawingScreenFinishedGameEventArgs());
        app.Settle(eGuiScreenType.INITIAL);
        app.TapButton("PassPlayTicket");
        app.Settle(eGuiScreenType.PASS_PLAY_PASS);
        ToTheFinish();
        // All three have to agree: a view that only reset its zoom state could still show an
        // enlarged picture or keep the buttons hidden.
        Assert.Equal((PassPlayFinishedDrawingScreenDrawingCreationView.eZoomedState.OUT, true, 1f), (drawing.ZoomState, buttons.ActiveSelf, drawing.zoomable.DisplayedZoom));
        // the background behind the picture is at its own scale too, not at the last zoom's
        Assert.Equal(unzoomed, (background.UVRect.width, background.UVRect.height));
    }

    [Fact]
    public void A_pinch_on_the_finished_picture_zooms_the_background_with_it_and_the_picture_is_decoded_once()
    {
        using var app = AppHarness.Boot();
        app.PlayOneTurnToTheFinish();
        app.Step(3);
        var drawing = app.Engine.WorldInstance.FindAll<PassPlayFinishedDrawingScreenView>(includeInactive: true).Single().drawingView!;
        // the picture on screen is taken from the store once, not again every frame
        int decodes = ImageCodecCounts.Current.Decodes;
        app.Step(30);
        Assert.Equal(decodes, ImageCodecCounts.Current.Decodes);

        var background = GuiBackgroundView.Instance!;
        float before = background.UVRect.width;
        drawing.zoomable!.ApplyZoomChange(1.5f);
        app.Step(2);
        Assert.Equal(1.5f, drawing.zoomable.DisplayedZoom, 3);
        // The visible part of the background shrinks by the zoom factor: a UV width of 0.9 would
        // become 0.6 at 1.5.
        Assert.Equal(before / 1.5f, background.UVRect.width, 3);
    }

    [Fact]
    public void The_viewfinder_frames_the_feed_and_leaves_while_the_photo_waits_to_be_used()
    {
        using var app = BootOnThePhotoScreen();
        app.StepUntil(() => CameraHelper.CheckIfCaptureIsAllowed(), "the camera");
        var viewfinder = app.Engine.WorldInstance.FindAll<PassPlayTakePhotoScreenView>(includeInactive: true).Single().mainAreaView!.viewfinderVisual!;
        app.StepUntil(() => viewfinder.IsIn, "the viewfinder");
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenCaptureButtonEvent());
        // The limit of 120 frames allows two seconds for leaving, and the same is granted for the
        // return.
        app.StepUntil(() => viewfinder.IsOut, "the viewfinder to leave", 120);
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenRetakePhotoButtonEvent());
        app.StepUntil(() => viewfinder.IsIn, "the viewfinder back", 120);
    }

    [Fact]
    public void The_polaroid_and_the_feed_rise_into_place_at_each_change_of_mode()
    {
        using var app = BootOnThePhotoScreen();
        app.StepUntil(() => CameraHelper.CheckIfCaptureIsAllowed(), "the camera");
        var main = app.Engine.WorldInstance.FindAll<PassPlayTakePhotoScreenView>(includeInactive: true).Single().mainAreaView!;
        var feed = main.showingMainFeedSequence!.SceneObject.Transform;
        var polaroid = main.showingCapturedImageSequence!.SceneObject.Transform;
        // The resting heights are measured before the first change of mode and serve as the target
        // of every rise below, including the one in the next game.
        float feedAt = feed.LocalPosition.Y, polaroidAt = polaroid.LocalPosition.Y;
        // The length of one rise in frames, plus three for rounding and the first step.
        int frames = (int)(PartyPhotoScene.MODE_SEC * 60) + 3;

        // Expects the content to start below its place and end on it. One frame after the change
        // it must lie between the full MODE_RISE and half of it below zAt: with a rise of 40 and a
        // place of 0, between -40 and -20. Content that appeared in place at once, or had already
        // risen, fails there. It must be called straight after the event, as later frames would
        // leave that range.
        void RisesFrom(Transform zContent, float zAt)
        {
            app.Step();
            Assert.InRange(zContent.LocalPosition.Y, zAt - PartyPhotoScene.MODE_RISE, zAt - PartyPhotoScene.MODE_RISE / 2f);
            app.Step(frames);
            Assert.Equal(zAt, zContent.LocalPosition.Y, 2);
        }
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenCaptureButtonEvent());
        RisesFrom(polaroid, polaroidAt);
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenRetakePhotoButtonEvent());
        RisesFrom(feed, feedAt);
        // The camera waits after a capture, so the second one has to be held back until it is
        // allowed.
        app.StepUntil(() => CameraHelper.CheckIfCaptureIsAllowed(), "the camera");
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenCaptureButtonEvent());
        RisesFrom(polaroid, polaroidAt);

        // a game quit from the feed: the next photo screen's feed rises again
        app.Events.HandleReceivedEvent(new PassPlayTakePhotoScreenRetakePhotoButtonEvent());
        // Lets the feed come to rest first, so the rise seen in the next game is a new one and not
        // the remainder of this one.
        app.Step(frames);
        // The mode is the feed both before and after the quit, so the rise must come from the
        // screen opening and not only from a change of mode.
        QuitAndStartAgainOnThePhotoScreen(app);
        RisesFrom(feed, feedAt);
    }
}
