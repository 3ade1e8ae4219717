/*
 * Exercises the store of player-made content from outside: a test puts bytes, pictures or both
 * into a temporary data folder, boots the app on it, and checks the state that was loaded or the
 * file that a save leaves. Loading happens during the boot, so whatever a test wants read must be
 * on disk first, while the store tool is reached through a static instance and is used only after
 * the boot. Saved files are compared byte for byte with golden files, or decoded and searched for
 * ids. The unusable and null-filled stores are built as JSON text here and fed to theories by
 * name.
 */
using System.Text;
using Brindlecut.Tests.core.boot;

namespace Brindlecut.Tests.Workshop;

public class ContentStoreTests
{
    /// <summary>
    /// Reads the static instance again on each use, so it follows whichever app the running test
    /// has booted. It must not be used before Boot, as the null-forgiving mark only silences the
    /// compiler.
    /// </summary>
    private static DebugUGCStateJSONTool Store => DebugUGCStateJSONTool.Instance!;

    [Fact]
    public void A_save_writes_the_whole_state_in_the_stored_format()
    {
        // Declared before the app because using declarations are disposed in reverse order: the
        // app shuts down first and the folder goes after it.
        using var data = new DataFolder();
        using var app = ContentStoreRig.Boot(data);
        ContentStoreRig.FillFixture(app);
        ContentStoreRig.ImageFiles(data, ContentStoreRig.PICTURE);
        Store.SaveState();

        var bytes = File.ReadAllBytes(ContentStoreRig.StorePath(data));
        // Comparing raw bytes pins the encoding, the member order and the white space as well as
        // the values, so a harmless-looking change to the writer fails here.
        Assert.Equal(ContentStoreRig.Golden("full.txt"), bytes);
        // FF FE is the byte-order mark of little-endian UTF-16, the encoding that Encoding.Unicode
        // reads on the next line. Lines must end in a bare \n on each platform.
        Assert.Equal([0xFF, 0xFE], bytes[..2]);
        Assert.DoesNotContain('\r', Encoding.Unicode.GetString(bytes));
    }

    [Fact]
    public void A_fresh_state_is_saved_as_an_empty_store_of_the_catalogue_version()
    {
        using var data = new DataFolder();
        using var app = ContentStoreRig.Boot(data);
        Store.SaveState();
        // Nothing is put into the state between boot and save, so the golden file fixes what the
        // defaults look like on disk, the version number included.
        Assert.Equal(ContentStoreRig.Golden("empty.txt"), File.ReadAllBytes(ContentStoreRig.StorePath(data)));
    }

    [Fact]
    public void A_stored_file_loads_back_whole_and_saves_to_the_same_bytes()
    {
        using var data = new DataFolder();
        File.WriteAllBytes(ContentStoreRig.StorePath(data), ContentStoreRig.Golden("full.txt"));
        // All the pictures are laid down before the boot because loading drops drawings whose
        // image files are missing. Without them the typed checks below would find fewer creations.
        ContentStoreRig.ImageFiles(data, ContentStoreRig.PICTURE, ContentStoreRig.PHOTO, ContentStoreRig.STROKES);
        using var app = ContentStoreRig.Boot(data);

        var content = app.States.UGCState;
        // The cast by index also checks order: the drawing is first and the writing second, as in
        // the golden file. IsType wants the exact class, so a creation read back as its base class
        // would fail.
        var drawing = Assert.IsType<UgcCompleteDrawingCreationState>(content.CompleteCreations[0]);
        var writing = Assert.IsType<UgcCompleteWritingCreationState>(content.CompleteCreations[1]);
        Assert.Equal((ContentStoreRig.PICTURE, "T3", 2026, 7), (drawing.DrawingId, drawing.ChallengeId, drawing.LastModified.Year, drawing.LastModified.Second));
        Assert.Equal("Who said \"never\" — and meant it?", writing.QuestionText);
        Assert.Equal(ContentStoreRig.STROKES, content.ShelvedCreations.ShelvedDrawingCreation!.ForegroundImageState.TextureId);
        Assert.Equal("لماذا؟", content.ShelvedCreations.ShelvedWritingCreation!.QuestionText);
        Assert.Equal(("T1", "U4"), (content.ChallengeSuggestions.DrawingChallengeSuggestion!.ChallengeId, content.ChallengeSuggestions.WritingChallengeSuggestion!.ChallengeId));
        Assert.Single(content.GetCompleteCreationsOfType(eUgcChallengeType.WRITING));

        // Saving straight after the load closes the circle. Anything the reader lost or altered
        // would show as a byte difference, even in members that the checks above don't look at.
        Store.SaveState();
        Assert.Equal(ContentStoreRig.Golden("full.txt"), File.ReadAllBytes(ContentStoreRig.StorePath(data)));
    }

    /// <summary>
    /// One valid completed writing, shared by several cases. Its id "w-1" doubles as a marker: the
    /// null theory searches the members text for it to know whether a creation should survive.
    /// </summary>
    private const string WRITING = "{ \"$type\": \"UgcCompleteWritingCreationState, Brindlecut\", \"ugcId\": \"w-1\", \"challengeId\": \"U1\", \"questionText\": \"kept\", \"type\": 2 }";

    /// <summary>
    /// Wraps members in a root object whose version is 3. Version 2 is among the unusable cases, so
    /// the 3 has to follow the catalogue's version, or the null cases would be refused for the
    /// wrong reason. GetBytes writes no byte-order mark, so these files also show that the reader
    /// accepts a store without one. The members must not be empty, as the comma before them would
    /// then dangle.
    /// </summary>
    private static byte[] StoreText(string zMembers) => Encoding.Unicode.GetBytes("{ \"$type\": \"UGCState, Brindlecut\", \"versionNumber\": 3, " + zMembers + " }");

    // The files are made in the test, not carried in the theory's data, which the runner copies around.
    private static byte[] UnusableStore(string zCase) => zCase switch
    {
        "broken JSON" => Encoding.Unicode.GetBytes("{ \"completeCreations\": [ {"),
        "a class the store does not have" => Encoding.Unicode.GetBytes("{ \"$type\": \"System.IO.FileInfo, Brindlecut\" }"),
        "a bare null" => Encoding.Unicode.GetBytes("null"),
        "another catalogue version" => Encoding.Unicode.GetBytes("{ \"$type\": \"UGCState, Brindlecut\", \"versionNumber\": 2, \"completeCreations\": [] }"),
        "a null class" => Encoding.Unicode.GetBytes("{\"$type\":null}"),
        "a null class inside" => StoreText("\"shelvedCreations\": { \"$type\": null }"),
        "a null class in the list" => StoreText("\"completeCreations\": [ " + WRITING + ", { \"$type\": null } ]"),
        "a number for a class" => StoreText("\"timePickerLastOpened\": { \"$type\": 7 }"),
        "an object where the list stands" => StoreText("\"completeCreations\": { }"),
        "a list of numbers" => StoreText("\"completeCreations\": [ 1, 2, 3 ]"),
        "a list at the root" => Encoding.Unicode.GetBytes("[ 1, 2, 3 ]"),
        "text where a number stands" => StoreText("\"timePickerLastOpened\": { \"$type\": \"UGCDateTime, Brindlecut\", \"day\": \"x\" }"),
        "cut short" => ContentStoreRig.Golden("full.txt")[..1001],
        "nested past the limit" => StoreText("\"x\": " + new string('[', 5000) + new string(']', 5000)),
        _ => throw new ArgumentException(zCase),
    };

    /// <summary>
    /// Each name has to match an arm of UnusableStore exactly, since an unknown name throws
    /// ArgumentException there. A new case therefore needs both an arm and an entry here.
    /// </summary>
    public static TheoryData<string> UnusableStores => new("broken JSON", "a class the store does not have", "a bare null", "another catalogue version", "a null class",
        "a null class inside", "a null class in the list", "a number for a class", "an object where the list stands", "a list of numbers", "a list at the root",
        "text where a number stands", "cut short", "nested past the limit");

    [Theory]
    [MemberData(nameof(UnusableStores))]
    public void A_store_that_cannot_be_used_gives_an_empty_state_is_kept_aside_and_the_app_reaches_its_first_screen(string zCase)
    {
        // Kept for the whole test, because the copy set aside is compared with these same bytes at
        // the end.
        var bytes = UnusableStore(zCase);
        using var data = new DataFolder();
        string path = ContentStoreRig.StorePath(data);
        File.WriteAllBytes(path, bytes);
        // The block ends the first app before the second one boots on the same folder.
        using (var app = ContentStoreRig.Boot(data))
        {
            FirstScreen.AssertReached(app, zCase);
            Assert.Empty(app.States.UGCState.CompleteCreations);
            // The empty state carries the current catalogue version, even in the case where the
            // file itself said 2.
            Assert.Equal(UGCChallengeDataList.VersionNumber, app.States.UGCState.VersionNumber);
            // Exactly one warning is wanted: a silent reset would hide the loss, and a repeated
            // one would mean that the file was handled twice.
            Assert.Single(app.LogLines("The content store cannot be used", Brindlecut.Engine.Diagnostics.LogType.Warning));
            // Writes a usable store at the normal path, which the second boot below depends on.
            Store.SaveState();
        }
        // Checked after the save, so it also shows that writing the fresh store leaves the
        // set-aside copy untouched.
        Assert.Equal(bytes, File.ReadAllBytes(path + Brindlecut.Engine.Storage.StoredFile.UnreadableSuffix));

        // the next boot reads the fresh store the first one saved
        using var next = ContentStoreRig.Boot(data);
        Assert.Empty(next.LogLines("The content store cannot be used"));
    }

    /// <summary>
    /// The files are 0, 4 and 6 bytes long. The last spells "{ }", which is well-formed JSON, yet
    /// it must take the same path as the empty file: an empty state and no copy set aside.
    /// </summary>
    [Theory]
    [InlineData("an empty file", new byte[0])]
    [InlineData("a byte-order mark and a character", new byte[] { 0xFF, 0xFE, (byte)'{', 0 })]
    [InlineData("three characters", new byte[] { (byte)'{', 0, (byte)' ', 0, (byte)'}', 0 })]
    public void A_store_too_short_to_hold_a_state_reads_as_an_empty_one_and_is_left_alone(string zCase, byte[] zBytes)
    {
        using var data = new DataFolder();
        string path = ContentStoreRig.StorePath(data);
        File.WriteAllBytes(path, zBytes);
        using var app = ContentStoreRig.Boot(data);

        FirstScreen.AssertReached(app, zCase);
        Assert.Empty(app.States.UGCState.CompleteCreations);
        Assert.False(File.Exists(path + Brindlecut.Engine.Storage.StoredFile.UnreadableSuffix), zCase);
    }

    [Fact]
    public void A_store_larger_than_any_real_one_is_kept_aside_unread()
    {
        using var data = new DataFolder();
        string path = ContentStoreRig.StorePath(data);
        // SetLength gives the file its size without any content being written by the test. The
        // inner using closes the handle before the boot, which has to be able to move the file.
        using (var file = File.Create(path))
            file.SetLength(ContentStoreFormat.MAX_BYTES + 1L);
        using var app = ContentStoreRig.Boot(data);

        FirstScreen.AssertReached(app, "too large");
        Assert.Empty(app.States.UGCState.CompleteCreations);
        // FileInfo.Length throws for a missing file, so this asks for more than a move: an empty
        // file must stand at the normal path after the boot.
        Assert.Equal(0, new FileInfo(path).Length);
        // The set-aside file has its full length, one byte over the limit, so nothing was cut off.
        // The 1L makes the sum a long, the type of Length.
        Assert.Equal(ContentStoreFormat.MAX_BYTES + 1L, new FileInfo(path + Brindlecut.Engine.Storage.StoredFile.UnreadableSuffix).Length);
    }

    /// <summary>
    /// Each pair is a case name and the members pasted into StoreText. Unlike the unusable stores,
    /// these differ from a good file only by nulls, so the load has to repair them in place and not
    /// give up the whole file.
    /// </summary>
    public static TheoryData<string, string> StoresWithNulls => new()
    {
        { "a null list", "\"completeCreations\": null" },
        { "null containers and a null date", "\"completeCreations\": [ " + WRITING + " ], \"shelvedCreations\": null, \"challengeSuggestions\": null, \"timePickerLastOpened\": null" },
        { "null entries", "\"completeCreations\": [ null, " + WRITING + ", null ]" },
        { "null members of a creation", "\"completeCreations\": [ { \"$type\": \"UgcCompleteWritingCreationState, Brindlecut\", \"ugcId\": \"w-1\", \"challengeId\": \"U1\", \"questionText\": null, \"lastModified\": null, \"type\": 2 } ]" },
        { "null shelved creations", "\"completeCreations\": [ " + WRITING + " ], \"shelvedCreations\": { \"$type\": \"UgcShelvedCreationStateContainer, Brindlecut\", \"shelvedDrawingCreation\": null, \"shelvedWritingCreation\": { \"$type\": \"UgcShelvedWritingCreationState, Brindlecut\", \"challengeId\": null, \"questionText\": null } }" },
    };

    [Theory]
    [MemberData(nameof(StoresWithNulls))]
    public void Nulls_in_a_store_read_as_the_values_a_fresh_state_has_and_the_rest_is_kept(string zCase, string zMembers)
    {
        using var data = new DataFolder();
        string path = ContentStoreRig.StorePath(data);
        File.WriteAllBytes(path, StoreText(zMembers));
        using var app = ContentStoreRig.Boot(data);

        FirstScreen.AssertReached(app, zCase);
        var content = app.States.UGCState;
        var kept = content.CompleteCreations.Select(c => c.UGCId).ToList();
        // The expected count comes from the input: "null entries" holds null, w-1, null and must
        // give 1, while "a null list" has no w-1 and must give 0.
        Assert.True(kept.Count == (zMembers.Contains("w-1", StringComparison.Ordinal) ? 1 : 0), zCase);
        // The cast holds because every creation in these cases is a writing. A questionText stored
        // as null must come back as a string that is not null.
        Assert.All(content.CompleteCreations, c => Assert.NotNull(((UgcCompleteWritingCreationState)c).QuestionText));
        // Counting by type must agree with the plain count, so a repaired creation still has its
        // type and no null entry is left in the list.
        Assert.Equal(kept.Count, content.GetNumCompleteCreationsOfType(eUgcChallengeType.WRITING));
        // Covers two inputs: containers that are null or absent, and a shelved writing whose
        // challengeId is null, which is expected to read as nothing shelved.
        Assert.Null(content.ShelvedCreations.ShelvedWritingCreation);
        Assert.NotNull(content.ChallengeSuggestions);
        // Called only to show that it does not throw on a repaired state, where the creation's
        // date and the last-opened date may have been null in the file. Its results are discarded.
        UgcHelper.CheckIfPlayerHasNewCreations(content, out _, out _);
        Assert.False(File.Exists(path + Brindlecut.Engine.Storage.StoredFile.UnreadableSuffix), zCase);
    }

    [Fact]
    public void Loading_drops_creations_whose_challenge_is_excluded_and_drawings_whose_pictures_are_gone()
    {
        using var data = new DataFolder();
        // The first session only builds the store. It ends with the block, so the second boot
        // reads everything from disk.
        using (var first = ContentStoreRig.Boot(data))
        {
            var content = first.States.UGCState;
            content.AddCompleteCreation(Creations.Writing("w-1", "U1", "kept"));
            // Dropped and kept creations are mixed on purpose: of the indexes 0 to 5, 1, 2 and 4
            // must go. The neighbours 1 and 2 would expose a removal loop that skips the entry
            // after each one it deletes.
            content.AddCompleteCreation(Creations.Drawing("d-lost-1", "T1", "aaaaaaaa-0000-4000-8000-000000000001"));
            content.AddCompleteCreation(Creations.Writing("w-excluded", "U9", "gone"));
            content.AddCompleteCreation(Creations.Drawing("d-kept", "T2", ContentStoreRig.PICTURE));
            content.AddCompleteCreation(Creations.Drawing("d-lost-2", "T4", "aaaaaaaa-0000-4000-8000-000000000002"));
            content.AddCompleteCreation(Creations.Writing("w-2", "U3", "kept too"));
            // The setters are reached through the writable interface, which is why the container
            // is assigned to a variable of that type first.
            IWritableUgcShelvedCreationStateContainer shelved = content.ShelvedCreations;
            shelved.ShelvedDrawingCreation = new UgcShelvedDrawingCreationState("s-d", "T5")
            {
                BackgroundImageState = new ImageState(ContentStoreRig.PHOTO),
                ForegroundImageState = new ImageState(ContentStoreRig.STROKES),
            };
            shelved.ShelvedWritingCreation = new UgcShelvedWritingCreationState("s-w", "U5");
            // PHOTO is written but STROKES is not, so the shelved drawing has its background and
            // lacks its foreground. One missing picture is enough for it to be dropped.
            ContentStoreRig.ImageFiles(data, ContentStoreRig.PICTURE, ContentStoreRig.PHOTO);
            DebugUGCStateJSONTool.Instance!.SaveState();
        }

        // The exclusion of U9 arrives only with this boot, so the creation was saved normally and
        // has to be filtered out by the load.
        using var app = ContentStoreRig.Boot(data, "{ \"challengeExclusions\": [ { \"appChallengeId\": \"U9\" } ] }");
        var loaded = app.States.UGCState;
        Assert.Equal(["w-1", "d-kept", "w-2"], loaded.CompleteCreations.Select(c => c.UGCId));
        Assert.Null(loaded.ShelvedCreations.ShelvedDrawingCreation);
        // A shelved writing has no pictures to lose, so it survives although the shelved drawing
        // beside it is dropped.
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
        // The directory just made has the name of the temporary file, so that file cannot be
        // created. SaveState has to report this in the log and return, as an exception would end
        // the test here.
        Store.SaveState();

        Assert.Equal(before, File.ReadAllBytes(path));
        // The predicate accepts any line, so this asks for at least one such message and leaves
        // the number open.
        Assert.Contains(app.LogLines("content store could not be written"), _ => true);
    }

    [Fact]
    public void Saves_asked_for_while_held_are_made_once_when_the_last_hold_ends()
    {
        using var data = new DataFolder();
        using var app = ContentStoreRig.Boot(data);
        // Puts a first file in place, so that "nothing written yet" can be checked as unchanged
        // bytes.
        Store.SaveState();
        string path = ContentStoreRig.StorePath(data);
        var before = File.ReadAllBytes(path);
        using (Store.HoldSaves())
        {
            using (Store.HoldSaves())
            {
                // The controller asks for a save by itself. The test makes no SaveState call
                // inside the hold, yet both writings must be in the file after it.
                app.Events.UgcController.SaveCompleteWritingCreationState("w-1", "U1", "first");
                app.Events.UgcController.SaveCompleteWritingCreationState("w-2", "U2", "second");
            }
            // The inner hold has ended here and the outer one has not, so the file must still be
            // the old one. Holds have to be counted, as a plain flag would be cleared too early.
            Assert.Equal(before, File.ReadAllBytes(path));
        }
        var written = ContentStoreFormat.Decode(File.ReadAllBytes(path));
        Assert.Contains("\"w-1\"", written);
        Assert.Contains("\"w-2\"", written);

        // a hold in which nothing was saved writes nothing
        File.WriteAllBytes(path, before);
        // The older bytes were just put back while the state in memory holds w-1 and w-2, so any
        // write made by this empty hold would change the file and be seen below.
        using (Store.HoldSaves())
        {
        }
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_clearing_mode_never_reads_the_file_and_its_first_save_overwrites_it()
    {
        using var data = new DataFolder();
        File.WriteAllBytes(ContentStoreRig.StorePath(data), ContentStoreRig.Golden("full.txt"));
        // With all the pictures present, the empty list below can't be explained by drawings being
        // dropped for missing files.
        ContentStoreRig.ImageFiles(data, ContentStoreRig.PICTURE, ContentStoreRig.PHOTO, ContentStoreRig.STROKES);
        using var app = ContentStoreRig.Boot(data, zMode: DebugUGCStateJSONTool.eState.CLEAR_SAVE_ONLY);

        Assert.Empty(app.States.UGCState.CompleteCreations);
        Store.SaveState();
        // T3 is the challenge of the golden file's first drawing. The bytes are decoded first, as
        // the search needs text and not UTF-16 bytes.
        Assert.DoesNotContain("T3", ContentStoreFormat.Decode(File.ReadAllBytes(ContentStoreRig.StorePath(data))));
    }

    [Fact]
    public void Example_drawings_are_added_once_and_never_written()
    {
        using var data = new DataFolder();
        // The adjust callback changes the scene during the boot. The example has to be attached
        // there because the state is checked as soon as Boot returns, with no further load.
        using var app = ContentStoreRig.Boot(data, zMode: DebugUGCStateJSONTool.eState.LOAD_AND_DEBUG, zAdjust: scene =>
        {
            var examples = GameEngine.World.FindFirstActive<DebugTextureProvider>()!.SceneObject.AddComponent<DebugExampleUGCStates>();
            examples.drawings.Add(new DebugExampleUGCStates.DebugDrawingUGC("T1", new Texture2D(4, 4, TextureFormat.ARGB32), 1));
            // An example without a texture. The Assert.Single below shows that it is passed over
            // and makes no creation.
            examples.drawings.Add(new DebugExampleUGCStates.DebugDrawingUGC("T2", null, 2));
            GameEngine.World.FindFirstActive<DebugUGCStateJSONTool>()!.debugstates = examples;
        });
        var example = Assert.Single(app.States.UGCState.CompleteCreations);
        // its own creation id, and its picture in the image store under a drawing id of its own
        var drawing = Assert.IsType<UgcCompleteDrawingCreationState>(example);
        Assert.NotEqual(drawing.UGCId, drawing.DrawingId);
        // The width of 4 matches the 4 by 4 texture given above, which ties the stored picture to
        // the example.
        Assert.Equal(4, DebugTextureProvider.Instance!.GetTexture(drawing.DrawingId)!.Texture.Width);
        app.States.UGCState.AddCompleteCreation(Creations.Writing("w-1", "U1", "mine"));
        Store.SaveState();

        // the next load reads the player's own creation and finds the example already made
        app.Events.UgcController.LoadUGCState();
        // Saves again with the example back in the state, so leaving it out of the file is tested
        // after a reload too.
        Store.SaveState();

        var written = ContentStoreFormat.Decode(File.ReadAllBytes(ContentStoreRig.StorePath(data)));
        Assert.DoesNotContain(example.UGCId, written);
        Assert.Contains("w-1", written);
        // The example has the id it had before the reload and follows the stored writing, so the
        // load reused it and did not make a second one.
        Assert.Equal(["w-1", example.UGCId], app.States.UGCState.CompleteCreations.Select(c => c.UGCId));
    }
}
