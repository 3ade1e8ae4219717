/*
 * Checks the store file on disk: its creation on a first start, the size limit on reading, the
 * freedom in member order, and the picture files a save writes next to it. Most tests boot on a
 * temporary data folder, let the app or the test itself write files there, then boot again or save
 * again and look at both the state and the folder. An earlier app is disposed before the file is
 * replaced, so that the next one starts from the test's version.
 */
using System.Text;

namespace Brindlecut.Tests.Workshop;

/// <summary>The store file itself: made on first start, read only when usable, and the drawings' own files written beside it.</summary>
public class ContentStoreFileTests
{
    private static DebugUGCStateJSONTool Store => DebugUGCStateJSONTool.Instance!;

    [Fact]
    public void A_first_start_makes_an_empty_store_file_and_a_fresh_state()
    {
        using var data = new DataFolder();
        using var app = ContentStoreRig.Boot(data);
        // The file exists but holds no bytes, so an empty store counts as a fresh start.
        Assert.Empty(File.ReadAllBytes(ContentStoreRig.StorePath(data)));
        Assert.Empty(app.States.UGCState.CompleteCreations);
    }

    [Fact]
    public void A_store_larger_than_the_app_reads_is_set_aside_unread_even_when_it_would_parse()
    {
        using var data = new DataFolder();
        int version;
        using (var first = ContentStoreRig.Boot(data))
        {
            first.Events.UgcController.SaveCompleteWritingCreationState("w-1", "U1", "Why?");
            // Kept so that the state after the rejected file can be compared with a normal one.
            version = first.States.UGCState.VersionNumber;
        }
        string path = ContentStoreRig.StorePath(data);
        // The file is UTF-16, two bytes to a blank, so MAX_BYTES / 2 blanks alone take up the
        // limit and the text in front pushes the file over it.
        string text = ContentStoreFormat.Decode(File.ReadAllBytes(path));
        // a whole store, padded past the bound with blanks the parser would skip
        File.WriteAllBytes(path, Encoding.Unicode.GetBytes(text + new string(' ', ContentStoreFormat.MAX_BYTES / 2)));

        using var app = ContentStoreRig.Boot(data);
        Assert.Empty(app.States.UGCState.CompleteCreations);
        // The state is a usable fresh one that carries the normal version number, not a half-read
        // one.
        Assert.Equal(version, app.States.UGCState.VersionNumber);
        // The oversized file is kept under a second name and not deleted, so its content is not
        // lost.
        Assert.True(File.Exists(path + Brindlecut.Engine.Storage.StoredFile.UnreadableSuffix));
        Assert.NotEmpty(app.LogLines("bytes"));
    }

    [Fact]
    public void The_reader_takes_members_in_any_order_the_class_name_last_included()
    {
        using var data = new DataFolder();
        int version;
        using (var first = ContentStoreRig.Boot(data))
            version = first.States.UGCState.VersionNumber;
        // The current version number goes into the text, so the version cannot be a reason to
        // refuse it. In both objects "$type" comes last, after the members whose meaning depends
        // on it.
        File.WriteAllBytes(ContentStoreRig.StorePath(data), Encoding.Unicode.GetBytes(
            "{ \"completeCreations\": [ { \"questionText\": \"Why?\", \"challengeId\": \"U1\", \"ugcId\": \"w-1\", \"type\": 2, "
            + "\"$type\": \"UgcCompleteWritingCreationState, Brindlecut\" } ], \"versionNumber\": " + version + ", \"$type\": \"UGCState, Brindlecut\" }"));

        using var app = ContentStoreRig.Boot(data);
        var writing = Assert.IsType<UgcCompleteWritingCreationState>(Assert.Single(app.States.UGCState.CompleteCreations));
        Assert.Equal(("w-1", "Why?"), (writing.UGCId, writing.QuestionText));
    }

    [Fact]
    public void A_save_writes_a_drawings_missing_picture_and_thumbnail_files_and_leaves_those_already_there()
    {
        using var data = new DataFolder();
        using var app = ContentStoreRig.Boot(data);
        string picture = DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.RGB24), false);
        string file = data.File("/" + picture + ".jpg"), thumbnail = data.File("/" + picture + "_THUMBNAIL.jpg");
        // Storing the texture has not written either file yet, so the save is what must create
        // them.
        Assert.False(File.Exists(file) || File.Exists(thumbnail));

        app.Events.UgcController.SaveCompleteDrawingCreationState("d-1", "T1", picture);
        Assert.True(File.Exists(file) && File.Exists(thumbnail));

        // A single byte no picture would consist of marks the file; if the next save wrote the
        // picture again, the mark would be gone.
        File.WriteAllBytes(file, [7]);
        Store.SaveState();
        Assert.Equal([7], File.ReadAllBytes(file));
    }
}
