/*
 * Checks what follows from each input on the pass, photo and finished screens: the sound played,
 * the game recorded, the web address opened, the share request and the camera's state. ToThePhoto
 * and ToTheFinish bring a booted app to the screen in question, after which a test raises an event
 * or taps a named button. Several tests call ClearDispatched just before the input, so that the
 * recorded requests hold what that input caused and nothing from the way there. State is often
 * read with no step after the input, which requires the effect to be immediate.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>What each of the pass-and-play screens' inputs sounds, records and opens.</summary>
public class PassPlayInputTests
{
    private static void Raise(AppHarness zApp, InputEventArgs zEvent) => zApp.Events.HandleReceivedEvent(zEvent);

    /// <summary>
    /// Ends with the camera ready, so a caller can capture at once.
    /// </summary>
    private static void ToThePhoto(AppHarness zApp)
    {
        zApp.StartFromMainMenu();
        Raise(zApp, new PassPlayPassScreenNextPlayerEventArgs());
        zApp.Settle(eGuiScreenType.PASS_PLAY_TAKE_PHOTO);
        zApp.StepUntil(() => CameraHelper.CheckIfCaptureIsAllowed(), "the camera");
    }

    /// <summary>A game held to its finish on the pass screen, its finished screen fully in.</summary>
    private static void ToTheFinish(AppHarness zApp)
    {
        zApp.StartFromMainMenu();
        // Puts the pass screen straight into its finish state, so no turn has to be drawn or
        // waited out. A game brought here has therefore not counted any turns yet.
        zApp.Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.DRAW_FINISH));
        zApp.Step(5);
        zApp.HoldFinish();
        zApp.Settle(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING);
    }

    /// <summary>
    /// The names are matched by the switch in the theory below. A name added here without its own
    /// case there would run to the finished screen and be tested as "start again".
    /// </summary>
    public static TheoryData<string, SoundEvent.eSoundEvent> Sounds => new()
    {
        { "start", SoundEvent.eSoundEvent.PASS_PLAY_START_BUTTON },
        { "first draw", SoundEvent.eSoundEvent.PASS_PLAY_START_BUTTON },
        { "capture", SoundEvent.eSoundEvent.TAKE_PHOTO },
        { "retake", SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED },
        { "switch camera", SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED },
        { "effects", SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED },
        { "use photo", SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED },
        { "end game", SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED },
        { "share", SoundEvent.eSoundEvent.CHALLENGE_DONE_CONTAINER_BUTTON_CLICKED },
        { "start again", SoundEvent.eSoundEvent.CHALLENGE_DONE_CONTAINER_BUTTON_CLICKED },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Each_input_plays_its_sound(string zInput, SoundEvent.eSoundEvent zSound)
    {
        using var app = AppHarness.Boot();
        InputEventArgs input;
        switch (zInput)
        {
            case "start":
                app.StartFromMainMenu();
                input = new PassPlayPassScreenNextPlayerEventArgs();
                break;
            case "first draw":
                app.StartFromMainMenu();
                // a later turn draws over the game's picture
                string picture = DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.ARGB32), false);
                app.Issue(new PassPlaySetDrawingIdRequest(picture));
                app.Issue(new PassPlayPassScreenChangeStateRequest(ePassPlayPassScreenState.FIRST_DRAW));
                input = new PassPlayPassScreenNextPlayerEventArgs();
                break;
            case "capture" or "retake" or "switch camera" or "effects" or "use photo":
                ToThePhoto(app);
                // Retake and use photo act on a picture already taken, so one is captured first.
                // Its sound is cleared away with the rest of the setup.
                if (zInput is "retake" or "use photo")
                    Raise(app, new PassPlayTakePhotoScreenCaptureButtonEvent());
                input = zInput switch
                {
                    "capture" => new PassPlayTakePhotoScreenCaptureButtonEvent(),
                    "retake" => new PassPlayTakePhotoScreenRetakePhotoButtonEvent(),
                    "switch camera" => new PassPlayTakePhotoScreenSwitchCameraButtonEvent(),
                    "effects" => new PassPlayTakePhotoScreenEffectsButtonEvent(),
                    _ => new PassPlayTakePhotoScreenConfirmButtonEvent(),
                };
                break;
            default:
                ToTheFinish(app);
                input = zInput switch
                {
                    "end game" => new PassPlayFinishedDrawingScreenFinishedGameEventArgs(),
                    "share" => new PassPlayFinishedDrawingScreenShareCreationEventArgs(new Rect(1f, 2f, 3f, 4f)),
                    _ => new PassPlayFinishedDrawingScreenStartNewGameEventArgs(),
                };
                break;
        }
        // Getting to the screen dispatches requests of its own, so they are dropped before the
        // input under test.
        app.ClearDispatched();
        Raise(app, input);
        // Compares the whole list, so a second sound fails the test just as a missing or wrong one
        // does.
        Assert.Equal([zSound], app.Requests.OfType<SoundPlayRequest>().Select(r => r.SoundEvent));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_ended_or_started_again_is_recorded_once_with_its_challenge_and_turns(bool zAgain)
    {
        using var app = AppHarness.Boot();
        ToTheFinish(app);
        // ToTheFinish counts no turns, so two increments give the 2 expected as the number of
        // players.
        app.Events.PassPlayController.IncrementDrawnOn();
        app.Events.PassPlayController.IncrementDrawnOn();
        // Taken before the event, since ending the game clears its state and starting again
        // replaces it.
        string challenge = app.Game()!.CreationState!.ChallengeId;
        Raise(app, zAgain ? new PassPlayFinishedDrawingScreenStartNewGameEventArgs() : new PassPlayFinishedDrawingScreenFinishedGameEventArgs());
        var played = Assert.Single(StateManager.Instance!.AppTelemetryState.PassPlayStats);
        Assert.Equal((challenge, 2), (played.ChallengeId, played.NumPlayersInvolved));
    }

    [Fact]
    public void Learn_more_opens_the_string_tables_web_address()
    {
        using var app = AppHarness.Boot();
        ToTheFinish(app);
        app.TapOn(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, "LearnMoreButton");
        app.Step();
        // The expected address is read from the same string table the app uses, so the test
        // follows the text if it changes and insists just on its https start.
        string address = LocalisationManager.Instance!.GetLocalisedText("LearnMoreURL");
        Assert.StartsWith("https://", address);
        Assert.Equal([address], app.Engine.OsInstance.OpenedUrls);
    }

    // the address comes from a string table, which a translation can get wrong: only https leaves the app
    [Theory]
    [InlineData("http://brindlecut.example/learn-more")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("brindlecut.example/learn-more")]
    public void Learn_more_opens_nothing_but_an_https_address(string zAddress)
    {
        // The bad address has to come in the way a real one does, so the app is booted on a
        // temporary copy of the resources with the string table changed and the shared folder
        // untouched.
        string resources = Directory.CreateTempSubdirectory("brindlecut-learn-more-").FullName;
        try
        {
            foreach (var file in Directory.EnumerateFiles(AppHarness.ResourcesFolder, "*", SearchOption.AllDirectories))
            {
                // The path relative to the resources folder keeps the same tree in the copy, so
                // the app finds each file where it expects it.
                string copy = Path.Combine(resources, Path.GetRelativePath(AppHarness.ResourcesFolder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
                if (copy.EndsWith(".loc", StringComparison.Ordinal))
                    File.WriteAllText(copy, File.ReadAllText(copy).Replace("LearnMoreURL\thttps://brindlecut.example/learn-more", "LearnMoreURL\t" + zAddress));
            }
            // Declared inside the try, so the app is disposed when the block ends, before the
            // finally deletes the folder it was booted from.
            using var app = AppHarness.Boot(o => o.ResourcesPath = resources);
            // Replace leaves a file as it was when the text isn't found. Without this check the
            // test could go on with the ordinary address and say nothing about the one given.
            Assert.Equal(zAddress, LocalisationManager.Instance!.GetLocalisedText("LearnMoreURL"));
            ToTheFinish(app);
            app.TapOn(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, "LearnMoreButton");
            app.Step();
            Assert.Empty(app.Engine.OsInstance.OpenedUrls);
        }
        finally
        {
            Directory.Delete(resources, true);
        }
    }

    [Fact]
    public void The_share_sheet_points_at_the_picture_being_shared()
    {
        using var app = AppHarness.Boot();
        ToTheFinish(app);
        app.ClearDispatched();
        app.TapOn(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, "ShareButton");
        var place = Assert.Single(app.Requests.OfType<SharePassPlayCreationRequest>()).PopoverScreenRect;
        var picture = app.ScreenOf(app.Engine.WorldInstance.FindAll<PassPlayFinishedDrawingScreenView>(includeInactive: true).Single().drawingView!.completedChallengeTextureView!);
        // An empty rectangle lying exactly on the picture's point would pass the range checks
        // below, so its size is checked first.
        Assert.True(place.width > 0f && place.height > 0f, place.ToString());
        // The point where the picture lies on screen must fall within the rectangle, edges
        // included, which shows that both use the same screen coordinates.
        Assert.InRange(picture.X, place.xMin, place.xMax);
        Assert.InRange(picture.Y, place.yMin, place.yMax);
    }

    [Fact]
    public void Using_the_photo_takes_its_effect_and_the_games_intent_off_the_camera()
    {
        using var app = AppHarness.Boot();
        ToThePhoto(app);
        // An effect is switched on first, so that finding none after the confirmation shows it was
        // taken off.
        app.Issue(new CameraChangeEffectRequest(eCameraEffect.WARP));
        Raise(app, new PassPlayTakePhotoScreenCaptureButtonEvent());
        app.ClearDispatched();
        Raise(app, new PassPlayTakePhotoScreenConfirmButtonEvent());
        // the first turn has its own, longer way in and the first pass-it-on text
        var first = Assert.Single(app.Requests.OfType<GuiChangeScreenRequest>(), r => r.ScreenType == eGuiScreenType.DRAWING);
        Assert.Equal(eGuiScreenTransitionType.DRAWING_INTRO_PASS_PLAY_DELAY_FIRST_TIME, first.SubsequentIntroTransitionType);
        Assert.EndsWith("_PassItOnChallengeDescription", Assert.IsType<DrawingScreenInitialConfiguration>(first.InitialConfiguration).InstructionText);
        // the turns draw over the photo as taken; the next camera screen starts plain
        var camera = app.AppState.CameraState;
        Assert.Equal((eCameraEffect.NONE, eCameraIntent.NONE), (camera.CurrentCameraEffect, camera.CameraIntent));
        Assert.Equal(PassPlayState.eGameFlowState.DRAWING, app.Game()!.State);
    }

    [Fact]
    public void The_photo_screens_buttons_by_touch_open_the_effects_switch_the_camera_and_retake()
    {
        using var app = AppHarness.Boot();
        ToThePhoto(app);
        // Held for the whole test: the flow state is read from this same object after the capture
        // and again after the retake.
        var screen = Assert.IsType<PassPlayTakePhotoScreenState>(app.CurrentScreen);
        app.TapOn(eGuiScreenType.PASS_PLAY_TAKE_PHOTO, "EffectsButton");
        app.Step(2);
        Assert.True(app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        // The same button closes the panel again. The wait is for the overlay's state to be gone
        // altogether, because closing takes some steps.
        app.TapOn(eGuiScreenType.PASS_PLAY_TAKE_PHOTO, "EffectsButton");
        app.StepUntil(() => !app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.CAMERA_EFFECTS_PANEL), "the effects panel to close");

        var facing = app.AppState.CameraState.CurrentCameraDirection;
        app.TapOn(eGuiScreenType.PASS_PLAY_TAKE_PHOTO, "SwitchCameraButton");
        app.Step(2);
        Assert.NotEqual(facing, app.AppState.CameraState.CurrentCameraDirection);
        // and a second press turns it back
        app.TapOn(eGuiScreenType.PASS_PLAY_TAKE_PHOTO, "SwitchCameraButton");
        app.Step(2);
        Assert.Equal(facing, app.AppState.CameraState.CurrentCameraDirection);

        // The camera has just been switched twice, so the test waits until it allows a capture
        // again.
        app.StepUntil(() => CameraHelper.CheckIfCaptureIsAllowed(), "the camera");
        app.TapOn(eGuiScreenType.PASS_PLAY_TAKE_PHOTO, "CaptureButton");
        Assert.Equal(ePassPlayTakePhotoScreenFlowState.SHOWING_CONFIRMATION, screen.FlowState);
        // The confirmation's buttons get 30 steps to come in before the finger goes on retake.
        app.Step(30);
        app.TapOn(eGuiScreenType.PASS_PLAY_TAKE_PHOTO, "RetakeButton");
        // Retaking returns to the live feed at once, on the same screen.
        Assert.Equal(ePassPlayTakePhotoScreenFlowState.SHOWING_FEED, screen.FlowState);
    }
}
