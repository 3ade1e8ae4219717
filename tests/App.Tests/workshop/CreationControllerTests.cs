/*
 * Drives the creation controller of a booted app through starting, shelving, discarding, deleting
 * and counting the use of drawings and writings. After each step the tests check the state the
 * controller keeps, the texture store and the files on disk, because a creation and its pictures
 * have to stay or go together. StartDrawing takes a drawing as far as the drawing stage, and
 * Images reaches the store through a static instance, so a test boots its app before using either.
 * Discarded layers are purged some frames later, so tests of that step the app forward.
 */
namespace Brindlecut.Tests.Workshop;

public class CreationControllerTests
{
    private static UGCController Controller(AppHarness zApp) => zApp.Events.UgcController;

    /// <summary>
    /// Looked up on each use and not kept in a field, so it follows whichever app is booted at the
    /// moment.
    /// </summary>
    private static DebugTextureProvider Images => DebugTextureProvider.Instance!;

    /// <summary>An active drawing at the drawing stage over a stored photo that the drawing screen is not showing.</summary>
    private static string StartDrawing(AppHarness zApp, string zChallengeId)
    {
        var controller = Controller(zApp);
        controller.StartEditingNewDrawingCreation(zChallengeId, eUgcCreationGenesis.CHALLENGE);
        string photo = Images.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.ARGB32), false);
        // The photo goes into the store first, since its id is what the creation records as the
        // picture being drawn over.
        controller.SetActiveDrawingCreationDrawingId(photo);
        // The stage has to move on: a drawing that was only started is not shelved by the pre-save
        // step, as the pre-save test below shows.
        controller.SetActiveCreationStage(eUgcActiveCreationStage.DRAW_DRAWING);
        return zApp.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState!.UGCId;
    }

    /// <summary>
    /// Looks only for the raw form of an image. A picture written by SaveImageToFile is checked by
    /// its .jpg name instead.
    /// </summary>
    private static bool OnDisk(AppHarness zApp, string zImageId) => File.Exists(zApp.FilePath("/" + zImageId + ".raw"));

    [Fact]
    public void Shelving_a_drawing_again_keeps_one_shelf_with_fresh_layers_and_deletes_no_picture_it_was_made_from()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        string creation = StartDrawing(app, "T1");
        string photo = app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState is UgcActiveDrawingCreationState d ? d.DrawingId! : "";
        Images.SaveImageToFile(photo);
        controller.ShelveActiveCreation();
        var shelf = app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation!;
        // Collects each id that later shelvings must neither reuse nor delete. After two rounds it
        // holds five: the photo and two pairs of layers. The third pair, made by the last
        // shelving, is only on the shelf.
        var seen = new List<string> { photo };

        // carried on from the shelf, drawn over the shelf's own copy of the photo, and shelved again, twice
        for (int i = 0; i < 2; i++)
        {
            // The ids are copied out before drawing resumes, because shelving again writes new ids
            // into this same shelf object.
            string layers = shelf.BackgroundImageState.TextureId!, strokes = shelf.ForegroundImageState.TextureId!;
            Assert.True(OnDisk(app, layers) && OnDisk(app, strokes));
            seen.Add(layers);
            seen.Add(strokes);
            controller.StartEditingShelvedDrawingCreation(eUgcCreationGenesis.CHALLENGE);
            var drawnOver = ((UgcActiveDrawingCreationState)app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState!).DrawingId;
            Assert.Equal(layers, drawnOver);
            controller.ShelveActiveCreation();
            Assert.Same(shelf, app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation);
            Assert.DoesNotContain(shelf.BackgroundImageState.TextureId, seen);
            Assert.DoesNotContain(shelf.ForegroundImageState.TextureId, seen);
        }

        Assert.Equal(creation, shelf.UGCId);
        Assert.All(seen, id => Assert.True(Images.HasTexture(id) && Images.HasTextureOrIsOnDisk(id), id));
        Assert.True(File.Exists(app.FilePath("/" + photo + ".jpg")));
        // The photo is first in the list and is skipped here, as its file is the .jpg checked just
        // above.
        Assert.All(seen.Skip(1), id => Assert.True(OnDisk(app, id), id));
        // Runs past the purge delay, so that a deletion queued by either shelving would have
        // happened before the pictures are checked again.
        app.Step(CREATION_PURGE_FRAMES);
        Assert.All(seen, id => Assert.True(Images.HasTexture(id), id));
        // Decodes the state file itself, which shows that the newest layer id was written out and
        // not only held in memory.
        var stored = ContentStoreFormat.Decode(File.ReadAllBytes(app.FilePath(DebugUGCStateJSONTool.FILE_NAME)));
        Assert.Contains(shelf.ForegroundImageState.TextureId!, stored);
        Assert.Null(app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState);
    }

    private const int CREATION_PURGE_FRAMES = UGCController.CREATION_PURGE_DELAY_FRAMES + 5;

    [Fact]
    public void A_writing_for_another_challenge_replaces_the_shelved_one()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        controller.StartEditingNewWritingCreation("U1", eUgcCreationGenesis.CHALLENGE, "First?");
        controller.ShelveActiveCreation();
        controller.StartEditingNewWritingCreation("U2", eUgcCreationGenesis.CHALLENGE, "Second?");
        controller.ShelveActiveCreation();
        var shelf = app.States.UGCState.ShelvedCreations.ShelvedWritingCreation!;
        Assert.Equal(("U2", "Second?"), (shelf.ChallengeId, shelf.QuestionText));
    }

    /// <summary>
    /// Brackets the purge from both sides: two frames short of the delay the layer is still there,
    /// and four frames later, two past the delay, it is gone from memory and disk.
    /// </summary>
    [Fact]
    public void A_discarded_drawing_keeps_its_layers_for_sixty_frames()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        StartDrawing(app, "T1");
        controller.ShelveActiveCreation();
        var shelf = app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation!;
        string photo = shelf.BackgroundImageState.TextureId!;

        controller.ClearShelvedCreation(eUgcChallengeType.DRAWING);
        Assert.Null(app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation);
        app.Step(UGCController.CREATION_PURGE_DELAY_FRAMES - 2);
        Assert.True(Images.HasTexture(photo));
        app.Step(4);
        Assert.False(Images.HasTexture(photo) || OnDisk(app, photo));
    }

    [Fact]
    public void Deleting_removes_a_drawing_with_its_picture_and_an_unknown_id_changes_nothing()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        string picture = Images.StoreBitmapTexture(new Texture2D(4, 4, TextureFormat.ARGB32), false);
        // Puts the picture on disk as well, otherwise the final disk check would pass without
        // anything being deleted.
        Images.SaveImage(picture);
        controller.SaveCompleteDrawingCreationState("d-1", "T1", picture);
        controller.SaveCompleteWritingCreationState("w-1", "U1", "Why?");

        controller.DeleteCompleteCreation("nobody");
        Assert.Equal(2, app.States.UGCState.CompleteCreations.Count);
        controller.DeleteCompleteCreation("w-1");
        // Deleting the writing first shows that the picture goes only with the drawing that owns
        // it.
        Assert.True(Images.HasTexture(picture));
        controller.DeleteCompleteCreation("d-1");
        Assert.Empty(app.States.UGCState.CompleteCreations);
        // No frames are stepped here: unlike the layers of a discarded shelf, the picture of a
        // deleted creation is gone at once.
        Assert.False(Images.HasTexture(picture) || OnDisk(app, picture));
    }

    [Fact]
    public void The_pre_save_step_shelves_a_drawing_only_once_drawing_has_begun_and_leaves_it_active()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        controller.StartEditingNewDrawingCreation("T1", eUgcCreationGenesis.CHALLENGE);
        controller.PreSerialisation();
        Assert.Null(app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation);

        // Drops the drawing that was merely started, so the second half begins with nothing
        // active.
        controller.ClearActiveCreation();
        StartDrawing(app, "T1");
        controller.PreSerialisation();
        Assert.NotNull(app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation);
        Assert.NotNull(app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState);
    }

    [Fact]
    public void Use_in_a_party_game_is_counted_and_saved()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        controller.SaveCompleteWritingCreationState("w-1", "U1", "Why?");
        controller.RecordCreationUsedInPartyGame("w-1");
        controller.RecordCreationUsedInPartyGame("nobody");
        // Loads the state again after counting, so the 1 asserted below has to survive a save and
        // a load. The unknown id must not add to it.
        controller.LoadUGCState();
        Assert.Equal(1, app.States.UGCState.GetCompleteCreation("w-1")!.NumTimesUsedInPartyGame);
    }
}
