/*
 * Checks when the image files and textures of a drawing go away after the controller deletes or
 * discards it. A completed drawing is purged within the call, while a discarded shelf is purged
 * after a delay counted in frames, so that test steps the app. Each purge is checked both in the
 * image provider and in the data folder. Further tests cover an unhandled type, the short overload
 * for completing a drawing and the picker's time.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>The pictures of deleted and discarded drawings leave memory and the data folder, each file of them.</summary>
public class CreationControllerPurgeTests
{
    private static UGCController Controller(AppHarness zApp) => zApp.Events.UgcController;

    private static DebugTextureProvider Images => DebugTextureProvider.Instance!;

    /// <summary>Every file the data folder holds for an image, its thumbnail included.</summary>
    private static string[] FilesOf(AppHarness zApp, string zImageId) =>
        Directory.GetFiles(zApp.DataPath).Where(f => Path.GetFileName(f).StartsWith(zImageId, StringComparison.Ordinal)).ToArray();

    [Fact]
    public void Deleting_a_completed_drawing_removes_its_picture_and_thumbnail_from_memory_and_disk_at_once()
    {
        using var app = AppHarness.Boot();
        string picture = Images.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.RGB24), false);
        Controller(app).SaveCompleteDrawingCreationState("d-1", "T1", picture);
        Assert.NotNull(Images.GetThumbnailTexture(picture));
        // Picture and thumbnail are both on disk beforehand, so the empty result below can only
        // come from the deletion.
        Assert.Equal(2, FilesOf(app, picture).Length);

        // No frame is stepped after this call, so the removal may not be put off as it is for a
        // discarded shelf.
        Controller(app).DeleteCompleteCreation("d-1");
        Assert.False(Images.HasTexture(picture) || Images.HasTexture(picture + ImageIds.THUMBNAIL_SUFFIX));
        Assert.Empty(FilesOf(app, picture));
    }

    [Fact]
    public void A_discarded_drawing_keeps_both_layers_for_sixty_frames_and_not_one_more_then_they_leave_memory_and_disk()
    {
        using var app = AppHarness.Boot();
        var controller = Controller(app);
        controller.StartEditingNewDrawingCreation("T1", eUgcCreationGenesis.CHALLENGE);
        controller.SetActiveDrawingCreationDrawingId(Images.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.ARGB32), false));
        controller.SetActiveCreationStage(eUgcActiveCreationStage.DRAW_DRAWING);
        controller.ShelveActiveCreation();
        var shelf = app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation!;
        // The ids are copied out first, since they are needed after the shelf has been cleared.
        string[] layers = [shelf.BackgroundImageState.TextureId!, shelf.ForegroundImageState.TextureId!];
        Assert.All(layers, id => Assert.NotEmpty(FilesOf(app, id)));

        controller.ClearShelvedCreation(eUgcChallengeType.DRAWING);
        // the views still showing the layers may read them a while yet
        app.Step(UGCController.CREATION_PURGE_DELAY_FRAMES - 1);
        Assert.All(layers, id => Assert.True(Images.HasTexture(id)));
        app.Step();
        Assert.All(layers, id => Assert.False(Images.HasTexture(id)));
        Assert.All(layers, id => Assert.Empty(FilesOf(app, id)));
    }

    [ExpectLogged("Unhandled eUgcChallengeType")]
    [Fact]
    public void Discarding_a_shelf_of_an_unhandled_type_changes_nothing_and_is_logged()
    {
        using var app = AppHarness.Boot();
        Controller(app).StartEditingNewWritingCreation("U1", eUgcCreationGenesis.CHALLENGE, "Why?");
        Controller(app).ShelveActiveCreation();
        // A question is on the shelf at this point, so a fallback that cleared it for an unknown
        // type would be noticed.
        Controller(app).ClearShelvedCreation(eUgcChallengeType.NONE);
        Assert.True(app.States.UGCState.ShelvedCreations.HasAShelvedWritingCreation);
        Assert.NotEmpty(app.LogLines("Unhandled eUgcChallengeType: NONE"));
    }

    [Fact]
    public void The_short_form_of_completing_a_drawing_gives_it_a_fresh_creation_id()
    {
        using var app = AppHarness.Boot();
        // In this overload the first argument is the challenge id. In the longer one used above it
        // is the creation id.
        Controller(app).SaveCompleteDrawingCreationState("T1", "picture");
        var done = Assert.Single(app.States.UGCState.CompleteCreations);
        Assert.True(UgcHelper.IsUgcGuidValid(done.UGCId) && Guid.TryParse(done.UGCId, out _), done.UGCId);
        Assert.Equal("T1", done.ChallengeId);
    }

    [Fact]
    public void Opening_the_picker_records_when_it_was_opened()
    {
        using var app = AppHarness.Boot();
        Controller(app).RecordPickerOpened(new DateTime(2026, 12, 20, 10, 15, 30));
        Assert.Equal(new DateTime(2026, 12, 20, 10, 15, 30), UGCDateTime.AsDateTime(app.States.UGCState.TimePickerLastOpened));
    }
}
