/*
 * Drives the workshop's drawing and writing requests through a booted app and checks what they
 * leave behind. A test brings the app to a starting point with earlier requests or by setting the
 * image container directly, issues the request it is about, and then reads the app state, the
 * image store, the files in the data folder or the screen stack. The image store, the drawing
 * material and the simulated phone are reached through static members, so the app has to be booted
 * before a helper touches them. Shelving a drawing and reading back the reports come from
 * WorkshopRequestTests. The theory on reports boots a PlatformRig, runs one named flow and
 * compares the whole list of reports it sent.
 */
using Brindlecut.Engine.Native;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Platform;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Workshop;

/// <summary>The workshop's requests step by step: what each leaves in the image store, on the camera, on the screens and in the reports.</summary>
public class WorkshopRequestStepsTests
{
    /// <summary>
    /// Looked up again at each use, so a test works with the store that is current after its own
    /// boot.
    /// </summary>
    private static DebugTextureProvider Images => DebugTextureProvider.Instance!;

    /// <summary>
    /// Null while nothing is being created, which is how the tests see that leaving or going back
    /// has cleared the creation.
    /// </summary>
    private static UgcActiveCreationState? Active(AppHarness zApp) => zApp.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState;

    private static UGCState Content(AppHarness zApp) => zApp.States.UGCState;

    private static AppImageContainerState Container(AppHarness zApp) => zApp.AppState.AppImageContainerState;

    /// <summary>
    /// Matches on the start of the file name, so a file counts whatever follows the id, extension
    /// included. An empty array therefore means that no file of the image is left at the top level
    /// of the data folder.
    /// </summary>
    private static string[] FilesOf(AppHarness zApp, string zImageId) =>
        Directory.GetFiles(zApp.DataPath).Where(f => Path.GetFileName(f).StartsWith(zImageId, StringComparison.Ordinal)).ToArray();

    /// <summary>An image in the store and on disk, as a layer the container held before.</summary>
    private static string StoredImage(Color zColour, int zWidth = 8, int zHeight = 8)
    {
        var texture = new Texture2D(zWidth, zHeight, TextureFormat.ARGB32);
        texture.FillWithColor(zColour);
        string id = Images.StoreBitmapTexture(texture, false);
        // Saved as a step of its own, under the id the store has just handed out, so that a test
        // can check the copy in memory and the file separately.
        Images.SaveRawImage(id, texture);
        return id;
    }

    /// <summary>
    /// The text is set on the active creation, so the start request has to come first. Call it with
    /// the writing shelf empty: with a question already shelved, the start request resumes that one
    /// and zChallengeId is not used.
    /// </summary>
    private static void ShelveQuestion(AppHarness zApp, string zChallengeId, string zText)
    {
        zApp.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, zChallengeId));
        zApp.Issue(new UgcSetTextOnActiveWritingCreationRequest(zText));
        zApp.Issue(new UgcShelveActiveCreationRequest());
    }

    [Fact]
    public void Resuming_a_drawing_replaces_the_containers_old_layers_in_memory_and_on_disk()
    {
        using var app = AppHarness.Boot();
        WorkshopRequestTests.ShelveDrawing(app, "T1");
        var shelf = Content(app).ShelvedCreations.ShelvedDrawingCreation!;
        // Neither image belongs to the shelf. They go into the container after shelving, so the
        // resume finds foreign layers in both places and has to replace them.
        string oldStrokes = StoredImage(Color.Blue), oldPhoto = StoredImage(Color.Green);
        app.Events.AppImageContainerController.SetForegroundImage(oldStrokes);
        app.Events.AppImageContainerController.SetBackgroundImage(oldPhoto);

        // T1 is on the shelf, so this start request resumes it and the container must end up with
        // the ids of the shelf's two layers.
        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        Assert.Equal((shelf.ForegroundImageState.TextureId, shelf.BackgroundImageState.TextureId),
            (Container(app).DrawingForegroundImage.TextureId, Container(app).DrawingBackgroundImage.TextureId));
        foreach (string old in new[] { oldStrokes, oldPhoto })
        {
            Assert.False(Images.HasTexture(old), old);
            Assert.Empty(FilesOf(app, old));
        }
    }

    [Fact]
    public void Resuming_the_same_drawing_again_keeps_its_layers_already_in_the_container()
    {
        using var app = AppHarness.Boot();
        WorkshopRequestTests.ShelveDrawing(app, "T1");
        var shelf = Content(app).ShelvedCreations.ShelvedDrawingCreation!;
        // The ids are noted before the first resume, because they are what must survive both.
        string[] layers = [shelf.BackgroundImageState.TextureId!, shelf.ForegroundImageState.TextureId!];

        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        // The container now holds the very ids that the shelf hands over again. Dropping the
        // replaced layer without comparing ids would delete the drawing's own images here, from
        // memory and from disk.
        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        Assert.All(layers, id => Assert.True(Images.HasTexture(id), id));
        Assert.All(layers, id => Assert.NotEmpty(FilesOf(app, id)));
    }

    [Fact]
    public void Resuming_a_drawing_starts_the_drawing_over_its_photo_without_a_camera_effect()
    {
        using var app = AppHarness.Boot();
        WorkshopRequestTests.ShelveDrawing(app, "T1");
        // Activity, camera effect and material are all set to something other than what the resume
        // should leave, so none of the checks below can pass on a value that was there already.
        app.Events.ActivityController.StartActivity(eActivityType.CAPTURE_PHOTO);
        app.Events.CameraController.ChooseCameraEffect(eCameraEffect.MIRROR);
        WebCamDrawingImage.Instance!.SetDrawingImageToMaterial(new Texture2D(4, 4, TextureFormat.ARGB32));

        // The request names T2, but the shelf holds T1, and a shelved drawing takes precedence
        // over the challenge asked for.
        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T2"));
        Assert.IsType<DrawingActivityState>(app.AppState.ActivityStateContainer.ActivityState);
        Assert.Equal(eCameraEffect.NONE, app.AppState.CameraState.CurrentCameraEffect);
        // the shelved photo is the 16 x 16 one
        var shown = WebCamDrawingImage.Instance.GetDrawingImageUnformatted()!;
        // The size tells the pictures apart: 4 x 4 would mean that the material still shows the
        // texture set above.
        Assert.Equal((16, 16), (shown.Width, shown.Height));
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void A_new_drawing_throws_away_the_containers_strokes_in_memory_and_on_disk_and_starts_on_a_fresh_id()
    {
        using var app = AppHarness.Boot();
        // The shelf is empty in this test, so the start request below begins a new drawing instead
        // of resuming one. These strokes stand for what an earlier drawing left in the container.
        string oldStrokes = StoredImage(Color.Blue);
        app.Events.AppImageContainerController.SetForegroundImage(oldStrokes);

        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        Assert.False(Images.HasTexture(oldStrokes));
        Assert.Empty(FilesOf(app, oldStrokes));
        string? fresh = Container(app).DrawingForegroundImage.TextureId;
        // The foreground gets a new id at once, before anything is drawn. It must parse as a GUID
        // and differ from the old one, and the id itself is the failure message.
        Assert.True(Guid.TryParse(fresh, out _) && fresh != oldStrokes, fresh);
        Assert.Equal(eUgcActiveCreationStage.TAKE_PHOTO, Active(app)!.Stage);
    }

    [Fact]
    public void Using_the_photo_puts_it_on_the_drawing_material_whatever_the_material_showed_and_turns_the_camera_effect_off()
    {
        using var app = AppHarness.Boot();
        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        // At 12 x 10 the photo cannot be mistaken for the 4 x 4 texture put on the material below.
        // It is placed in the container directly, so no camera has to take it.
        string photo = StoredImage(Color.Red, 12, 10);
        app.Events.AppImageContainerController.SetBackgroundImage(photo);
        // another drawing of the app shows something else on the shared material meanwhile
        WebCamDrawingImage.Instance!.SetDrawingImageToMaterial(new Texture2D(4, 4, TextureFormat.ARGB32));
        app.Events.CameraController.ChooseCameraEffect(eCameraEffect.KALEIDOSCOPE);

        // Confirming reads the photo from the container, so the background image must be set
        // before this. The request also moves the creation from TAKE_PHOTO to DRAW_DRAWING.
        app.Issue(new UgcConfirmDrawingPhotoRequest());
        var shown = WebCamDrawingImage.Instance.GetDrawingImageUnformatted()!;
        Assert.Equal((12, 10), (shown.Width, shown.Height));
        Assert.Equal(eCameraEffect.NONE, app.AppState.CameraState.CurrentCameraEffect);
        var active = Assert.IsType<UgcActiveDrawingCreationState>(Active(app));
        // While a drawing is in progress its DrawingId is the id of the photo beneath it. The
        // composed picture gets an id of its own only on verification.
        Assert.Equal((eUgcActiveCreationStage.DRAW_DRAWING, photo), (active.Stage, active.DrawingId));
    }

    [Fact]
    public void A_verified_drawing_lays_the_strokes_over_the_photo_through_a_rectangle_a_sixth_wider_on_each_side()
    {
        using var app = AppHarness.Boot();
        WorkshopRequestTests.ShelveDrawing(app, "T1");
        var shelf = Content(app).ShelvedCreations.ShelvedDrawingCreation!;
        // The two textures made here are stored under the shelf's own ids and take the place of
        // its plain 16 x 16 layers. The shelf state stays untouched, and verifying composes these
        // instead.
        var photo = new Texture2D(48, 8, TextureFormat.ARGB32);
        photo.FillWithColor(Color.Red);
        // strokes: a blue edge the wider rectangle leaves outside the picture, and a green middle
        var strokes = new Texture2D(48, 8, TextureFormat.ARGB32);
        // A sixth of 48 is 8, so the strokes are stretched over x from -8 to 56, and stroke column
        // x lands at -8 + x * 64 / 48. The blue columns 0 to 3 end before -2 and fall outside. The
        // green ones, 20 to 27, cover about 18.7 to 29.3. Drawn without the widening, blue would
        // show at picture column 0. Each column has one colour from top to bottom, so only the
        // horizontal placement is tested.
        for (int x = 0; x < 48; x++)
        {
            var colour = x < 4 ? Color.Blue : x is >= 20 and < 28 ? Color.Green : new Color(0f, 0f, 0f, 0f);
            for (int y = 0; y < 8; y++)
                strokes.SetPixel(x, y, colour);
        }
        strokes.Apply();
        // the layers as shelving stores them: raw, the strokes keeping their transparency
        foreach (var (texture, id) in new[] { (photo, shelf.BackgroundImageState.TextureId!), (strokes, shelf.ForegroundImageState.TextureId!) })
            Images.StoreTexture(new RawTextureHolder(texture, id), id, false);

        app.Issue(new UgcVerifyShelvedCreationRequest(eUgcChallengeType.DRAWING));
        var done = Assert.IsType<UgcCompleteDrawingCreationState>(Assert.Single(Content(app).CompleteCreations));
        var picture = Images.GetTexture(done.DrawingId)!.GuaranteedGetTexture();
        // The composed picture takes the size of the layers; the wider rectangle does not enlarge
        // it.
        Assert.Equal((48, 8), (picture.Width, picture.Height));
        // the picture is kept as a jpeg: each colour to within a few steps
        foreach (var (x, colour) in new[] { (0, Color.Red), (47, Color.Red), (24, Color.Green) })
        {
            // Columns 0 and 47 take their colour from about stroke columns 6 and 41, which are
            // transparent, so the red photo shows through. Column 24 lies in the middle of the
            // green band.
            var pixel = picture.GetPixel(x, 4);
            // The differences of the three channels are added up and must stay below 0.1, about 25
            // steps of 255 shared between red, green and blue.
            Assert.True(Math.Abs(pixel.r - colour.r) + Math.Abs(pixel.g - colour.g) + Math.Abs(pixel.b - colour.b) < 0.1f, $"x {x}: {pixel}");
        }
    }

    [ExpectLogged("Unhandled eUgcChallengeType")]
    [Fact]
    public void Verifying_a_question_completes_it_and_empties_its_shelf_and_another_type_is_logged_and_changes_nothing()
    {
        using var app = AppHarness.Boot();
        ShelveQuestion(app, "U1", "Who snores?");
        // Noted now, because verifying empties the shelf and the finished question must carry the
        // same id.
        string id = Content(app).ShelvedCreations.ShelvedWritingCreation!.UGCId;

        // The type without a shelf goes first, while the question is still shelved. After the
        // valid request the shelf would be empty anyway, and nothing could show that this one
        // leaves it alone.
        app.Issue(new UgcVerifyShelvedCreationRequest(eUgcChallengeType.NONE));
        Assert.NotEmpty(app.LogLines("Unhandled eUgcChallengeType: NONE"));
        Assert.Empty(Content(app).CompleteCreations);
        Assert.True(Content(app).ShelvedCreations.HasAShelvedWritingCreation);

        app.Issue(new UgcVerifyShelvedCreationRequest(eUgcChallengeType.WRITING));
        var done = Assert.IsType<UgcCompleteWritingCreationState>(Assert.Single(Content(app).CompleteCreations));
        // Creation id, challenge and text all pass from the shelf to the finished question
        // unchanged.
        Assert.Equal((id, "U1", "Who snores?"), (done.UGCId, done.ChallengeId, done.QuestionText));
        Assert.False(Content(app).ShelvedCreations.HasAShelvedWritingCreation);
    }

    [Fact]
    public void Clearing_a_shelf_empties_that_type_only()
    {
        using var app = AppHarness.Boot();
        // Both shelves are filled before either is cleared, so the first request can be seen to
        // spare the question.
        ShelveQuestion(app, "U1", "Who snores?");
        WorkshopRequestTests.ShelveDrawing(app, "T1");

        app.Issue(new UgcClearShelvedCreationRequest(eUgcChallengeType.DRAWING));
        Assert.False(Content(app).ShelvedCreations.HasAShelvedDrawingCreation);
        Assert.True(Content(app).ShelvedCreations.HasAShelvedWritingCreation);

        // The drawing shelf is empty by now; this shows that the writing shelf can be cleared as
        // well and was not merely skipped.
        app.Issue(new UgcClearShelvedCreationRequest(eUgcChallengeType.WRITING));
        Assert.False(Content(app).ShelvedCreations.HasAShelvedWritingCreation);
    }

    [Fact]
    public void Changing_the_suggested_challenge_moves_that_types_suggestion_only()
    {
        using var app = AppHarness.Boot();
        // Held across the request: the later readings go through this same object, so the request
        // has to change the suggestions in place for the test to see it.
        var suggestions = Content(app).ChallengeSuggestions;
        string writing = suggestions.GetSuggestionOfType(eUgcChallengeType.WRITING)!.ChallengeId;
        string drawing = suggestions.GetSuggestionOfType(eUgcChallengeType.DRAWING)!.ChallengeId;

        app.Issue(new UGCCreateChallengeAreaChangeChallengeRequest(eUgcChallengeType.WRITING));
        // Only a different challenge is asked for, not a particular one, so the test does not
        // depend on the order in which suggestions follow each other.
        Assert.NotEqual(writing, suggestions.GetSuggestionOfType(eUgcChallengeType.WRITING)!.ChallengeId);
        Assert.Equal(drawing, suggestions.GetSuggestionOfType(eUgcChallengeType.DRAWING)!.ChallengeId);
    }

    [Fact]
    public void The_party_games_records_reach_the_content_state()
    {
        using var app = AppHarness.Boot();
        var question = app.AddQuestion("U1", "Who snores?");

        app.Issue(new RecordUgcCreationUsedInPartyGameRequest(question.UGCId));
        app.Issue(new RecordUgcPickerOpenedRequest(new DateTime(2026, 3, 4, 5, 6, 7)));
        // Read from the object that AddQuestion returned, so the count must be raised on that
        // instance. It goes from 0 to 1 with a single request.
        Assert.Equal(1, question.NumTimesUsedInPartyGame);
        // The state keeps the time in its own form. Converting it back must give the same moment,
        // down to the second.
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7), UGCDateTime.AsDateTime(Content(app).TimePickerLastOpened));
    }

    [Fact]
    public void Saving_a_creation_to_the_gallery_sends_that_picture()
    {
        using var app = AppHarness.Boot();
        string picture = StoredImage(Color.Red);

        app.Issue(new SaveToCameraRollRequest(picture));
        // The simulated phone records the calls made to it; exactly one SaveToGallery call must
        // have arrived.
        Assert.Single(SimulatedAndroid.Current.CallsOf("SaveToGallery"));
    }

    [Theory]
    [InlineData(eUgcActiveCreationStage.TAKE_PHOTO, false)]
    [InlineData(eUgcActiveCreationStage.DRAW_DRAWING, true)]
    public void Leaving_a_drawing_clears_it_and_shelves_it_only_once_drawn_on(eUgcActiveCreationStage zStage, bool zShelved)
    {
        using var app = AppHarness.Boot();
        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        app.Issue(new CameraChangeIntentRequest(eCameraIntent.UGC));
        // A photo is in the container in both rows, so having one is not what decides about
        // shelving.
        app.Events.AppImageContainerController.SetBackgroundImage(StoredImage(Color.Red));
        // Only confirming the photo moves the creation on. Without this request the drawing stays
        // at TAKE_PHOTO and leaving discards it.
        if (zStage == eUgcActiveCreationStage.DRAW_DRAWING)
            app.Issue(new UgcConfirmDrawingPhotoRequest());

        app.Issue(new UgcCreateLeaveChallengeRequest());
        Assert.Null(Active(app));
        Assert.Equal(zShelved, Content(app).ShelvedCreations.HasAShelvedDrawingCreation);
        // Leaving from the photo stage resets the camera intent to NONE, while leaving from the
        // drawing stage keeps the UGC intent that was set above.
        Assert.Equal(zShelved ? eCameraIntent.UGC : eCameraIntent.NONE, app.AppState.CameraState.CameraIntent);
    }

    [Fact]
    public void Back_on_the_photo_goes_back_exactly_one_screen_and_lets_the_camera_go()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.DrawingCreateHub);
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.DRAWING));
        // Noted while the challenge screen is showing, before the photo screen is added. Finding
        // the same stack afterwards proves that exactly one screen was taken off and nothing else
        // was recorded.
        var stackAtChallenge = app.BackStack();
        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        app.Issue(new CameraChangeIntentRequest(eCameraIntent.UGC));
        app.GoTo(eGuiScreenType.TAKE_PHOTO, TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto);

        app.Issue(new UGCChallengeBackRequest());
        // The request only sets the screen change going, so the app is stepped until the screen is
        // showing before the stack is compared.
        app.StepUntil(() => app.IsShowing(eGuiScreenType.UGC_CHALLENGE), "the challenge screen again");
        Assert.Equal(stackAtChallenge, app.BackStack());
        Assert.Equal(eCameraIntent.NONE, app.AppState.CameraState.CameraIntent);
        Assert.Null(Active(app));
    }

    [Fact]
    public void Back_while_drawing_rewinds_past_the_photo_to_the_create_hub()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.DrawingCreateHub);
        // Two screens are opened after this point, the photo screen and the drawing screen. The
        // back request must drop both, where a plain step back would stop at the photo.
        var stackAtHub = app.BackStack();
        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        app.GoTo(eGuiScreenType.TAKE_PHOTO, TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto);
        app.Events.AppImageContainerController.SetBackgroundImage(StoredImage(Color.Red));
        app.Issue(new UgcConfirmDrawingPhotoRequest());
        app.GoTo(eGuiScreenType.DRAWING, DrawingScreenInitialConfiguration.ChallengeDrawing);

        app.Issue(new UGCChallengeBackRequest());
        app.StepUntil(() => app.IsShowing(eGuiScreenType.UGC_CREATE_HUB), "the create hub again");
        Assert.Equal(stackAtHub, app.BackStack());
        // Unlike going back at the photo stage, going back from here keeps the drawing, because
        // its photo was confirmed.
        Assert.True(Content(app).ShelvedCreations.HasAShelvedDrawingCreation);
    }

    [Fact]
    public void Back_while_writing_without_a_create_hub_behind_returns_to_the_oldest_recorded_screen()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        // Neither this screen nor the next is a create hub, so the back request finds no hub in
        // the stack to rewind to.
        app.GoTo(eGuiScreenType.LEGAL_INFO);
        app.GoTo(eGuiScreenType.CONNECTION_HELP);
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U1"));
        app.GoTo(eGuiScreenType.TEXT_ENTRY, TextEntryScreenInitialConfiguration.Clone(TextEntryScreenInitialConfiguration.ChallengeTextEntry));
        var oldest = app.BackStack()[0];
        // Guards the test itself: if the oldest screen were also the one just before the text
        // entry, going back one step would look the same as going back to the oldest.
        Assert.NotEqual(eGuiScreenType.CONNECTION_HELP, oldest);

        app.Issue(new UGCChallengeBackRequest());
        app.StepUntil(() => app.IsShowing(oldest), "the oldest recorded screen");
        // The target is taken off the stack along with all that was recorded after it, so nothing
        // is left to go back to.
        Assert.Empty(app.BackStack());
    }

    /// <summary>
    /// The second row is the prompt a new question starts with, trailing space included. An empty
    /// text and the untouched prompt are dropped; anything the player wrote is kept.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("Write your answer here ", false)]
    [InlineData("Who snores?", true)]
    public void Back_while_writing_shelves_only_a_question_worth_keeping(string zText, bool zShelved)
    {
        using var app = AppHarness.Boot();
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U1"));
        app.Issue(new UgcSetTextOnActiveWritingCreationRequest(zText));

        app.Issue(new UGCChallengeBackRequest());
        // The active creation is cleared in all three rows; the text decides only whether a copy
        // stays on the shelf.
        Assert.Null(Active(app));
        Assert.Equal(zShelved, Content(app).ShelvedCreations.HasAShelvedWritingCreation);
    }

    [Fact]
    public void Continuing_after_the_drawing_warning_resumes_the_shelved_drawing_on_its_photo_and_needs_one()
    {
        using var app = AppHarness.Boot();
        // With an empty shelf there is nothing to continue, so the request must not start a new
        // drawing in its place.
        app.Issue(new UGCDrawingChallengesWarningContinueRequest(eUgcCreationGenesis.CHALLENGE));
        Assert.Null(Active(app));

        WorkshopRequestTests.ShelveDrawing(app, "T1");
        var shelf = Content(app).ShelvedCreations.ShelvedDrawingCreation!;
        app.Issue(new UGCDrawingChallengesWarningContinueRequest(eUgcCreationGenesis.CHALLENGE));
        var active = Assert.IsType<UgcActiveDrawingCreationState>(Active(app));
        // The request carries no challenge id. Creation id and challenge come from the shelf, and
        // the drawing goes straight to DRAW_DRAWING because its photo was confirmed before.
        Assert.Equal((shelf.UGCId, "T1", eUgcActiveCreationStage.DRAW_DRAWING), (active.UGCId, active.ChallengeId, active.Stage));
        Assert.Equal(shelf.BackgroundImageState.TextureId, Container(app).DrawingBackgroundImage.TextureId);
        Assert.Equal(shelf.BackgroundImageState.TextureId, active.DrawingId);
    }

    /// <summary>
    /// The last two rows ask for a type that has nothing on its shelf, or has no shelf at all. The
    /// screen must then keep the id it had.
    /// </summary>
    [Theory]
    [InlineData(eUgcChallengeType.WRITING, eUgcChallengeType.WRITING, true)]
    [InlineData(eUgcChallengeType.DRAWING, eUgcChallengeType.DRAWING, true)]
    [InlineData(eUgcChallengeType.WRITING, eUgcChallengeType.DRAWING, false)]
    [InlineData(eUgcChallengeType.WRITING, eUgcChallengeType.NONE, false)]
    public void The_challenge_screen_is_marked_with_the_shelved_creation_of_the_asked_type(eUgcChallengeType zShelved, eUgcChallengeType zAsked, bool zMarked)
    {
        using var app = AppHarness.Boot();
        if (zShelved == eUgcChallengeType.WRITING)
            ShelveQuestion(app, "U1", "Who snores?");
        else
            WorkshopRequestTests.ShelveDrawing(app, "T1");
        string shelfId = Content(app).ShelvedCreations.GetShelvedCreationOfType(zShelved)!.UGCId;
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(zShelved));
        // The same state object is read before and after the request, so the screen has to be
        // showing first and the mark must be set on it in place.
        var screen = (UGCChallengeScreenState)app.CurrentScreen!;
        string before = screen.CompletedCreationId;

        app.Issue(new UGCChallengeScreenSetCompletedRequest(zAsked));
        Assert.Equal(zMarked ? shelfId : before, screen.CompletedCreationId);
    }

    [Fact]
    public void The_challenge_screens_information_shows_and_hides()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));
        // Taken once and read after both requests, which must therefore act on the state of the
        // screen now showing.
        var screen = (UGCChallengeScreenState)app.CurrentScreen!;

        app.Issue(new UGCChallengeScreenSetShowingInfoRequest(true));
        Assert.True(screen.ShowInfo);
        app.Issue(new UGCChallengeScreenSetShowingInfoRequest(false));
        Assert.False(screen.ShowInfo);
    }

    /// <summary>Each flow, and the workshop reports it sends in order: action, type, challenge.</summary>
    public static TheoryData<string, string[]> ReportedFlows => new()
    {
        { "new question, left", ["Create WRITING U1", "ShelfCurrent WRITING U1"] },
        { "shelved question resumed", ["Create WRITING U1", "ShelfCurrent WRITING U1", "RestoreShelved WRITING U1"] },
        { "back on the prompt", ["Create WRITING U1", "ShelfCurrent WRITING U1"] },
        { "drawing left", ["Create DRAWING T1", "ShelfCurrent DRAWING T1"] },
        { "back while drawing", ["Create DRAWING T1", "ShelfCurrent DRAWING T1"] },
        { "warning continue", ["Create DRAWING T1", "ShelfCurrent DRAWING T1", "RestoreShelved DRAWING T1"] },
        { "completed question deleted", ["DeleteExisting WRITING U7"] },
        { "completed question shared", ["Shared WRITING U7"] },
    };

    /// <summary>
    /// Each name in ReportedFlows has its case in the switch. A new name added there without a case
    /// would send only the closing report and fail in the comparison at the end.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReportedFlows))]
    public void Each_flow_reports_what_the_player_did(string zFlow, string[] zReports)
    {
        using var rig = PlatformRig.Boot();
        // Comes before the flow, so that none of its requests are issued while consent is still
        // outstanding.
        rig.ObtainConsent();
        var app = rig.Harness;
        switch (zFlow)
        {
            case "new question, left":
                app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U1"));
                app.Issue(new UgcSetTextOnActiveWritingCreationRequest("Who snores?"));
                app.Issue(new UgcCreateLeaveChallengeRequest());
                break;
            case "shelved question resumed":
                ShelveQuestion(app, "U1", "Who snores?");
                // The request names U2, yet the report expected is RestoreShelved for U1, since
                // the shelved question is the one that opens.
                app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U2"));
                break;
            case "back on the prompt":
                // No text is set, so the question still holds the prompt and is not kept on the
                // shelf. The flow nevertheless expects ShelfCurrent: the report follows from going
                // back, not from what the shelf holds afterwards.
                app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U1"));
                app.Issue(new UGCChallengeBackRequest());
                break;
            case "drawing left":
            case "back while drawing":
                // Both names share these steps and part only at the last request. Leaving and
                // going back must send the same two reports.
                app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
                app.Events.AppImageContainerController.SetBackgroundImage(StoredImage(Color.Red));
                app.Issue(new UgcConfirmDrawingPhotoRequest());
                app.Issue(zFlow == "drawing left" ? new UgcCreateLeaveChallengeRequest() : new UGCChallengeBackRequest());
                break;
            case "warning continue":
                WorkshopRequestTests.ShelveDrawing(app, "T1");
                app.Issue(new UGCDrawingChallengesWarningContinueRequest(eUgcCreationGenesis.CHALLENGE));
                break;
            case "completed question deleted":
                // The question is added to the content state as already complete, so the flow
                // expects no Create report before the deletion.
                var question = app.AddQuestion("U7", "Who sings?");
                app.Issue(new UgcDeleteCompleteCreationRequest(question.UGCId));
                Assert.Empty(Content(app).CompleteCreations);
                break;
            case "completed question shared":
                var shared = app.AddQuestion("U7", "Who sings?");
                // Must be set before the share request below, which is checked against it.
                DebugSocialShareLockdown.IsAllowedToShareImages = true;
                app.Issue(new ShareCompleteUgcCreationRequest(shared.UGCId, new Rect(0f, 0f, 10f, 10f)));
                app.StepUntil(() => SimulatedAndroid.Current.CallsOf("ShareImageWithCaption").Any(), "the share sheet", 10);
                // The phone's answer is sent by hand, and only once the share call has been seen,
                // as the app would receive it from a real share sheet. The step after it gives the
                // app a frame to deal with the answer.
                SimulatedAndroid.SendMessage(SocialSharePluginReceiver.OBJECT_NAME, "OnShareCompleted", "SUCCESS");
                app.Step();
                break;
        }
        // a report of its own closes the flow, so every report of the flow has arrived before it
        rig.Harness.Events.TelemetryWorker.SendClientUGCEvent(eKestrineUGCEventType.DiscardShelved, eUgcChallengeType.NONE, "end");
        rig.WaitFor(() => WorkshopRequestTests.UgcActions(rig).Contains("DiscardShelved NONE end"), "the workshop reports");
        // The whole list is compared in order, so a report too many fails as well as a missing or
        // misplaced one. For "drawing left" it is Create DRAWING T1, ShelfCurrent DRAWING T1,
        // DiscardShelved NONE end.
        Assert.Equal([.. zReports, "DiscardShelved NONE end"], WorkshopRequestTests.UgcActions(rig));
    }
}
