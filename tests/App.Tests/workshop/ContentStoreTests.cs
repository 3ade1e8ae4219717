using System.Text;

namespace Brindlecut.Tests.Workshop;

public class ContentStoreTests
{
    private static DebugUGCStateJSONTool Store => DebugUGCStateJSONTool.Instance!;

    [Fact]
    public void A_save_writes_the_whole_state_in_the_stored_format()
    {
        using var data = new DataFolder();
        using var app = ContentStoreRig.Boot(data);
        ContentStoreRig.FillFixture(app);
        ContentStoreRig.ImageFiles(data, ContentStoreRig.PICTURE);
        Store.SaveState();

        var bytes = File.ReadAllBytes(ContentStoreRig.StorePath(data));
        Assert.Equal(ContentStoreRig.Golden("full.txt"), bytes);
        Assert.Equal([0xFF, 0xFE], bytes[..2]);
        Assert.DoesNotContain('\r', Encoding.Unicode.GetString(bytes));
    }

    [Fact]
    public void A_fresh_state_is_saved_as_an_empty_store_of_the_catalogue_version()
    {
        using var data = new DataFolder();
        using var app = ContentStoreRig.Boot(data);
        Store.SaveState();
        Assert.Equal(ContentStoreRig.Golden("empty.txt"), File.ReadAllBytes(ContentStoreRig.StorePath(data)));
    }

    [Fact]
    public void A_stored_file_loads_back_whole_and_saves_to_the_same_bytes()
    {
        using var data = new DataFolder();
        File.WriteAllBytes(ContentStoreRig.StorePath(data), ContentStoreRig.Golden("full.txt"));
        ContentStoreRig.ImageFiles(data, ContentStoreRig.PICTURE, ContentStoreRig.PHOTO, ContentStoreRig.STROKES);
        using var app = ContentStoreRig.Boot(data);

        var content = app.States.UGCState;
        var drawing = Assert.IsType<UgcCompleteDrawingCreationState>(content.CompleteCreations[0]);
        var writing = Assert.IsType<UgcCompleteWritingCreationState>(content.CompleteCreations[1]);
        Assert.Equal((ContentStoreRig.PICTURE, "T3", 2026, 7), (drawing.DrawingId, drawing.ChallengeId, drawing.LastModified.Year, drawing.LastModified.Second));
        Assert.Equal("Who said \"never\" — and meant it?", writing.QuestionText);
        Assert.Equal(ContentStoreRig.STROKES, content.ShelvedCreations.ShelvedDrawingCreation!.ForegroundImageState.TextureId);
        Assert.Equal("لماذا؟", content.ShelvedCreations.ShelvedWritingCreation!.QuestionText);
        Assert.Equal(("T1", "U4"), (content.ChallengeSuggestions.DrawingChallengeSuggestion!.ChallengeId, content.ChallengeSuggestions.WritingChallengeSuggestion!.ChallengeId));
        Assert.Single(content.GetCompleteCreationsOfType(eUgcChallengeType.WRITING));

        Store.SaveState();
        Assert.Equal(ContentStoreRig.Golden("full.txt"), File.ReadAllBytes(ContentStoreRig.StorePath(data)));
    }

    public static TheoryData<string, byte[], bool> UnusableStores => new()
    {
        { "an empty file", [], false },
        { "a byte-order mark and a character", [0xFF, 0xFE, (byte)'{', 0], false },
        { "three characters", Encoding.Unicode.GetBytes("{ }"), false },
        { "broken JSON", Encoding.Unicode.GetBytes("{ \"completeCreations\": [ {"), true },
        { "a class the store does not have", Encoding.Unicode.GetBytes("{ \"$type\": \"System.IO.FileInfo, Brindlecut\" }"), true },
        { "a bare null", Encoding.Unicode.GetBytes("null"), true },
        { "another catalogue version", Encoding.Unicode.GetBytes("{ \"$type\": \"UGCState, Brindlecut\", \"versionNumber\": 2, \"completeCreations\": [] }"), true },
    };

    [Theory]
    [MemberData(nameof(UnusableStores))]
    public void A_store_that_cannot_be_used_gives_an_empty_state_and_is_kept_aside_when_it_held_anything(string zCase, byte[] zBytes, bool zKeptAside)
    {
        using var data = new DataFolder();
        string path = ContentStoreRig.StorePath(data);
        File.WriteAllBytes(path, zBytes);
        using var app = ContentStoreRig.Boot(data);

        Assert.Empty(app.States.UGCState.CompleteCreations);
        Assert.Equal(UGCChallengeDataList.VersionNumber, app.States.UGCState.VersionNumber);
        string aside = path + Brindlecut.Engine.Storage.StoredFile.UnreadableSuffix;
        Assert.True(File.Exists(aside) == zKeptAside, zCase);
        if (zKeptAside)
            Assert.Equal(zBytes, File.ReadAllBytes(aside));

        Store.SaveState();
        if (zKeptAside)
            Assert.Equal(zBytes, File.ReadAllBytes(aside));
    }

    [Fact]
    public void Loading_drops_creations_whose_challenge_is_excluded_and_drawings_whose_pictures_are_gone()
    {
        using var data = new DataFolder();
        using (var first = ContentStoreRig.Boot(data))
        {
            var content = first.States.UGCState;
            content.AddCompleteCreation(Creations.Writing("w-1", "U1", "kept"));
            content.AddCompleteCreation(Creations.Drawing("d-lost-1", "T1", "aaaaaaaa-0000-4000-8000-000000000001"));
            content.AddCompleteCreation(Creations.Writing("w-excluded", "U9", "gone"));
            content.AddCompleteCreation(Creations.Drawing("d-kept", "T2", ContentStoreRig.PICTURE));
            content.AddCompleteCreation(Creations.Drawing("d-lost-2", "T4", "aaaaaaaa-0000-4000-8000-000000000002"));
            content.AddCompleteCreation(Creations.Writing("w-2", "U3", "kept too"));
            IWritableUgcShelvedCreationStateContainer shelved = content.ShelvedCreations;
            shelved.ShelvedDrawingCreation = new UgcShelvedDrawingCreationState("s-d", "T5")
            {
                BackgroundImageState = new ImageState(ContentStoreRig.PHOTO),
                ForegroundImageState = new ImageState(ContentStoreRig.STROKES),
            };
            shelved.ShelvedWritingCreation = new UgcShelvedWritingCreationState("s-w", "U5");
            ContentStoreRig.ImageFiles(data, ContentStoreRig.PICTURE, ContentStoreRig.PHOTO);
            DebugUGCStateJSONTool.Instance!.SaveState();
        }

        using var app = ContentStoreRig.Boot(data, "{ \"challengeExclusions\": [ { \"appChallengeId\": \"U9\" } ] }");
        var loaded = app.States.UGCState;
        Assert.Equal(["w-1", "d-kept", "w-2"], loaded.CompleteCreations.Select(c => c.UGCId));
        Assert.Null(loaded.ShelvedCreations.ShelvedDrawingCreation);
        Assert.Equal("s-w", loaded.ShelvedCreations.ShelvedWritingCreation!.UGCId);
    }

    [ExpectLogged("The content store could not be written")]
    [Fact]
    public void A_save_replaces_the_file_only_once_the_new_one_is_whole()
    {
        using var data = new DataFolder();
        using var app = ContentStoreRig.Boot(data);
        app.States.UGCState.AddCompleteCreation(Creations.Writing("w-1", "U1", "first"));
        Store.SaveState();
        string path = ContentStoreRig.StorePath(data);
        var before = File.ReadAllBytes(path);

        // the new file cannot be made: the old one must stand as it was
        Directory.CreateDirectory(path + ContentStoreFile.TEMP_SUFFIX);
        app.States.UGCState.AddCompleteCreation(Creations.Writing("w-2", "U2", "second"));
        Store.SaveState();

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Contains(app.LogLines("content store could not be written"), _ => true);
    }

    [Fact]
    public void A_clearing_mode_never_reads_the_file_and_its_first_save_overwrites_it()
    {
        using var data = new DataFolder();
        File.WriteAllBytes(ContentStoreRig.StorePath(data), ContentStoreRig.Golden("full.txt"));
        ContentStoreRig.ImageFiles(data, ContentStoreRig.PICTURE, ContentStoreRig.PHOTO, ContentStoreRig.STROKES);
        using var app = ContentStoreRig.Boot(data, zMode: DebugUGCStateJSONTool.eState.CLEAR_SAVE_ONLY);

        Assert.Empty(app.States.UGCState.CompleteCreations);
        Store.SaveState();
        Assert.DoesNotContain("T3", ContentStoreFormat.Decode(File.ReadAllBytes(ContentStoreRig.StorePath(data))));
    }

    [Fact]
    public void Example_drawings_are_added_once_and_never_written()
    {
        using var data = new DataFolder();
        using var app = ContentStoreRig.Boot(data, zMode: DebugUGCStateJSONTool.eState.LOAD_AND_DEBUG, zAdjust: scene =>
        {
            var examples = GameEngine.World.FindFirstActive<DebugTextureProvider>()!.SceneObject.AddComponent<DebugExampleUGCStates>();
            examples.drawings.Add(new DebugExampleUGCStates.DebugDrawingUGC("T1", new Texture2D(4, 4, TextureFormat.ARGB32), 1));
            examples.drawings.Add(new DebugExampleUGCStates.DebugDrawingUGC("T2", null, 2));
            GameEngine.World.FindFirstActive<DebugUGCStateJSONTool>()!.debugstates = examples;
        });
        var example = Assert.Single(app.States.UGCState.CompleteCreations);
        // its own creation id, and its picture in the image store under a drawing id of its own
        var drawing = Assert.IsType<UgcCompleteDrawingCreationState>(example);
        Assert.NotEqual(drawing.UGCId, drawing.DrawingId);
        Assert.Equal(4, DebugTextureProvider.Instance!.GetTexture(drawing.DrawingId)!.Texture.Width);
        app.States.UGCState.AddCompleteCreation(Creations.Writing("w-1", "U1", "mine"));
        Store.SaveState();

        // the next load reads the player's own creation and finds the example already made
        app.Events.UgcController.LoadUGCState();
        Store.SaveState();

        var written = ContentStoreFormat.Decode(File.ReadAllBytes(ContentStoreRig.StorePath(data)));
        Assert.DoesNotContain(example.UGCId, written);
        Assert.Contains("w-1", written);
        Assert.Equal(["w-1", example.UGCId], app.States.UGCState.CompleteCreations.Select(c => c.UGCId));
    }
}
