/*
 * Covers the rules of a pass-and-play game: its starting state, timed turns, the picture passed
 * from turn to turn, the finish, the drawing limit and quitting. Input is raised as events and
 * requests directly, without touching widgets, and results are read from the app state, the
 * texture provider and the files on disk. Tests that need a played game call StartToFirstTurn and
 * then PlayTurn, which leaves the app on the pass screen, ready for another player or the finish.
 * Each test boots its own app, so no game state carries over.
 */
namespace Brindlecut.Tests.Workshop;

public class PassPlayGameTests
{
    /// <summary>
    /// Null when no game is running, which the tests use to see that a game has ended.
    /// </summary>
    private static PassPlayState? Game(AppHarness zApp) => zApp.AppState.PassPlayState;

    private static void Raise(AppHarness zApp, InputEventArgs zEvent) => zApp.Events.HandleReceivedEvent(zEvent);

    /// <summary>
    /// Waits until the screen is current and its transition is over, so that the next event doesn't
    /// reach a screen still on its way in.
    /// </summary>
    private static void Settle(AppHarness zApp, eGuiScreenType zScreen) =>
        zApp.StepUntil(() => zApp.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: false } s && s.ScreenType == zScreen, "the " + zScreen + " screen");

    /// <summary>From the menu to the first turn, the photo taken by the camera.</summary>
    internal static string StartToFirstTurn(AppHarness zApp)
    {
        zApp.Issue(new GuiPassPlayStartGameRequest());
        Settle(zApp, eGuiScreenType.PASS_PLAY_PASS);
        Raise(zApp, new PassPlayPassScreenNextPlayerEventArgs());
        Settle(zApp, eGuiScreenType.PASS_PLAY_TAKE_PHOTO);
        // The screen can be settled before the camera is ready, so the capture waits for the
        // camera as well.
        zApp.StepUntil(() => CameraHelper.CheckIfCaptureIsAllowed(), "the camera");
        Raise(zApp, new PassPlayTakePhotoScreenCaptureButtonEvent());
        // Read straight after the capture event with no step between, so the event itself must
        // store the photo and put its id on the game. The id is returned so that callers can tell
        // the photo from later pictures.
        string photo = Game(zApp)!.CreationState!.DrawingId!;
        Assert.True(DebugTextureProvider.Instance!.HasTexture(photo));
        Raise(zApp, new PassPlayTakePhotoScreenConfirmButtonEvent());
        Settle(zApp, eGuiScreenType.DRAWING);
        return photo;
    }

    // the drawing tutorial opens with each turn and holds the timer until the players close it
    private static void PlayTurn(AppHarness zApp)
    {
        // Closing is requested once the tutorial has finished opening, not while it is still in
        // transition.
        zApp.StepUntil(() => zApp.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { IsMidTransition: false }, "the tutorial");
        zApp.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.CLOSED));
        // Given its own limit of 3000, because the turn's timer starts at 30 and has to run down
        // before the state changes.
        zApp.StepUntil(() => Game(zApp)!.State == PassPlayState.eGameFlowState.PASS_PLAYER, "the turn's end", 3000);
        Settle(zApp, eGuiScreenType.PASS_PLAY_PASS);
    }

    [Fact]
    public void A_new_game_starts_on_the_pass_screen_with_a_full_turn_of_time()
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiPassPlayStartGameRequest());
        var game = Game(app)!;
        // No step is taken after the request, so the whole starting state must be in place as soon
        // as it is issued.
        Assert.Equal((PassPlayState.eGameFlowState.START, 0, PassPlayState.ePauseState.UNPAUSED, 30f), (game.State, game.TimesDrawnOn, game.PauseState, game.DrawingTimer));
        Assert.NotNull(UGCChallengeDataList.Instance!.GetDrawingChallenge(game.CreationState!.ChallengeId));
    }

    [Fact]
    public void A_new_game_points_the_rear_camera_at_its_subject_without_an_effect()
    {
        using var app = AppHarness.Boot();
        // left as another screen used it: the selfie camera with an effect, for a party round
        app.Issue(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
        app.Issue(new CameraChangeEffectRequest(eCameraEffect.WARP));
        app.Issue(new CameraChangeIntentRequest(eCameraIntent.PARTY_GAME_ACTIVITY));
        app.Issue(new GuiPassPlayStartGameRequest());
        var camera = app.AppState.CameraState;
        // All three values were set to something else above, so each must have been reset by the
        // start of the game and can't pass by being a default.
        Assert.Equal((eCameraFacingDirection.REAR_FACING, eCameraEffect.NONE, eCameraIntent.PASS_PLAY), (camera.CurrentCameraDirection, camera.CurrentCameraEffect, camera.CameraIntent));
    }

    [Fact]
    public void The_first_turn_draws_on_the_photo_with_a_fresh_layer_and_the_challenges_own_instruction()
    {
        using var app = AppHarness.Boot();
        // a drawing layer left from another drawing
        string left = DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.ARGB32), false);
        app.Events.AppImageContainerController.SetForegroundImage(left);
        string photo = StartToFirstTurn(app);
        var images = app.AppState.AppImageContainerState;
        Assert.Equal(photo, images.DrawingBackgroundImage.TextureId);
        Assert.NotEqual(left, images.DrawingForegroundImage.TextureId);
        // The old layer is not just replaced in the container; its texture is released from the
        // provider too.
        Assert.False(DebugTextureProvider.Instance.HasTexture(left));
        Assert.Equal(PassPlayState.eDrawingState.BEFORE_DRAWING, Game(app)!.DrawingState);
        var screen = Assert.IsType<DrawingScreenState>(app.CurrentScreen);
        Assert.True(screen.InstructionTextIsStringId);
    }

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void Three_timed_turns_then_the_finish_keep_the_last_drawing_as_a_creation()
    {
        using var app = AppHarness.Boot();
        string photo = StartToFirstTurn(app);
        var first = Assert.IsType<DrawingScreenState>(app.CurrentScreen);
        Assert.EndsWith("_PassItOnChallengeDescription", first.InstructionLabelText);
        // Each round checks the count and the timer on the pass screen. The third stops there,
        // since the finish is raised from that screen and not from a drawing.
        for (int turn = 1; turn <= 3; turn++)
        {
            PlayTurn(app);
            Assert.Equal(turn, Game(app)!.TimesDrawnOn);
            Assert.True(Game(app)!.DrawingTimer < 0f);
            if (turn == 3)
                break;
            // Later turns raise the next-player event twice, where the first turn needed it once,
            // and lead straight to the drawing screen without a photo.
            Raise(app, new PassPlayPassScreenNextPlayerEventArgs());
            Raise(app, new PassPlayPassScreenNextPlayerEventArgs());
            Settle(app, eGuiScreenType.DRAWING);
            // The leading underscore matters: a text ending in "_SubPassItOnChallengeDescription"
            // does not end in "_PassItOnChallengeDescription", so the two checks tell first and
            // later turns apart.
            Assert.EndsWith("_SubPassItOnChallengeDescription", Assert.IsType<DrawingScreenState>(app.CurrentScreen).InstructionLabelText);
        }
        string last = Game(app)!.CreationState!.DrawingId!;
        // A turn stores its result under a new id and drops the picture it drew over, so after
        // three turns the photo is gone from memory.
        Assert.NotEqual(photo, last);
        Assert.False(DebugTextureProvider.Instance!.HasTexture(photo));

        Raise(app, new PassPlayPassScreenFinishedEventArgs());
        var creation = Assert.IsType<UgcCompleteDrawingCreationState>(Assert.Single(app.States.UGCState.CompleteCreations));
        // The game remembers the id it saved under, which links it to the stored creation. The
        // creation keeps the last turn's picture id and is not given a copy under another one.
        Assert.Equal((Game(app)!.SavedUgcId, last), (creation.UGCId, creation.DrawingId));
        // The "D" format is the hyphenated form of a Guid, 32 digits in groups of 8-4-4-4-12.
        Assert.True(Guid.TryParseExact(creation.UGCId, "D", out _), creation.UGCId);
        Assert.IsType<JPEGTextureHolder>(DebugTextureProvider.Instance.GetTexture(last));

        Raise(app, new PassPlayFinishedDrawingScreenFinishedGameEventArgs());
        Assert.Null(Game(app));
        Settle(app, eGuiScreenType.INITIAL);
    }

    // one below: the finish itself brings the count to the limit, which must already stop the next game
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_finish_at_or_one_below_the_drawing_limit_keeps_the_drawing_and_the_limit_stops_the_next_game(int zBelowLimit)
    {
        using var app = AppHarness.Boot();
        // Fills the store up to the limit, or to one short of it, before the game starts. With 0
        // the store is full and the first game still runs; with 1 there is one place left.
        for (int i = 0; i < app.States.UgcDrawingLimit - zBelowLimit; i++)
            app.States.UGCState.AddCompleteCreation(Creations.Drawing("d-" + i, "T1"));
        StartToFirstTurn(app);
        PlayTurn(app);
        string picture = Game(app)!.CreationState!.DrawingId!;
        Raise(app, new PassPlayPassScreenFinishedEventArgs());

        // The finish adds exactly one. For a limit of L, starting from L gives L + 1, and starting
        // from L - 1 gives L.
        Assert.Equal(app.States.UgcDrawingLimit + 1 - zBelowLimit, app.States.UGCState.CompleteCreations.Count);
        var kept = Assert.IsType<UgcCompleteDrawingCreationState>(app.States.UGCState.CompleteCreations[^1]);
        Assert.Equal((Game(app)!.SavedUgcId, picture), (kept.UGCId, kept.DrawingId));
        // Decodes the saved file as well as checking memory, so the creation must have been
        // written to disk by the finish itself.
        Assert.Contains(kept.UGCId, ContentStoreFormat.Decode(File.ReadAllBytes(app.FilePath(DebugUGCStateJSONTool.FILE_NAME))));
        Assert.False(app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.UNARY_POPUP));

        Settle(app, eGuiScreenType.PASS_PLAY_FINISHED_DRAWING);
        Raise(app, new PassPlayFinishedDrawingScreenStartNewGameEventArgs());
        var popup = Assert.IsType<UnaryPopupOverlayState>(app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.UNARY_POPUP));
        Assert.Equal(("UGCLimitReachedDrawingMessage", eUnaryPopupIntent.UGC_LIMIT), (popup.MessageStringId, popup.Intent));
        // The refused restart leaves the finished game as it was instead of clearing it or
        // beginning a new one.
        Assert.Equal(PassPlayState.eGameFlowState.FINISHED, Game(app)!.State);
    }

    [Fact]
    public void A_finish_before_any_picture_stores_nothing()
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiPassPlayStartGameRequest());
        // No photo has been taken, so the game has no drawing to complete, and the request must
        // leave the store empty.
        app.Issue(new PassPlayCompletedDrawingRequest(Guid.NewGuid().ToString("D")));
        Assert.Empty(app.States.UGCState.CompleteCreations);
    }

    [Fact]
    public void Quitting_drops_the_game_and_keeps_the_pictures_file()
    {
        using var app = AppHarness.Boot();
        StartToFirstTurn(app);
        PlayTurn(app);
        string picture = Game(app)!.CreationState!.DrawingId!;
        // Put on disk by hand so that the test can tell the two copies apart: quitting removes the
        // texture from memory and leaves the file.
        DebugTextureProvider.Instance!.SaveImageToFile(picture);

        app.Issue(new PassPlayQuitGameRequest());
        Assert.Null(Game(app));
        // The texture is removed some frames after the quit, so the test steps two past that delay
        // before looking.
        app.Step(PassPlayWorker.QUIT_PICTURE_REMOVAL_FRAMES + 2);
        Assert.False(DebugTextureProvider.Instance.HasTexture(picture));
        Assert.True(DebugTextureOnDiskProvider.ImageExists(picture));
    }

    [Fact]
    public void The_timer_ends_a_turn_only_once_it_is_below_zero()
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiPassPlayStartGameRequest());
        // Jumps to the drawing state by request, with no photo or screens, so that the timer can
        // be driven by hand with exact amounts.
        app.Issue(new PassPlayChangeFlowStateRequest(PassPlayState.eGameFlowState.DRAWING));
        var worker = app.Events.PassPlayWorker;
        // The full 30 is used up in one go: 30 - 30 = 0, which still counts as running. The next
        // 0.5 takes it to -0.5, and that ends the turn.
        worker.ContinueDrawingTimer(30f);
        Assert.Equal((0f, PassPlayState.eDrawingTimerState.RUNNING), (Game(app)!.DrawingTimer, Game(app)!.DrawingTimerState));
        worker.ContinueDrawingTimer(0.5f);
        Assert.Equal(PassPlayState.eDrawingTimerState.FINISHED, Game(app)!.DrawingTimerState);
    }
}
