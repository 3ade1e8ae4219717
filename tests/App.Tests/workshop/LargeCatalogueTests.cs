using System.Numerics;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Workshop;

/// <summary>
/// A challenge catalogue many times the shipped one: what the hub makes when it opens and when the creation cheat
/// copies a drawing into every challenge must not grow with the challenges that are off the screen.
/// </summary>
public sealed class LargeCatalogueTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(200)]
    public void Copying_a_drawing_into_every_challenge_collects_once_and_each_grid_shows_its_creations_once(int zChallenges)
    {
        using var catalogue = new LargeCatalogue(zChallenges);
        using var app = AppHarness.Boot(configure: o => o.ResourcesPath = catalogue.Folder);
        var original = app.AddDrawing("T1", Color.Red);
        app.OpenHub(eUgcChallengeType.DRAWING);
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        app.Step(10);

        int collections = DebugTextureProvider.CollectionCount;
        new SceneObject("CheatAddUgc").AddComponent<CheatAddUgc>().AddUgc();
        app.Step(3);

        var drawings = app.States.UGCState.GetCompleteCreationsOfType(eUgcChallengeType.DRAWING).Cast<UgcCompleteDrawingCreationState>().ToList();
        Assert.Equal(1 + zChallenges, drawings.Count);
        // a screen holds a few rows of tiles, whatever the catalogue's length
        Assert.InRange(Challenges(app).SelectMany(c => c.CreationList!.Views).Count(t => !UgcCreationTextures.ShowsNothing(t.drawingView!.drawingTexture)), 1, 12);
        Assert.InRange(DebugTextureProvider.CollectionCount - collections, 0, 1);

        // every grid shows its challenge's creations once each: the first challenge its drawing and one copy
        foreach (var challenge in Challenges(app))
        {
            var shown = challenge.CreationList!.Views.Select(t => t.UgcId).Where(UgcHelper.IsUgcGuidValid).ToList();
            Assert.Equal(app.States.UGCState.GetCompleteCreationsOfId(challenge.ChallengeId!).Select(c => c.UGCId), shown);
        }
        Assert.Equal(2, app.States.UGCState.GetCompleteCreationsOfId("T1").Count);
        Assert.Contains(original, app.States.UGCState.GetCompleteCreationsOfId("T1"));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(200)]
    public void Copying_a_photo_sized_drawing_into_every_challenge_encodes_it_and_its_thumbnail_once_and_writes_the_held_bytes(int zChallenges)
    {
        using var catalogue = new LargeCatalogue(zChallenges);
        using var app = AppHarness.Boot(configure: o => o.ResourcesPath = catalogue.Folder);
        var original = AddPhotoSizedDrawing(app, "T1");
        app.OpenHub(eUgcChallengeType.DRAWING);
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        app.Step(10);

        var counts = ImageCodecCounts.Current;
        int decodes = counts.Decodes, encodes = counts.Encodes;
        new SceneObject("CheatAddUgc").AddComponent<CheatAddUgc>().AddUgc();
        app.Step(3);

        var store = DebugTextureProvider.Instance!;
        var copies = app.States.UGCState.GetCompleteCreationsOfType(eUgcChallengeType.DRAWING).Cast<UgcCompleteDrawingCreationState>()
            .Where(d => d.UGCId != original.UGCId).Select(d => d.DrawingId).ToList();
        Assert.Equal(zChallenges, copies.Count);
        // the picture once, its thumbnail once at each of its two qualities, whatever the number of copies; nothing decoded
        // but the source, if its texture was gone
        Assert.InRange(counts.Encodes - encodes, 1, 3);
        Assert.InRange(counts.Decodes - decodes, 0, 1);

        // each copy's file is the bytes the store holds for it, and every copy's thumbnail is the one picture's
        var thumbnail = DebugTextureOnDiskProvider.ReadBytes(copies[0] + ImageIds.THUMBNAIL_SUFFIX, DebugTextureOnDiskProvider.JPG);
        Assert.NotNull(thumbnail);
        foreach (var copy in copies)
        {
            Assert.Equal(store.GetTexture(copy)!.JPEGData, DebugTextureOnDiskProvider.ReadBytes(copy, DebugTextureOnDiskProvider.JPG));
            Assert.Equal(thumbnail, DebugTextureOnDiskProvider.ReadBytes(copy + ImageIds.THUMBNAIL_SUFFIX, DebugTextureOnDiskProvider.JPG));
            Assert.Equal(THUMBNAIL, (store.Dictionary[copy + ImageIds.THUMBNAIL_SUFFIX].Texture.Width, store.Dictionary[copy + ImageIds.THUMBNAIL_SUFFIX].Texture.Height));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_copy_pass_leaves_its_files_to_a_worker_that_writes_the_store_last_and_a_stop_before_it_leaves_the_last_whole_store(bool zStoppedBeforeTheStore)
    {
        const int CHALLENGES = 20;
        using var catalogue = new LargeCatalogue(CHALLENGES);
        using var data = new DataFolder();
        List<string> copies;
        byte[] storeBefore;
        using (var app = AppHarness.Boot(configure: o => o.ResourcesPath = catalogue.Folder, data: data))
        {
            var original = app.AddDrawing("T1", Color.Red);
            app.OpenHub(eUgcChallengeType.DRAWING);
            app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
            app.Step(10);
            string store = app.DataPath + DebugUGCStateJSONTool.FILE_NAME;
            storeBefore = File.ReadAllBytes(store);
            var files = FilesBesideTheFrames.Current;
            var permits = new SemaphoreSlim(0);
            files.Permits = permits;
            try
            {
                new SceneObject("CheatAddUgc").AddComponent<CheatAddUgc>().AddUgc();
                app.Step(3);

                // the pass's frames are over with nothing of it on disk, though the app counts the copies' pictures as there
                copies = app.States.UGCState.GetCompleteCreationsOfType(eUgcChallengeType.DRAWING).Cast<UgcCompleteDrawingCreationState>()
                    .Where(d => d.UGCId != original.UGCId).Select(d => d.DrawingId).ToList();
                Assert.Equal(CHALLENGES, copies.Count);
                var pictures = copies.SelectMany(id => new[] { id, id + ImageIds.THUMBNAIL_SUFFIX }).Select(id => DebugTextureOnDiskProvider.PathOf(id, DebugTextureOnDiskProvider.JPG)!).ToList();
                Assert.DoesNotContain(pictures, File.Exists);
                Assert.All(copies, id => Assert.True(DebugTextureOnDiskProvider.ImageExists(id) && DebugTextureOnDiskProvider.ThumbnailExists(id)));
                Assert.Equal(storeBefore, File.ReadAllBytes(store));

                // every picture written, and the store that names them still the one before
                permits.Release(pictures.Count);
                var deadline = DateTime.UtcNow.AddSeconds(20);
                while (!pictures.All(File.Exists) && DateTime.UtcNow < deadline)
                    Thread.Sleep(5);
                Assert.All(pictures, path => Assert.True(File.Exists(path), path));
                Assert.Equal(storeBefore, File.ReadAllBytes(store));

                // stopped there, as a kill would stop it, or let it write the store
                files.Abandoned = zStoppedBeforeTheStore;
            }
            catch
            {
                files.Abandoned = true;
                throw;
            }
            finally
            {
                files.Permits = null;
                permits.Release(1000);
                files.Settle();
            }
        }

        using var next = AppHarness.Boot(configure: o => o.ResourcesPath = catalogue.Folder, data: data);
        var drawings = next.States.UGCState.GetCompleteCreationsOfType(eUgcChallengeType.DRAWING).Cast<UgcCompleteDrawingCreationState>().Select(d => d.DrawingId).ToList();
        Assert.Equal(zStoppedBeforeTheStore ? 1 : 1 + CHALLENGES, drawings.Count);
        Assert.Equal(zStoppedBeforeTheStore ? [] : copies, drawings.Intersect(copies));
        // every drawing the store names has its picture and thumbnail to show
        Assert.All(drawings, id => Assert.True(DebugTextureOnDiskProvider.ImageExists(id) && DebugTextureOnDiskProvider.ThumbnailExists(id), id));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(200)]
    public void A_hub_opened_on_a_store_of_many_drawings_loads_thumbnails_only_for_the_tiles_in_view(int zChallenges)
    {
        using var catalogue = new LargeCatalogue(zChallenges);
        using var data = new DataFolder();
        List<string> drawings;
        using (var first = AppHarness.Boot(configure: o => o.ResourcesPath = catalogue.Folder, data: data))
        {
            first.AddDrawing("T1", Color.Red);
            first.OpenHub(eUgcChallengeType.DRAWING);
            new SceneObject("CheatAddUgc").AddComponent<CheatAddUgc>().AddUgc();
            first.Step(3);
            drawings = first.States.UGCState.GetCompleteCreationsOfType(eUgcChallengeType.DRAWING).Cast<UgcCompleteDrawingCreationState>().Select(d => d.DrawingId).ToList();
        }

        using var app = AppHarness.Boot(configure: o => o.ResourcesPath = catalogue.Folder, data: data);
        Assert.Equal(1 + zChallenges, app.States.UGCState.GetNumCompleteCreationsOfType(eUgcChallengeType.DRAWING));
        app.OpenHub(eUgcChallengeType.DRAWING);
        app.Step(10);
        int held = drawings.Count(id => DebugTextureProvider.Instance!.HasTexture(id + ImageIds.THUMBNAIL_SUFFIX));
        Assert.InRange(held, 1, 12);
    }

    [Fact]
    public void A_tile_scrolled_into_view_shows_its_thumbnail_and_one_off_the_screen_shows_none()
    {
        using var catalogue = new LargeCatalogue(40);
        using var app = AppHarness.Boot(configure: o => o.ResourcesPath = catalogue.Folder);
        app.AddDrawing("T1", Color.Red);
        app.OpenHub(eUgcChallengeType.DRAWING);
        // the tutorial the hub opens with is put away, so the column takes the finger
        app.StepUntil(() => app.States.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.TUTORIAL), "the hub's tutorial");
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        app.StepUntil(() => !app.States.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.TUTORIAL), "the tutorial put away");
        app.Step(10);
        new SceneObject("CheatAddUgc").AddComponent<CheatAddUgc>().AddUgc();
        app.Step(3);
        var tiles = Challenges(app).Select(c => c.CreationList!.Views[0]).ToList();
        var hidden = tiles.Where(t => !t.SceneObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(hidden);
        Assert.All(hidden, t => Assert.True(UgcCreationTextures.ShowsNothing(t.drawingView!.drawingTexture)));

        // the column moved up a little at a time, as a drag moves it, until tiles that were off the screen come into it
        var column = app.Hub().scrollView!;
        for (int move = 0; move < 200; move++)
        {
            column.MoveRelative(new Vector3(0, 100, 0));
            // checked before the next frame: a tile that comes into view is drawn with its picture that same frame
            if (hidden.Any(t => t.SceneObject.ActiveInHierarchy))
                break;
            app.Step();
        }
        var shown = hidden.Where(t => t.SceneObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, t => Assert.False(UgcCreationTextures.ShowsNothing(t.drawingView!.drawingTexture)));
        Assert.All(tiles.Where(t => !t.SceneObject.ActiveInHierarchy), t => Assert.True(UgcCreationTextures.ShowsNothing(t.drawingView!.drawingTexture) || !hidden.Contains(t)));
    }

    private static readonly (int, int) THUMBNAIL = (120, 160);

    // a picture the size of a photo, so its encoding is made beside the frame as a real drawing's is
    private static UgcCompleteDrawingCreationState AddPhotoSizedDrawing(AppHarness zApp, string zChallengeId)
    {
        var texture = new Texture2D(480, 640, TextureFormat.RGB24);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
                texture.SetPixel(x, y, new Color(x / 480f, y / 640f, (x ^ y) % 7 / 7f, 1f));
        }
        texture.Apply();
        return zApp.AddDrawing(zChallengeId, texture);
    }

    private static IEnumerable<UgcCreateHubScreenChallengeView> Challenges(AppHarness zApp) =>
        zApp.Hub().mainListView!.browseView!.scenarioList!.Views.SelectMany(s => s.ChallengeList!.Views);

    /// <summary>The shipped resources with a drawing catalogue of the given length, spread over the ten scenarios.</summary>
    private sealed class LargeCatalogue : IDisposable
    {
        public string Folder { get; } = Path.Combine(Path.GetTempPath(), "brindlecut-catalogue-" + Guid.NewGuid().ToString("N"));

        public LargeCatalogue(int zDrawingChallenges) => LargeChallengeCatalogue.CopyWith(AppHarness.ResourcesFolder, Folder, "", zDrawingChallenges);

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }
}
