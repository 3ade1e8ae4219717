/*
 * Drives the content controller directly, without screens, through starting, shelving, resuming
 * and completing creations. The active creation lives in the app state and the shelf in the
 * content state, with one place for a drawing and one for a question. Shelving moves the active
 * creation to the shelf and ends it, while resuming builds a new active creation and leaves the
 * shelf in place. The last test empties the store file and checks that each kind of change writes
 * it again within the call.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>How the content controller starts and resumes creations, and that every change of the content state reaches the store at once.</summary>
public class CreationControllerStartTests
{
    private static UGCController Controller(AppHarness zApp) => zApp.Events.UgcController;

    private static UgcActiveCreationState Active(AppHarness zApp) => zApp.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState!;

    private static string StorePath(AppHarness zApp) => zApp.FilePath(DebugUGCStateJSONTool.FILE_NAME);

    /// <summary>An active drawing at the drawing stage, over a photo of its own.</summary>
    private static void DrawOnAPhoto(AppHarness zApp, string zChallengeId)
    {
        var controller = Controller(zApp);
        controller.StartEditingNewDrawingCreation(zChallengeId, eUgcCreationGenesis.CHALLENGE);
        // The start took the image container's picture, and this puts a new one in its place, so
        // two calls never share a photo.
        controller.SetActiveDrawingCreationDrawingId(DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.ARGB32), false));
        controller.SetActiveCreationStage(eUgcActiveCreationStage.DRAW_DRAWING);
    }

    [Fact]
    public void A_new_drawing_starts_at_the_photo_over_the_containers_picture_with_a_fresh_id_each_time()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        string background = DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.ARGB32), false);
        // Has to be set before the start, which takes the container's current picture as the
        // drawing's id.
        app.Events.AppImageContainerController.SetBackgroundImage(background);
        controller.StartEditingNewDrawingCreation("T1", eUgcCreationGenesis.CHALLENGE);
        var first = Assert.IsType<UgcActiveDrawingCreationState>(Active(app));
        Assert.Equal(("T1", background, eUgcActiveCreationStage.TAKE_PHOTO, eUgcCreationGenesis.CHALLENGE), (first.ChallengeId, first.DrawingId, first.Stage, first.Genesis));
        Assert.True(UgcHelper.IsUgcGuidValid(first.UGCId) && Guid.TryParse(first.UGCId, out _), first.UGCId);

        // The same challenge is started again without shelving the first attempt. The id belongs
        // to the attempt and not to the challenge, so it must differ.
        controller.StartEditingNewDrawingCreation("T1", eUgcCreationGenesis.CHALLENGE);
        Assert.NotEqual(first.UGCId, Active(app).UGCId);
    }

    [Fact]
    public void A_shelved_drawing_resumes_at_the_drawing_stage_over_its_stored_photo_and_keeps_its_id_and_shelf()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        DrawOnAPhoto(app, "T2");
        controller.ShelveActiveCreation();
        var shelf = app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation!;

        controller.StartEditingShelvedDrawingCreation(eUgcCreationGenesis.CHALLENGE);
        var resumed = Assert.IsType<UgcActiveDrawingCreationState>(Active(app));
        // The photo comes from the shelf's background image, and the stage is the drawing stage,
        // not the photo stage at which a new drawing starts.
        Assert.Equal((shelf.UGCId, "T2", shelf.BackgroundImageState.TextureId, eUgcActiveCreationStage.DRAW_DRAWING, eUgcCreationGenesis.CHALLENGE),
            (resumed.UGCId, resumed.ChallengeId, resumed.DrawingId, resumed.Stage, resumed.Genesis));
        // Resuming does not use up the shelf, so the shelved drawing is still there if the resumed
        // one is dropped.
        Assert.Same(shelf, app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation);
    }

    [Fact]
    public void A_shelved_question_resumes_with_its_id_and_text_and_the_text_is_logged()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        controller.StartEditingNewWritingCreation("U2", eUgcCreationGenesis.CHALLENGE, "Who snores?");
        // Read before the shelving, because that ends the active creation and Active would have
        // nothing to return.
        string id = Active(app).UGCId;
        controller.ShelveActiveCreation();

        controller.StartEditingShelvedWritingCreation(eUgcCreationGenesis.CHALLENGE);
        var resumed = Assert.IsType<UgcActiveWritingCreationState>(Active(app));
        Assert.Equal((id, "U2", "Who snores?", eUgcActiveCreationStage.WRITING_QUESTION), (resumed.UGCId, resumed.ChallengeId, resumed.QuestionText, resumed.Stage));
        Assert.NotEmpty(app.LogLines("start editing shelved writing: Who snores?"));
        Assert.True(app.States.UGCState.ShelvedCreations.HasAShelvedWritingCreation);
    }

    /// <summary>
    /// Shelves three drawings in turn. The second is for T1 like the first, so the shelf object
    /// stays and takes over the new id. The third is for T2, so a new shelf object replaces the old
    /// one.
    /// </summary>
    [Fact]
    public void Shelving_a_drawing_for_the_shelved_challenge_keeps_the_shelf_under_the_new_id_and_another_challenge_replaces_it()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        DrawOnAPhoto(app, "T1");
        controller.ShelveActiveCreation();
        var shelf = app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation!;

        DrawOnAPhoto(app, "T1");
        string second = Active(app).UGCId;
        controller.ShelveActiveCreation();
        Assert.Same(shelf, app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation);
        // The variable still points to the first shelf object, so this shows that its id was
        // changed in place.
        Assert.Equal(second, shelf.UGCId);

        DrawOnAPhoto(app, "T2");
        string third = Active(app).UGCId;
        controller.ShelveActiveCreation();
        var replaced = app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation!;
        Assert.NotSame(shelf, replaced);
        Assert.Equal(("T2", third), (replaced.ChallengeId, replaced.UGCId));
    }

    [Fact]
    public void Shelving_a_question_for_the_shelved_challenge_keeps_the_shelf_with_the_new_id_and_text()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        controller.StartEditingNewWritingCreation("U1", eUgcCreationGenesis.CHALLENGE, "First?");
        controller.ShelveActiveCreation();
        var shelf = app.States.UGCState.ShelvedCreations.ShelvedWritingCreation!;

        controller.StartEditingNewWritingCreation("U1", eUgcCreationGenesis.CHALLENGE, "Second?");
        string second = Active(app).UGCId;
        controller.ShelveActiveCreation();
        Assert.Same(shelf, app.States.UGCState.ShelvedCreations.ShelvedWritingCreation);
        // As with drawings, the shelf object is kept for the same challenge, but both id and text
        // come from the later question. "First?" is gone.
        Assert.Equal((second, "Second?"), (shelf.UGCId, shelf.QuestionText));
    }

    [Fact]
    public void Pausing_mid_drawing_writes_the_photo_to_its_file_and_shelves_the_drawing()
    {
        using var app = AppHarness.Boot();
        string photo = DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.ARGB32), false);
        app.Events.AppImageContainerController.SetBackgroundImage(photo);
        Controller(app).StartEditingNewDrawingCreation("T1", eUgcCreationGenesis.CHALLENGE);
        Controller(app).SetActiveCreationStage(eUgcActiveCreationStage.DRAW_DRAWING);
        // The photo has no file yet, so the one found below must have been written by
        // PreSerialisation.
        Assert.False(DebugTextureOnDiskProvider.ImageExists(photo));

        // Called directly, in place of pausing the app. It must do two things: write the photo to
        // disk and shelve the active drawing.
        Controller(app).PreSerialisation();
        Assert.True(DebugTextureOnDiskProvider.ImageExists(photo));
        Assert.True(app.States.UGCState.ShelvedCreations.HasAShelvedDrawingCreation);
    }

    private sealed class UnknownActiveCreation : UgcActiveCreationState
    {
        public override eUgcChallengeType ChallengeType => eUgcChallengeType.DEBUG_EITHER;
    }

    [ExpectLogged("Unhandled eUgcChallengeType")]
    [Fact]
    public void Shelving_a_creation_of_an_unhandled_type_shelves_nothing_logs_it_and_still_ends_the_creation()
    {
        using var app = AppHarness.Boot();
        Controller(app).StartEditingCreation(new UnknownActiveCreation());
        Controller(app).ShelveActiveCreation();
        Assert.False(app.States.UGCState.ShelvedCreations.HasAShelvedCreation);
        // The active creation ends even though nothing was shelved, so an unknown type does not
        // leave the app stuck with it.
        Assert.False(app.AppState.UgcActiveCreationStateContainer.HasActiveUgcState);
        Assert.NotEmpty(app.LogLines("Unhandled eUgcChallengeType: DEBUG_EITHER"));
    }

    /// <summary>
    /// Each name is one test case and must have an arm in the switch below. A name without one ends
    /// in the exception of the default arm.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "drawing suggestion", "writing suggestion", "moved suggestion", "new drawing", "resumed drawing", "new question", "resumed question",
        "completed drawing", "completed question", "deleted creation", "use counted", "use of an unknown id", "picker opened",
        "discarded drawing", "discarded question", "shelved drawing", "shelved question", "question shelved again",
    };

    /// <summary>
    /// Runs in three phases: fill the content state, empty the store file, then make one change and
    /// look at the file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_of_the_content_state_is_written_to_the_store_before_the_call_returns(string zChange)
    {
        using var app = AppHarness.Boot();
        var c = Controller(app);
        // This and the next four lines leave a completed question w-1, a shelved drawing for T1
        // and a shelved question for U2, so the cases that resume, delete, discard or count have
        // something to act on.
        c.SaveCompleteWritingCreationState("w-1", "U1", "Why?");
        DrawOnAPhoto(app, "T1");
        c.ShelveActiveCreation();
        c.StartEditingNewWritingCreation("U2", eUgcCreationGenesis.CHALLENGE, "Who?");
        c.ShelveActiveCreation();
        // The shelving cases need an active creation beforehand. It is started here and not in the
        // switch because starting one also writes the store, which would hide a missing write by
        // the shelving itself.
        if (zChange is "shelved drawing")
            DrawOnAPhoto(app, "T1");
        // U3 differs from the shelved U2, so this case replaces the shelf. The case below uses U2
        // again and so updates the shelf that is there.
        if (zChange is "shelved question")
            c.StartEditingNewWritingCreation("U3", eUgcCreationGenesis.CHALLENGE, "What?");
        if (zChange is "question shelved again")
            c.StartEditingNewWritingCreation("U2", eUgcCreationGenesis.CHALLENGE, "Who else?");

        // Must come after the whole setup, since the setup writes the store too. From here on the
        // file is empty until the change under test writes it.
        File.WriteAllBytes(StorePath(app), []);
        // The switch only picks a delegate and runs nothing. Counting a use of an id that matches
        // no creation is also expected to write, so that call may not return early without saving.
        Action change = zChange switch
        {
            "drawing suggestion" => () => c.SetDrawingChallengeSuggestion("T4"),
            "writing suggestion" => () => c.SetWritingChallengeSuggestion("U4"),
            "moved suggestion" => () => c.SetChallengeSuggestion(eUgcChallengeType.DRAWING),
            "new drawing" => () => c.StartEditingNewDrawingCreation("T3", eUgcCreationGenesis.CHALLENGE),
            "resumed drawing" => () => c.StartEditingShelvedDrawingCreation(eUgcCreationGenesis.CHALLENGE),
            "new question" => () => c.StartEditingNewWritingCreation("U3", eUgcCreationGenesis.CHALLENGE, ""),
            "resumed question" => () => c.StartEditingShelvedWritingCreation(eUgcCreationGenesis.CHALLENGE),
            "completed drawing" => () => c.SaveCompleteDrawingCreationState("d-2", "T2", "picture"),
            "completed question" => () => c.SaveCompleteWritingCreationState("w-2", "U2", "How?"),
            "deleted creation" => () => c.DeleteCompleteCreation("w-1"),
            "use counted" => () => c.RecordCreationUsedInPartyGame("w-1"),
            "use of an unknown id" => () => c.RecordCreationUsedInPartyGame("nobody"),
            "picker opened" => () => c.RecordPickerOpened(new DateTime(2026, 12, 20, 10, 0, 0)),
            "discarded drawing" => () => c.ClearShelvedCreation(eUgcChallengeType.DRAWING),
            "discarded question" => () => c.ClearShelvedCreation(eUgcChallengeType.WRITING),
            "shelved drawing" or "shelved question" or "question shelved again" => c.ShelveActiveCreation,
            _ => throw new ArgumentOutOfRangeException(nameof(zChange)),
        };
        // No frame is stepped between the change and the check, so a save put off to the next
        // frame would fail here.
        change();
        // Only the presence of content is checked, not what was written.
        Assert.NotEmpty(File.ReadAllBytes(StorePath(app)));
    }
}
