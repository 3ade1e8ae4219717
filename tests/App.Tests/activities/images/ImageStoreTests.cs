/*
 * Drives the image store held by DebugTextureProvider, together with the holders, encoders and
 * file code under it. Most tests boot an AppHarness, take the store from Instance and then move
 * time on with Step, because delayed removals and due collections run at the end of a frame.
 * ImageCounter and CollectionCount are static, so tests read them first and compare differences.
 * Where a DataFolder is used it is declared before the app, so it is disposed after it and can
 * outlive a restart. Pictures that must show encoding differences are filled with seeded noise, so
 * each run sees the same pixels.
 */
using System.Runtime.CompilerServices;

namespace Brindlecut.Tests.Activities.Images;

public class ImageStoreTests
{
    private static string NewId() => Guid.NewGuid().ToString("D");

    /// <summary>
    /// Makes a clamped texture of one colour. The pixel array must have exactly w times h entries,
    /// and Apply follows so that the written pixels take effect.
    /// </summary>
    private static Texture2D Solid(int w, int h, Color32 c, TextureFormat f = TextureFormat.RGBA32)
    {
        var tex = new Texture2D(w, h, f) { WrapMode = TextureWrapMode.Clamp };
        var px = new Color32[w * h];
        Array.Fill(px, c);
        tex.SetPixels32(px);
        tex.Apply();
        return tex;
    }

    private static string FileOf(AppHarness app, string id, string ext) => app.DataPath + "/" + id + ext;

    [Fact]
    public void The_store_matches_a_simple_model_over_random_operations()
    {
        // Runs 400 random operations on the store and on plain sets side by side, and compares
        // keys, files and the step counter after each one, so a mismatch points at the operation
        // that caused it.
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var store = DebugTextureProvider.Instance!;
        // The fixed seed makes a failing sequence repeat exactly.
        var rng = new Random(16);
        // Only six ids for 400 operations, so that stores, saves and removals keep meeting on the
        // same id.
        var ids = Enumerable.Range(0, 6).Select(_ => NewId()).ToArray();
        // The ids expected in memory; the set beside it holds the expected file names, which
        // outlive a removal without purge.
        var model = new HashSet<string>(StringComparer.Ordinal);
        var files = new HashSet<string>(StringComparer.Ordinal);
        var pending = new List<(string Id, int Frames, bool Purge)>();
        int steps = DebugTextureProvider.ImageCounter;
        int startSteps = steps;
        int collections = DebugTextureProvider.CollectionCount;

        // What one removal does to the model: the image and its thumbnail leave memory, and one
        // step is counted even if the id was not there.
        void RemoveFromModel(string id, bool purge)
        {
            model.Remove(id);
            model.Remove(id + ImageIds.THUMBNAIL_SUFFIX);
            if (purge)
            {
                // A purge deletes one file, the first found in this order. An id with both a .jpg
                // and a .png loses the .jpg and keeps the .png until another purge.
                foreach (var ext in new[] { ".jpg", ".png", ".raw" })
                {
                    if (files.Remove(id + ext))
                        break;
                }
            }
            steps++;
        }

        for (int op = 0; op < 400; op++)
        {
            var id = ids[rng.Next(ids.Length)];
            switch (rng.Next(9))
            {
                case 0:
                    store.StoreBitmapTexture(Solid(4, 4, new Color32(10, 20, 30, 255)), id, false);
                    model.Add(id);
                    steps++;
                    break;
                case 1:
                    store.StoreBitmapTextureAsPng(Solid(4, 4, new Color32(1, 2, 3, 4)), id, rng.Next(2) == 0);
                    model.Add(id);
                    steps++;
                    break;
                case 2:
                    {
                        // A get leaves an entry behind even for an unknown id, so the model gains
                        // the id, but it counts no step.
                        var holder = store.GetTexture(id);
                        Assert.NotNull(holder);
                        model.Add(id);
                        break;
                    }
                case 3:
                    if (store.HasTexture(id))
                    {
                        // The kind of holder decides the extension. A .raw file comes back as a
                        // PNGTextureHolder, so saving that id again adds a .png beside the .raw,
                        // and the model must then expect both.
                        var holder = store.Dictionary[id];
                        store.SaveImage(id);
                        var ext = holder switch { PNGTextureHolder => ".png", JPEGTextureHolder => ".jpg", BitmapTextureHolder => ".raw", _ => null };
                        if (ext != null)
                            files.Add(id + ext);
                    }
                    break;
                case 4:
                    {
                        bool purge = rng.Next(2) == 0;
                        store.RemoveTexture(id, purge);
                        RemoveFromModel(id, purge);
                        break;
                    }
                case 5:
                    {
                        // The upper bound is exclusive, so this gives -1 to 3. With -1, 0 and 1
                        // the removal runs in the next step alike, since the count is lowered
                        // before it is compared with zero.
                        int frames = rng.Next(-1, 4);
                        store.DelayedRemoveTexture(id, frames, false);
                        pending.Add((id, frames, false));
                        break;
                    }
                case 6:
                    {
                        var batch = ids.Where(_ => rng.Next(3) == 0).ToList();
                        store.RemoveTexturesBatch(batch);
                        // A batch takes the thumbnails along and counts one step in all, whether
                        // it holds six ids or none.
                        foreach (var b in batch)
                        {
                            model.Remove(b);
                            model.Remove(b + ImageIds.THUMBNAIL_SUFFIX);
                        }
                        steps++;
                        break;
                    }
                case 7:
                    {
                        var keep = ids.Where(_ => rng.Next(2) == 0).ToList();
                        if (rng.Next(2) == 0)
                        {
                            // Clear counts one step however many entries go, while Purge below
                            // counts one for each entry it removes and leaves the files alone.
                            store.Clear(keep);
                            model.IntersectWith(keep);
                            steps++;
                        }
                        else
                        {
                            // Copied to a list first, because the loop below changes the set this
                            // query reads.
                            var removed = model.Where(m => !keep.Contains(m)).ToList();
                            store.Purge(keep);
                            foreach (var r in removed)
                            {
                                if (model.Contains(r))
                                    RemoveFromModel(r, false);
                            }
                        }
                        break;
                    }
                default:
                    app.Step();
                    for (int i = 0; i < pending.Count; i++)
                        pending[i] = (pending[i].Id, pending[i].Frames - 1, pending[i].Purge);
                    // The due entries are copied before the loop removes them from pending. Two
                    // removals waiting for one id both count a step, even though the second finds
                    // nothing.
                    foreach (var due in pending.Where(p => p.Frames <= 0).ToList())
                    {
                        RemoveFromModel(due.Id, due.Purge);
                        pending.Remove(due);
                    }
                    break;
            }
            // Both sides are sorted because neither a set nor a dictionary promises an order.
            Assert.Equal(model.OrderBy(x => x, StringComparer.Ordinal), store.Dictionary.Keys.OrderBy(x => x, StringComparer.Ordinal));
            foreach (var f in ids.SelectMany(i => new[] { i + ".jpg", i + ".png", i + ".raw" }))
                Assert.Equal(files.Contains(f), File.Exists(app.DataPath + "/" + f));
            Assert.Equal(steps, DebugTextureProvider.ImageCounter);
        }
        // the collections due ran at the end of frames without a step, those due together as one
        app.Step();
        app.Step();
        // Integer division counts the multiples of seven passed on the way: from 5 to 16 it gives
        // 2 - 0 = 2, for the steps 7 and 14.
        int called = steps / 7 - startSteps / 7;
        // Collections that fall due together merge, so the number run may be lower than the number
        // called for, but at least one runs if any was due.
        Assert.InRange(DebugTextureProvider.CollectionCount - collections, Math.Min(called, 1), called);
    }

    [Fact]
    public void Every_seventh_counted_step_calls_for_the_collection_and_gets_never_count()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        // Two frames without steps let a collection left due by the start run now, before the
        // counts are read.
        app.Step();
        app.Step();
        int start = DebugTextureProvider.ImageCounter;
        int collections = DebugTextureProvider.CollectionCount;
        for (int i = 0; i < 20; i++)
            store.GetTexture(NewId());
        Assert.Equal(start, DebugTextureProvider.ImageCounter);
        var id = NewId();
        // The two replaces of one id add a single step between them, as the next check shows.
        store.ReplaceTexture(id, new BitmapTextureHolder(Solid(2, 2, default), id));
        store.ReplaceTexture(id, new BitmapTextureHolder(Solid(2, 2, default), id));
        Assert.Equal(start + 1, DebugTextureProvider.ImageCounter);
        // With the step above this makes 14 in a row, which contain exactly two multiples of seven
        // wherever the counter stood: from 3 they are 4 to 17, with 7 and 14 among them.
        for (int i = 0; i < 13; i++)
            store.RemoveTexture(NewId(), false);
        Assert.Equal(start + 14, DebugTextureProvider.ImageCounter);

        // due twice, run once: not in the frame that had the steps, at the end of the next one without any
        Assert.Equal(collections, DebugTextureProvider.CollectionCount);
        app.Step();
        Assert.Equal(collections, DebugTextureProvider.CollectionCount);
        app.Step();
        Assert.Equal(collections + 1, DebugTextureProvider.CollectionCount);
        app.Step();
        Assert.Equal(collections + 1, DebugTextureProvider.CollectionCount);
    }

    [Fact]
    public void A_due_collection_waits_through_frames_with_steps_only_so_long()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        app.Step();
        app.Step();
        int collections = DebugTextureProvider.CollectionCount;
        // Takes between one and COLLECTION_EVERY removals, and ends on the very step that makes a
        // collection due. The body runs before the test, so a counter already on a multiple moves
        // on to the next one.
        do
            store.RemoveTexture(NewId(), false);
        while (DebugTextureProvider.ImageCounter % DebugTextureProvider.COLLECTION_EVERY != 0);
        // Every one of these frames has a step of its own, so the collection is put off each time.
        for (int frame = 1; frame < DebugTextureProvider.COLLECTION_WAITS_FRAMES; frame++)
        {
            store.RemoveTexture(NewId(), false);
            app.Step();
            Assert.Equal(collections, DebugTextureProvider.CollectionCount);
        }
        // This frame has a step as well, yet the collection runs, because the longest wait has
        // been reached. Without that limit a steady stream of removals could put it off for ever.
        store.RemoveTexture(NewId(), false);
        app.Step();
        Assert.Equal(collections + 1, DebugTextureProvider.CollectionCount);
    }

    [Fact]
    public void Collections_due_while_held_run_once_when_the_last_hold_ends()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        int collections = DebugTextureProvider.CollectionCount;
        // Holds nest: the end of the inner one must not let the collection through while the outer
        // one is open.
        using (store.HoldCollections())
        {
            using (store.HoldCollections())
            {
                // This many steps call for three collections, and they still come out as one.
                for (int i = 0; i < 3 * DebugTextureProvider.COLLECTION_EVERY; i++)
                    store.RemoveTexture(NewId(), false);
            }
            Assert.Equal(collections, DebugTextureProvider.CollectionCount);
        }
        // No frame is stepped in between, so the collection ran as the outer hold was disposed.
        Assert.Equal(collections + 1, DebugTextureProvider.CollectionCount);

        // held with nothing due, nothing runs; unheld, every seventh step runs one again
        using (store.HoldCollections())
            store.RemoveTexture(NewId(), false);
        Assert.Equal(collections + 1, DebugTextureProvider.CollectionCount);
        // A run of COLLECTION_EVERY steps meets exactly one multiple, whatever the counter stood
        // at. The two frames after it are the one with the steps and the quiet one that collects.
        for (int i = 0; i < DebugTextureProvider.COLLECTION_EVERY; i++)
            store.RemoveTexture(NewId(), false);
        app.Step();
        app.Step();
        Assert.Equal(collections + 2, DebugTextureProvider.CollectionCount);
    }

    [Fact]
    public void An_unknown_id_gets_a_kept_copy_of_the_placeholder()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        var id = NewId();

        var holder = store.GetTexture(id);

        var bitmap = Assert.IsType<BitmapTextureHolder>(holder);
        Assert.True(store.HasTexture(id));
        // The entry needs a texture of its own, since removing an entry destroys its texture, and
        // a shared placeholder would be lost to every other user.
        Assert.NotSame(store.PlaceholderImage, bitmap.Texture);
        Assert.Equal(store.PlaceholderImage.GetPixels32(), bitmap.Texture.GetPixels32());
        Assert.Equal((TextureFormat.ARGB32, id), (bitmap.Texture.Format, bitmap.Texture.Name));
        // A null id gives null and no placeholder, unlike an unknown or malformed id.
        Assert.Null(store.GetTexture(null));
    }

    /// <summary>
    /// A .raw file is written from a BitmapTextureHolder but comes back as a PNGTextureHolder, so
    /// the kind of holder is not kept across a restart for that format.
    /// </summary>
    [Theory]
    [InlineData(".jpg", typeof(JPEGTextureHolder))]
    [InlineData(".png", typeof(PNGTextureHolder))]
    [InlineData(".raw", typeof(PNGTextureHolder))]
    public void Images_saved_as_files_reload_after_a_restart(string zExtension, Type zHolder)
    {
        // The same folder is handed to both apps, and the first is disposed before the second
        // boots; that is what makes this a restart.
        using var data = new DataFolder();
        var id = NewId();
        var picture = Solid(8, 6, new Color32(200, 40, 40, 255));
        using (var first = AppHarness.Boot(data: data))
        {
            var store = DebugTextureProvider.Instance!;
            switch (zExtension)
            {
                case ".jpg":
                    store.StoreBitmapTexture(picture, id, false);
                    break;
                case ".png":
                    store.StoreBitmapTextureAsPng(picture, id, false);
                    break;
                default:
                    store.StoreTexture(new BitmapTextureHolder(picture, id), id, false);
                    break;
            }
            store.SaveImage(id);
        }
        Assert.True(File.Exists(data.Path + "/" + id + zExtension));

        using var second = AppHarness.Boot(data: data);
        var reloaded = DebugTextureProvider.Instance!;
        // After the restart the image is only on disk, and it enters memory with the first
        // GetTexture.
        Assert.False(reloaded.HasTexture(id));
        Assert.True(reloaded.HasTextureOrIsOnDisk(id));
        var holder = reloaded.GetTexture(id)!;
        Assert.IsType(zHolder, holder);
        var tex = holder.Texture;
        Assert.Equal((8, 6), (tex.Width, tex.Height));
        // Index 20 is column 4 of row 2 in a picture 8 wide, well inside it. The ranges below
        // leave room for the small colour shifts of JPEG.
        var c = tex.GetPixels32()[20];
        Assert.InRange(c.r, 190, 210);
        Assert.InRange(c.g, 30, 50);
    }

    [Theory]
    [InlineData(".jpg")]
    [InlineData(".png")]
    [InlineData(".raw")]
    [ExpectLogged("Could not write the image file")]
    public void An_image_file_is_replaced_only_once_the_new_one_is_whole(string zExtension)
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var id = NewId();
        void Save(Color32 zColour)
        {
            var picture = Solid(8, 6, zColour);
            switch (zExtension)
            {
                case ".jpg": DebugTextureOnDiskProvider.SaveImageJPEG(picture, id); break;
                case ".png": DebugTextureOnDiskProvider.SaveImagePNG(picture, id); break;
                default: DebugTextureOnDiskProvider.SaveImageRaw(picture, id); break;
            }
        }
        Save(new Color32(200, 40, 40, 255));
        var path = FileOf(app, id, zExtension);
        // The bytes of the good file, against which both the failed save and the later successful
        // one are compared.
        var before = File.ReadAllBytes(path);

        // the new file cannot be made beside it: the old one must stand as it was, and nothing is left half-written
        Directory.CreateDirectory(path + WholeFile.TEMP_SUFFIX);
        // A directory now occupies the temporary name, so the new file cannot be opened there. The
        // save must log one error and return without throwing.
        Save(new Color32(40, 200, 40, 255));
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Single(app.LogLines("Could not write the image file " + id + zExtension, Brindlecut.Engine.Diagnostics.LogType.Error));

        // With the name free again the same save goes through, and the temporary file must not
        // stay behind.
        Directory.Delete(path + WholeFile.TEMP_SUFFIX);
        Save(new Color32(40, 200, 40, 255));
        Assert.NotEqual(before, File.ReadAllBytes(path));
        Assert.False(File.Exists(path + WholeFile.TEMP_SUFFIX));
    }

    [Fact]
    public void A_jpg_file_is_kept_as_its_own_bytes_and_an_oversized_one_is_encoded_again()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var store = DebugTextureProvider.Instance!;
        var small = NewId();
        var bytes = Solid(16, 16, new Color32(1, 100, 200, 255)).EncodeToJPG(95);
        File.WriteAllBytes(FileOf(app, small, ".jpg"), bytes);
        // Equal bytes prove that the file was not decoded and encoded again, which would lose
        // quality at every load.
        Assert.Equal(bytes, store.GetTexture(small)!.JPEGData);

        // Noise hardly compresses, so at quality 100 even 300x300 pixels pass the size limit. The
        // check on the length below makes sure of that before the test relies on it.
        var noisy = new Texture2D(300, 300, TextureFormat.RGB24);
        var rng = new Random(1);
        rng.NextBytes(noisy.RawData);
        var big = noisy.EncodeToJPG(100);
        Assert.True(big.Length > ImageEncodingUtil.MAX_JPEG_SIZE);
        var large = NewId();
        File.WriteAllBytes(FileOf(app, large, ".jpg"), big);
        Assert.True(store.GetTexture(large)!.JPEGData!.Length <= ImageEncodingUtil.MAX_JPEG_SIZE);
    }

    [Fact]
    public void A_jpg_and_a_png_of_one_id_load_the_jpg_and_a_purge_deletes_only_it()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var store = DebugTextureProvider.Instance!;
        var id = NewId();
        File.WriteAllBytes(FileOf(app, id, ".jpg"), Solid(4, 4, new Color32(0, 0, 0, 255)).EncodeToJPG());
        File.WriteAllBytes(FileOf(app, id, ".png"), Solid(4, 4, new Color32(0, 0, 0, 255)).EncodeToPNG());
        File.WriteAllBytes(FileOf(app, id + "_THUMBNAIL", ".jpg"), Solid(1, 1, new Color32(0, 0, 0, 255)).EncodeToJPG());

        // With both files present the .jpg is looked for first.
        Assert.IsType<JPEGTextureHolder>(store.GetTexture(id));
        // The purge follows the same order and stops at the first file of the image, but takes the
        // thumbnail's file as well.
        store.RemoveTexture(id, true);

        Assert.False(File.Exists(FileOf(app, id, ".jpg")));
        Assert.True(File.Exists(FileOf(app, id, ".png")));
        Assert.False(File.Exists(FileOf(app, id + "_THUMBNAIL", ".jpg")));
    }

    /// <summary>
    /// Ids that would form a path, an absolute name, a network name, an overlong name or a doubled
    /// suffix if they were joined to the data folder as they stand.
    /// </summary>
    public static TheoryData<string> HostileIds => new()
    {
        "../escape",
        "..",
        "a/b",
        "/tmp/brindlecut-hostile",
        "\\server\\share",
        "0f8fad5b-d9cb-469f-a165-70867728950e\0.jpg",
        "0f8fad5b-d9cb-469f-a165-70867728950e/../../x",
        "../0f8fad5b-d9cb-469f-a165-70867728950e",
        new string('a', 300),
        "0f8fad5b-d9cb-469f-a165-70867728950e_THUMBNAIL_THUMBNAIL",
        "",
    };

    [ExpectLogged("Refused an image file name that is not an image id", "Refused to delete an image whose id is not an image id", "The image store looks for no file of an id that is not an image id")]
    [Theory]
    [MemberData(nameof(HostileIds))]
    public void Hostile_ids_never_reach_the_file_system(string zId)
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var store = DebugTextureProvider.Instance!;
        // The place where "../escape" with .jpg added would land, one level above the data folder.
        // Its content must survive the removals below.
        var outside = Path.Combine(Path.GetDirectoryName(data.Path)!, "escape.jpg");
        File.WriteAllBytes(outside, [1, 2, 3]);
        try
        {
            // Storing in memory is allowed under such an id; what must be refused is each save,
            // look-up and delete that would turn it into a file name.
            store.StoreBitmapTexture(Solid(2, 2, default), zId, false);
            store.SaveImage(zId);
            store.SaveImageToFile(zId);
            store.SaveRawImage(zId, Solid(2, 2, default));
            store.SavePNGImage(zId, Solid(2, 2, default));
            // The id itself is in memory by now, so the added letter makes one the store does not
            // hold, and the answer has to come from the look-up on disk.
            Assert.False(store.HasTextureOrIsOnDisk(zId + "x"));
            store.RemoveTexture(zId, true);
            // Even a malformed id gets a holder to draw, as an unknown one does.
            Assert.NotNull(store.GetTexture(zId));
            DebugTextureOnDiskProvider.DeleteImage(zId);

            Assert.DoesNotContain(Directory.GetFiles(data.Path), f => f.EndsWith(".jpg") || f.EndsWith(".png") || f.EndsWith(".raw"));
            Assert.True(File.Exists(outside));
            Assert.False(File.Exists("/tmp/brindlecut-hostile.jpg"));
            Assert.Contains(app.Log, e => e.Type == LogType.Error && e.Message.Contains("not an image id"));
        }
        finally
        {
            // The file lies outside the data folder, so the test removes it itself, also after a
            // failure.
            File.Delete(outside);
        }
    }

    [Fact]
    public void Removal_destroys_the_texture_of_one_id_but_not_one_another_id_still_holds()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var store = DebugTextureProvider.Instance!;
        // One holder stored under two ids: its texture may be destroyed only when the last of them
        // goes.
        var shared = new BitmapTextureHolder(Solid(8, 8, default), "x");
        string a = NewId(), b = NewId();
        store.StoreTexture(shared, a, false);
        store.StoreTexture(shared, b, false);
        // The texture is taken now, because after the removal the store no longer has an entry to
        // reach it by.
        var thumbnail = store.GetThumbnailTexture(a)!.Texture;

        store.RemoveTexture(a, false);
        Assert.False(shared.Texture.IsDestroyed);
        // the image's thumbnail goes with it
        Assert.False(store.HasTexture(a + ImageIds.THUMBNAIL_SUFFIX));
        Assert.True(thumbnail.IsDestroyed);
        store.RemoveTexture(b, false);
        Assert.True(shared.Texture.IsDestroyed);
    }

    [Fact]
    public void Storing_a_bitmap_over_an_entry_destroys_the_old_texture_unless_a_copy_was_asked_for()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        var id = NewId();
        // Kept in a local so that its state can be checked after the store has replaced it.
        var first = Solid(2, 2, default);
        store.StoreTexture(new BitmapTextureHolder(first, id), id, false);
        store.StoreTexture(new BitmapTextureHolder(Solid(2, 2, default), id), id, false);
        Assert.True(first.IsDestroyed);

        var kept = store.Dictionary[id].Texture;
        // With true as the last argument the replaced entry's texture is left alive, so someone
        // who still draws it can go on.
        store.StoreTexture(new BitmapTextureHolder(Solid(2, 2, default), id), id, true);
        Assert.False(kept.IsDestroyed);
    }

    [Fact]
    public void Delayed_removals_run_in_the_nth_end_of_frame_pass_and_reuse_emptied_slots()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        string slow = NewId(), quick = NewId(), next = NewId();
        store.GetTexture(slow);
        store.GetTexture(quick);
        store.GetTexture(next);
        // These two take slots 0 and 1 of the list. A delay of 0 runs in the next end-of-frame
        // pass, just as 1 would.
        store.DelayedRemoveTexture(slow, 60, false);
        store.DelayedRemoveTexture(quick, 0, false);

        app.Step();
        Assert.False(store.HasTexture(quick));
        // The finished slot is emptied and not taken out, so the other removals keep their places.
        Assert.Null(store.DelayedRemovals[1]);
        // Goes into the empty slot 1, which is why the count stays at 2.
        store.DelayedRemoveTexture(next, 2, false);
        Assert.Equal(2, store.DelayedRemovals.Count);
        // Makes 59 passes in all: the removal delayed by 60 is still waiting, while the one
        // delayed by 2 ran in the third.
        app.Step(58);
        Assert.True(store.HasTexture(slow));
        Assert.False(store.HasTexture(next));
        app.Step();
        Assert.False(store.HasTexture(slow));
    }

    [Fact]
    public void Purge_keeps_excluded_images_but_drops_their_thumbnails_and_clear_with_no_list_empties_the_store()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var store = DebugTextureProvider.Instance!;
        string portrait = NewId(), other = NewId();
        store.StoreBitmapTexture(Solid(8, 8, default), portrait, false);
        store.StoreBitmapTexture(Solid(8, 8, default), other, false);
        // Adds a second entry, under the id with the thumbnail suffix. The keep list below names
        // only the plain id, so this entry goes although its image stays.
        store.GetThumbnailTexture(portrait);

        store.Purge([portrait]);
        Assert.Equal([portrait], store.Dictionary.Keys);

        // Null here means that nothing is kept.
        store.Clear(null);
        Assert.Empty(store.Dictionary);
    }

    [Fact]
    public void A_thumbnail_is_a_quarter_of_the_image_held_at_quality_90_and_written_once_per_save()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var store = DebugTextureProvider.Instance!;
        var id = NewId();
        store.StoreBitmapTexture(Solid(480, 640, new Color32(0, 200, 0, 255)), id, false);

        var thumb = Assert.IsType<JPEGTextureHolder>(store.GetThumbnailTexture(id));
        var file = FileOf(app, id + "_THUMBNAIL", ".jpg");
        // A quarter of each side: 480x640 becomes 120x160.
        Assert.Equal((120, 160, 90), (thumb.Texture.Width, thumb.Texture.Height, thumb.JpegQualityForConversions));
        Assert.True(File.Exists(file));
        // Deleted by hand, so that a second write by the next call would show as the file coming
        // back.
        File.Delete(file);

        Assert.Same(thumb, store.GetThumbnailTexture(id));
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void A_decoded_texture_is_held_weakly_and_decoded_again_after_the_collection()
    {
        using var app = AppHarness.Boot();
        var holder = new PNGTextureHolder(Solid(4, 4, new Color32(9, 9, 9, 255)).EncodeToPNG(), NewId());
        // Decodes the texture once inside another method, so that no strong reference to it is
        // left in this one when the collection runs.
        WarmUp(holder);

        DebugTextureProvider.Instance!.ClearAssets();

        Assert.Null(holder.WeakTexture);
        var again = holder.Texture2D;
        Assert.Equal((holder.TextureId, TextureFormat.ARGB32), (again.Name, again.Format));
        // While the local above holds the texture strongly, the weak reference stays alive and no
        // second decode takes place.
        Assert.Same(again, holder.Texture2D);
    }

    /// <summary>
    /// Inlining would move the decoded texture into the caller's frame, where it could survive the
    /// collection and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void WarmUp(TextureHolder zHolder) => Assert.NotNull(zHolder.Texture2D);

    [Fact]
    public void A_jpeg_holder_made_with_a_quality_re_encodes_at_it()
    {
        var tex = new Texture2D(64, 64, TextureFormat.RGB24);
        // Noise makes the quality show in the length; on a flat picture 90 and 75 could come out
        // nearly alike.
        new Random(3).NextBytes(tex.RawData);
        var at90 = new JPEGTextureHolder(tex, NewId(), 90);
        var at75 = new JPEGTextureHolder(tex, NewId());
        Assert.True(at90.JPEGData!.Length > at75.JPEGData!.Length);
        // A new texture keeps the quality given at construction, so the bytes match a direct
        // encode at 90.
        at90.SetTexture(tex);
        Assert.Equal(tex.EncodeToJPG(90), at90.JPEGData);
    }

    [Theory]
    [InlineData(TextureFormat.RGB24, false)]
    [InlineData(TextureFormat.ARGB32, true)]
    public void A_picture_encoded_apart_from_the_frame_has_the_bytes_of_its_pixels_when_stored_however_it_is_drawn_on_after(TextureFormat zFormat, bool zPng)
    {
        var tex = new Texture2D(480, 640, zFormat, true);
        new Random(5).NextBytes(tex.RawData);
        // Encoded on the spot before the holder exists, as the bytes that the pixels of this
        // moment must give.
        var expected = zPng ? ImageEncodingUtil.EncodeTextureToPNG(tex) : ImageEncodingUtil.EncodeTextureToJpeg(tex, ImageEncodingUtil.DEFUALT_JPEG_QUALITY);

        EncodedTextureHolder holder = zPng ? new PNGTextureHolder(tex, NewId()) : new JPEGTextureHolder(tex, NewId());
        // Wipes and resizes the texture straight after the holder is made, when the encode may not
        // have begun. The bytes come out right only if the encoder works from its own copy of the
        // pixels.
        tex.RawData.Clear();
        tex.Reinitialize(32, 32);

        Assert.Same(tex, holder.WeakTexture);
        // Reading the bytes waits for the encode, which is why the holder is no longer encoding
        // afterwards.
        Assert.Equal(expected, zPng ? holder.PNGData : holder.JPEGData);
        Assert.False(holder.IsEncoding);
    }

    [Fact]
    public void A_picture_saved_while_it_is_still_encoding_is_written_once_made_and_counts_as_on_disk_until_then()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var store = DebugTextureProvider.Instance!;
        // a photo's size, so it is encoded apart from the frame
        var photo = new Texture2D(480, 640, TextureFormat.RGB24);
        new Random(47).NextBytes(photo.RawData);
        string id;
        string path;
        // No encoder thread is free inside this block, so the encode cannot start. Leaving the
        // block opens the gate and waits until the threads are done with what held them.
        using (new EncodersHeld())
        {
            id = store.StoreBitmapTexture(photo, false);
            path = FileOf(app, id, ".jpg");

            // Must return at once and leave the write pending; if it waited for the encode, the
            // frame would stall.
            store.SaveImage(id);

            Assert.True(Assert.IsType<JPEGTextureHolder>(store.Dictionary[id]).IsEncoding, "the save waited for the encode");
            Assert.False(File.Exists(path));
            // The file is not there yet, but a pending write already counts, so that nobody takes
            // the image for missing in the meantime.
            Assert.True(DebugTextureOnDiskProvider.ImageExists(id));
        }

        // read back as the store reads it: the write is waited for, off no frame that did not ask for it
        Assert.Equal(store.GetTexture(id)!.JPEGData, DebugTextureOnDiskProvider.ReadBytes(id, DebugTextureOnDiskProvider.JPG));
        // Reading the file back waited for the write, so nothing is pending for this path any
        // more.
        Assert.False(FilesBesideTheFrames.Current.IsWaiting(path));
    }

    [Fact]
    public void Bytes_that_could_not_be_made_are_reported_as_the_write_failing_and_leave_the_file_as_it_was()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        string path = FileOf(app, NewId(), ".jpg");
        File.WriteAllBytes(path, [1, 2, 3]);
        var failed = new List<Exception>();
        // Takes the place of an encoder, so the test decides when the bytes fail.
        var encoding = new TaskCompletionSource<byte[]>();

        FilesBesideTheFrames.Current.Write(path, encoding.Task, false, failed.Add);
        // The write is registered although its bytes do not exist yet.
        Assert.True(FilesBesideTheFrames.Current.IsWaiting(path));
        encoding.SetException(new InvalidOperationException("the encoder broke"));
        // Settle finishes what is pending, so the failure has been reported and the path released
        // when it returns.
        FilesBesideTheFrames.Current.Settle();

        // The callback gets the encoder's own exception, not an aggregate wrapped around it.
        Assert.Equal("the encoder broke", Assert.Single(failed).Message);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.False(FilesBesideTheFrames.Current.IsWaiting(path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_holder_given_the_bytes_of_another_of_the_same_pixels_has_them_whether_or_not_they_are_made_yet(bool zStillEncoding)
    {
        var tex = new Texture2D(480, 640, TextureFormat.RGB24);
        new Random(8).NextBytes(tex.RawData);
        var expected = ImageEncodingUtil.EncodeTextureToJpeg(tex, ImageEncodingUtil.DEFUALT_JPEG_QUALITY);
        // The same pixels in another format, so matching bytes show that the second holder took
        // them from the first.
        var copy = new Texture2D(480, 640, TextureFormat.ARGB32, true);
        copy.SetPixelsFrom(tex);
        copy.Apply();
        // Starts with no bytes at all; they come only from the holder passed to SetTexture.
        var second = new JPEGTextureHolder(Array.Empty<byte>(), NewId());
        JPEGTextureHolder first;
        // both encoder threads kept busy until the second holder is made, so the first is still encoding
        using (zStillEncoding ? new EncodersHeld() : null)
        {
            first = new JPEGTextureHolder(tex, second.TextureId);
            // Reading the bytes waits for the encode, so in this case the first holder is finished
            // before the second is filled. A using over null is allowed and disposes nothing.
            if (!zStillEncoding)
                Assert.Equal(expected, first.JPEGData);
            // Takes over the bytes of the first holder, or its encode if that is still running; in
            // that case the second counts as encoding too.
            second.SetTexture(copy, first);
            Assert.Equal(zStillEncoding, second.IsEncoding);
        }

        Assert.Same(copy, second.WeakTexture);
        Assert.Equal(expected, second.JPEGData);
        Assert.Equal(expected, first.JPEGData);
    }

    [Fact]
    public void Pictures_of_one_size_stored_round_after_round_each_keep_their_own_bytes()
    {
        // the copies the encoders work from are used again for the next picture of the size
        var holders = new List<(JPEGTextureHolder Holder, byte[] Expected)>();
        // Even rounds use RGB24 and move on without waiting, odd rounds use ARGB32 and wait, so
        // pixel copies are reused both across formats and while other encodes may still run.
        for (int round = 0; round < 6; round++)
        {
            var tex = new Texture2D(320, 240, round % 2 == 0 ? TextureFormat.RGB24 : TextureFormat.ARGB32);
            new Random(round).NextBytes(tex.RawData);
            var expected = ImageEncodingUtil.EncodeTextureToJpeg(tex, ImageEncodingUtil.DEFUALT_JPEG_QUALITY);
            var holder = new JPEGTextureHolder(tex, NewId());
            // every other round waits, so a copy comes back before the next picture takes one
            if (round % 2 == 1)
                Assert.NotNull(holder.JPEGData);
            holders.Add((holder, expected));
        }
        // Compared only after all rounds, so a copy overwritten too early by a later picture would
        // show up as wrong bytes in an earlier holder.
        foreach (var (holder, expected) in holders)
            Assert.Equal(expected, holder.JPEGData);
    }

    [Fact]
    public void A_download_fills_the_store_with_the_downloaded_picture_and_saves_it()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var store = DebugTextureProvider.Instance!;
        var picture = Solid(32, 24, new Color32(250, 10, 10, 255)).EncodeToJPG();
        var asked = new List<string>();
        // Replaces the network: the fetch answers at once with a ready picture and notes each
        // address asked for.
        DebugImageGet.Fetcher = url =>
        {
            asked.Add(url);
            return Task.FromResult<byte[]?>(picture);
        };
        var id = NewId();

        store.DownloadImage(id, "http://127.0.0.1/p.jpg", true, false);
        // The id has an entry before the download is taken in, so whoever draws it meanwhile has
        // something to show.
        Assert.True(store.HasTexture(id));
        app.StepUntil(() => DebugImageGet.Pending == 0, "the download");

        var holder = store.Dictionary[id];
        Assert.Equal(picture, holder.JPEGData);
        Assert.Equal((32, 24), (holder.GuaranteedGetTexture().Width, holder.GuaranteedGetTexture().Height));
        // The file holds the downloaded bytes exactly, with no encode in between.
        Assert.Equal(picture, File.ReadAllBytes(FileOf(app, id, ".jpg")));
        Assert.Equal(["http://127.0.0.1/p.jpg"], asked);

        // an image already in memory is not fetched again, and its holder stays
        store.DownloadImage(id, "http://127.0.0.1/other.jpg", false, false);
        // Still one address in the list, so the second one was never fetched.
        Assert.Single(asked);
        Assert.Same(holder, store.Dictionary[id]);
    }

    [ExpectLogged("Refused a raw image of", "Refused an image of")]
    [Theory]
    [InlineData(".jpg", "Refused an image of 2049x8")]
    [InlineData(".raw", "Refused a raw image of 8x4097")]
    public void An_oversized_image_from_outside_is_refused_before_it_is_decoded(string zExtension, string zLogged)
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var store = DebugTextureProvider.Instance!;
        var id = NewId();
        // Each picture is one pixel past its own limit: a side of 2049 for an encoded picture and
        // 4097 for a raw one, as the logged sizes show. Only one side is too long, so the total
        // number of pixels stays small.
        var huge = zExtension == ".jpg"
            ? new Texture2D(ImageDecodeGuard.MAX_PICTURE_SIDE + 1, 8, TextureFormat.RGB24).EncodeToJPG()
            : ImageEncodingUtil.EncodeTextureToRaw(new Texture2D(8, ImageDecodeGuard.MAX_SIDE + 1, TextureFormat.RGBA32));
        File.WriteAllBytes(FileOf(app, id, zExtension), huge);

        // The refused file is treated like a missing one, and the id gets the placeholder's kind
        // of holder.
        Assert.IsType<BitmapTextureHolder>(store.GetTexture(id));
        Assert.Contains(app.Log, e => e.Message.Contains(zLogged));
    }

    [Fact]
    public void The_placeholder_is_the_shipped_picture_clamped_as_decoding_it_at_once_gives()
    {
        using var app = AppHarness.Boot();
        var placeholder = DebugTextureProvider.Instance!.PlaceholderImage;
        var bytes = GameEngine.Resources.LoadBytes(DebugTextureProvider.PLACEHOLDER_RESOURCE);
        // Decoded directly from the same resource bytes, as the measure for size, format, wrap
        // mode and pixels.
        var atOnce = ImageDecodeGuard.TryDecodePng(bytes, "the placeholder")!;

        Assert.Equal((atOnce.Width, atOnce.Height, atOnce.Format, atOnce.WrapMode), (placeholder.Width, placeholder.Height, placeholder.Format, placeholder.WrapMode));
        Assert.Equal(atOnce.GetPixels32(), placeholder.GetPixels32());
        Assert.DoesNotContain(app.Log, e => e.Type == LogType.Error);
    }

    [ExpectLogged("Bytes for DebugImages/QuestionMarkImage are not an image", "The picture resource DebugImages/QuestionMarkImage does not decode; it shows blank")]
    [Fact]
    public void A_shipped_placeholder_whose_pixels_do_not_decode_is_grey_and_logged_when_first_shown()
    {
        // A resources folder of the test's own, with a random name so that runs side by side do
        // not meet.
        var resources = Path.Combine(Path.GetTempPath(), "brindlecut-placeholder-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(resources, "DebugImages"));
        // The 33 bytes kept below are the 8 of the PNG signature and the 25 of the header chunk:
        // length 4, type 4, data 13 and checksum 4. The size can be read from them, the pixels
        // cannot.
        try
        {
            // the signature and header of a 6x3 picture, then nothing
            File.WriteAllBytes(Path.Combine(resources, DebugTextureProvider.PLACEHOLDER_RESOURCE + ".png"), new Texture2D(6, 3).EncodeToPNG()[..33]);
            using var engine = GameEngine.Boot(new EngineOptions { ResourcesPath = resources });
            new SceneObject("Log").AddComponent<Dbg>();
            var store = new SceneObject("Images").AddComponent<DebugTextureProvider>();
            engine.Step();
            // A frame has run and nothing is logged, so the broken pixels go unnoticed until
            // someone asks for the picture.
            Assert.DoesNotContain(engine.LogInstance.Entries, e => e.Type == LogType.Error);

            // The first use, which tries the decode, falls back to grey and logs the error.
            var pixels = store.PlaceholderImage.GetPixels32();

            // The size still comes from the header, so the layout around the picture does not
            // change when its pixels are missing.
            Assert.Equal((6, 3, TextureWrapMode.Clamp), (store.PlaceholderImage.Width, store.PlaceholderImage.Height, store.PlaceholderImage.WrapMode));
            Assert.All(pixels, p => Assert.Equal(new Color32(127, 127, 127, 255), p));
            var error = Assert.Single(engine.LogInstance.Entries, e => e.Type == LogType.Error);
            Assert.Equal("Bytes for " + DebugTextureProvider.PLACEHOLDER_RESOURCE + " are not an image", error.Message);
            // the same bytes as a resource picture: blank, and the engine's log says so
            Assert.Equal(default, GameEngine.Resources.LoadTexture(DebugTextureProvider.PLACEHOLDER_RESOURCE)!.GetPixels32()[0]);
            Assert.Equal("The picture resource " + DebugTextureProvider.PLACEHOLDER_RESOURCE + " does not decode; it shows blank", engine.LogInstance.Entries[^1].Message);
        }
        finally
        {
            Directory.Delete(resources, true);
        }
    }

    [ExpectLogged("Refused to read the image file")]
    [Fact]
    public void A_file_longer_than_any_picture_is_refused_without_being_read()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        var id = Guid.NewGuid().ToString("D");
        // a sparse file: as long as the largest raw blob and one byte, with nothing written
        using (var file = File.Create(app.DataPath + "/" + id + DebugTextureOnDiskProvider.RAW))
            file.SetLength(DebugTextureOnDiskProvider.MAX_FILE_BYTES + 1);

        // Counted for this thread only, so allocations by other threads do not disturb the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var bytes = DebugTextureOnDiskProvider.ReadBytes(id, DebugTextureOnDiskProvider.RAW);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Null(bytes);
        // The limit is 1 MiB, 1,048,576 bytes. Passing it shows that the refusal came from the
        // file's length, before a buffer for its content was made.
        Assert.True(allocated < 1 << 20, allocated + " bytes allocated");
    }
}
