/*
 * Checks the main paths of the workshop's requests: starting, shelving, resuming, verifying,
 * deleting and going back, for drawings and for questions. Each test boots the app, issues
 * requests in the order a player would cause them and reads the active creation, the shelves and
 * the image store. A creation is first active, then shelved, then complete, and starting one while
 * another of its type is shelved resumes the shelved one. ShelveDrawing and UgcActions also serve
 * WorkshopRequestStepsTests, so a change to the photo's size or to the text of a report reaches
 * the tests there too.
 */
using Brindlecut.Tests.Platform;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Tests.Workshop;

public class WorkshopRequestTests
{
    private static UgcActiveCreationState? Active(AppHarness zApp) => zApp.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState;

    private static UGCState Content(AppHarness zApp) => zApp.States.UGCState;

    /// <summary>A drawing for the challenge taken to its shelf: photo, drawing begun, confirmed.</summary>
    internal static void ShelveDrawing(AppHarness zApp, string zChallengeId)
    {
        // Needs an empty drawing shelf, because this request would otherwise resume the shelved
        // drawing and ignore zChallengeId.
        zApp.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, zChallengeId));
        // Other tests rely on the 16 x 16 size to recognise this photo.
        string photo = DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(16, 16, TextureFormat.ARGB32), false);
        zApp.Events.AppImageContainerController.SetBackgroundImage(photo);
        // Moves the drawing past the photo stage, so that what is shelved is a drawing begun and
        // resuming it opens at DRAW_DRAWING.
        zApp.Issue(new UgcConfirmDrawingPhotoRequest());
        zApp.Issue(new UgcShelveActiveCreationRequest());
    }

    /// <summary>
    /// Searches each request body at any depth for custom_data, since one body can carry several
    /// events, and skips events without a ugc_action_type. The result keeps the order of arrival,
    /// each entry as action, type and challenge, for example "Create DRAWING T1". Every body has to
    /// be valid JSON, or parsing throws.
    /// </summary>
    internal static List<string> UgcActions(PlatformRig zRig) =>
        zRig.Telemetry.Requests.SelectMany(r => JToken.Parse(r.BodyText).SelectTokens("$..custom_data"))
            .Where(d => d["ugc_action_type"] != null)
            .Select(d => (string)d["ugc_action_type"]! + " " + (string)d["ugc_challenge_type"]! + " " + (string)d["ugc_challenge_id"]!)
            .ToList();

    [Fact]
    public void Starting_a_drawing_while_another_is_shelved_resumes_the_shelved_one()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        var app = rig.Harness;
        ShelveDrawing(app, "T1");
        var shelf = Content(app).ShelvedCreations.ShelvedDrawingCreation!;

        // Asks for T2 on purpose: the checks below expect T1, so they fail if a new drawing is
        // started.
        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T2"));
        var active = Assert.IsType<UgcActiveDrawingCreationState>(Active(app));
        Assert.Equal(("T1", shelf.UGCId, eUgcActiveCreationStage.DRAW_DRAWING), (active.ChallengeId, active.UGCId, active.Stage));
        Assert.Equal(shelf.BackgroundImageState.TextureId, app.AppState.AppImageContainerState.DrawingBackgroundImage.TextureId);
        Assert.Equal(shelf.ForegroundImageState.TextureId, app.AppState.AppImageContainerState.DrawingForegroundImage.TextureId);

        // Reports arrive some time after the requests, so the test waits for three of them before
        // it compares the list.
        rig.WaitFor(() => UgcActions(rig).Count >= 3, "the workshop reports");
        Assert.Equal(["Create DRAWING T1", "ShelfCurrent DRAWING T1", "RestoreShelved DRAWING T1"], UgcActions(rig));
    }

    [Fact]
    public void Resuming_a_shelved_drawing_drops_the_strokes_the_container_held_from_memory_and_disk()
    {
        using var app = AppHarness.Boot();
        ShelveDrawing(app, "T1");
        var shelf = Content(app).ShelvedCreations.ShelvedDrawingCreation!;
        var store = DebugTextureProvider.Instance!;
        string stale = store.StoreBitmapTexture(new Texture2D(16, 16, TextureFormat.ARGB32), false);
        store.SaveImageToFile(stale);
        app.Events.AppImageContainerController.SetForegroundImage(stale);
        // Makes sure the file is there beforehand; without this the last check would also pass if
        // nothing had ever been saved.
        Assert.True(DebugTextureOnDiskProvider.ImageExists(stale));

        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T2"));
        Assert.Equal(shelf.ForegroundImageState.TextureId, app.AppState.AppImageContainerState.DrawingForegroundImage.TextureId);
        Assert.False(store.HasTexture(stale));
        Assert.False(DebugTextureOnDiskProvider.ImageExists(stale));
    }

    [Fact]
    public void Verifying_a_shelved_drawing_composes_a_new_picture_under_the_creations_own_id()
    {
        using var app = AppHarness.Boot();
        ShelveDrawing(app, "T1");
        var shelf = Content(app).ShelvedCreations.ShelvedDrawingCreation!;

        app.Issue(new UgcVerifyShelvedCreationRequest(eUgcChallengeType.DRAWING));
        var done = Assert.IsType<UgcCompleteDrawingCreationState>(Assert.Single(Content(app).CompleteCreations));
        // The finished drawing keeps the id and the challenge of the shelved one, and its count of
        // uses starts at 0.
        Assert.Equal((shelf.UGCId, "T1", 0), (done.UGCId, done.ChallengeId, done.NumTimesUsedInPartyGame));
        // The picture is a new image composed of both layers, so it must not reuse the id of
        // either.
        Assert.DoesNotContain(done.DrawingId, new[] { shelf.BackgroundImageState.TextureId, shelf.ForegroundImageState.TextureId });
        Assert.Equal(16, DebugTextureProvider.Instance!.GetTexture(done.DrawingId)!.Texture.Width);
        Assert.Null(Content(app).ShelvedCreations.ShelvedDrawingCreation);
    }

    /// <summary>
    /// The prompt counts as nothing written with or without its trailing space, so the comparison
    /// must allow for both. An empty text is dropped too.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("Write your answer here", false)]
    [InlineData("Write your answer here ", false)]
    [InlineData("Who snores?", true)]
    public void A_question_is_kept_on_leaving_only_when_it_is_more_than_the_prompt(string zText, bool zKept)
    {
        using var app = AppHarness.Boot();
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U1"));
        // A new question starts out holding the prompt itself, trailing space included, so leaving
        // it untouched has to be recognised by its text.
        Assert.Equal("Write your answer here ", ((UgcActiveWritingCreationState)Active(app)!).QuestionText);

        app.Issue(new UgcSetTextOnActiveWritingCreationRequest(zText));
        app.Issue(new UgcCreateLeaveChallengeRequest());
        Assert.Null(Active(app));
        Assert.Equal(zKept, Content(app).ShelvedCreations.HasAShelvedWritingCreation);
    }

    [Fact]
    public void A_question_being_typed_when_the_phone_is_paused_is_shelved_with_its_text_and_stays_open()
    {
        using var app = AppHarness.Boot();
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U1"));
        app.Issue(new UgcSetTextOnActiveWritingCreationRequest("Who snores?"));
        // Shows that typing alone does not shelve the question, so what is found on the shelf
        // below was put there by the pause.
        Assert.False(Content(app).ShelvedCreations.HasAShelvedWritingCreation);

        app.Engine.SetPaused(true);

        Assert.Equal("Who snores?", Content(app).ShelvedCreations.ShelvedWritingCreation!.QuestionText);
        // Pausing shelves a copy and leaves the question active, so the player can go on typing
        // afterwards.
        Assert.Equal("Who snores?", Assert.IsType<UgcActiveWritingCreationState>(Active(app)).QuestionText);
    }

    [Fact]
    public void Throwing_away_a_shelved_question_moves_its_suggestion_on()
    {
        using var app = AppHarness.Boot();
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U1"));
        app.Issue(new UgcSetTextOnActiveWritingCreationRequest("Why?"));
        app.Issue(new UgcShelveActiveCreationRequest());
        // Read after shelving, so that the comparison below covers the delete request alone.
        string before = Content(app).ChallengeSuggestions.GetSuggestionOfType(eUgcChallengeType.WRITING)!.ChallengeId;

        app.Issue(new UGCDeleteWiPRequest(eUgcChallengeType.WRITING));
        Assert.False(Content(app).ShelvedCreations.HasAShelvedWritingCreation);
        Assert.NotEqual(before, Content(app).ChallengeSuggestions.WritingChallengeSuggestion!.ChallengeId);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void Back_at_the_photo_clears_the_creation_and_back_while_drawing_shelves_it_and_returns_to_the_hub()
    {
        using var app = AppHarness.Boot();
        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        app.Issue(new UGCChallengeBackRequest());
        Assert.Null(Active(app));
        Assert.False(Content(app).ShelvedCreations.HasAShelvedDrawingCreation);

        // The first drawing was dropped at the photo stage and left the shelf empty, so this
        // starts T1 anew instead of resuming it.
        app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        // The one step that differs from the first round. Once the photo is confirmed, the same
        // back request shelves the drawing instead of dropping it.
        app.Issue(new UgcConfirmDrawingPhotoRequest());
        app.Issue(new UGCChallengeBackRequest());
        Assert.Null(Active(app));
        Assert.True(Content(app).ShelvedCreations.HasAShelvedDrawingCreation);
    }
}
