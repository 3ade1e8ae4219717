namespace Brindlecut.Activities;

/// <summary>
/// The app-wide image store: every image under its image id, in memory as a texture holder over
/// a file cache in the persistent data folder. A get never fails: an image it cannot find is a
/// copy of the placeholder, kept under the id.
/// </summary>
public partial class DebugTextureProvider : SingletonSceneBehaviour<DebugTextureProvider>
{
    public const string PLACEHOLDER_RESOURCE = "DebugImages/QuestionMarkImage";
    public const string INVALID_IMAGE_ID = "INVALID_IMAGE_ID";
    public const string INVALID_IMAGE_URL = "INVALID_IMAGE_URL";
    public const int THUMBNAIL_QUALITY = 90;
    public const int COLLECTION_EVERY = 7;

    private static readonly PerAppRun<Counter> s_imageCounter = new(() => new Counter());

    private readonly Dictionary<string, TextureHolder> dictionary = new(StringComparer.Ordinal);
    private readonly List<TextureRemoveAction?> delayedTextureRemovalList = new();
    private Texture2D placeholderImage = null!;

    /// <summary>Counted store and remove steps of this run of the app.</summary>
    public static int ImageCounter => s_imageCounter.Value.Value;

    /// <summary>How many times this run's collection ran.</summary>
    public static int CollectionCount => s_imageCounter.Value.Collections;

    public IReadOnlyDictionary<string, TextureHolder> Dictionary => dictionary;

    public Texture2D PlaceholderImage => placeholderImage;

    /// <summary>Pending delayed removals by slot; an emptied slot is none.</summary>
    public IReadOnlyList<TextureRemoveAction?> DelayedRemovals => delayedTextureRemovalList;

    protected override void Awake()
    {
        // The ahead-of-time runtime runs its first full collection blocking, compacting all that start-up
        // made, and the next one too unless a young collection came between: run both now, while the app
        // loads, so that the store's periodic collections run beside the frames from the first one.
        if (GC.CollectionCount(GC.MaxGeneration) == 0)
        {
            GC.Collect();
            GC.Collect(1);
        }
        placeholderImage = LoadPlaceholder();
        StaticCheatObject.RegisterFloatSliderCheat("DebugImages/NumInDictionary", 0, 0, _ => { }, () => dictionary.Count);
        StaticCheatObject.RegisterForCheat("DebugImages/Purge", () => Purge(null));
    }

    protected override void LateUpdate()
    {
        RunDelayedRemovals();
        RunDueCollection();
    }

    public TextureHolder? GetTexture(string? zId)
    {
        if (zId == null)
            return null;
        if (dictionary.TryGetValue(zId, out var holder))
            return holder;
        return LoadFromDisk(zId) ?? StorePlaceholder(zId);
    }

    public bool HasTexture(string? zId) => !string.IsNullOrEmpty(zId) && dictionary.ContainsKey(zId);

    public bool HasTextureOrIsOnDisk(string? zId) =>
        HasTexture(zId) || (ImageIds.IsValid(zId) && (DebugTextureOnDiskProvider.ImageExists(zId!) || DebugTextureOnDiskProvider.PNGExists(zId!) || DebugTextureOnDiskProvider.RawExists(zId!)));

    public void StoreTexture(TextureHolder zTextureHolder, string zId, bool zDuplicate)
    {
        var holder = zDuplicate ? Duplicate(zTextureHolder, zId) : zTextureHolder;
        if (dictionary.Remove(zId, out var old))
        {
            // only a bitmap stored as itself replaces the picture outright; everything else is left to the collection
            if (zTextureHolder is BitmapTextureHolder && !zDuplicate)
            {
                var oldTex = old.WeakTexture;
                if (oldTex != null && !ReferenceEquals(oldTex, zTextureHolder.WeakTexture))
                    DestroyUnlessHeldElsewhere(oldTex);
            }
        }
        dictionary.Add(zId, holder);
        MoreImagesStoredOrRemoved();
    }

    public string StoreBitmapTexture(Texture2D zTexture, bool zDuplicate)
    {
        var id = Guid.NewGuid().ToString("D");
        StoreBitmapTexture(zTexture, id, zDuplicate);
        return id;
    }

    public void StoreBitmapTexture(Texture2D zTexture, string zId, bool zDuplicate)
    {
        var tex = ManageTexture(zTexture, zId, zDuplicate);
        AddToDictionary(tex, zId);
        MoreImagesStoredOrRemoved();
    }

    public void StoreBitmapTextureAsPng(Texture2D zTexture, string zId, bool zDuplicate)
    {
        var tex = ManageTexture(zTexture, zId, zDuplicate);
        AddPNGToDictionary(tex, zId);
        MoreImagesStoredOrRemoved();
    }

    public void ReplaceTexture(string zImageId, TextureHolder zReplacement)
    {
        if (dictionary.ContainsKey(zImageId))
            dictionary[zImageId] = zReplacement;
        else
            StoreTexture(zReplacement, zImageId, false);
    }

    public void RemoveTexture(string? zImageId, bool zPurgeFromDisk)
    {
        if (string.IsNullOrEmpty(zImageId))
            return;
        RemoveAndDestroy(zImageId, false);
        RemoveAndDestroy(zImageId + ImageIds.THUMBNAIL_SUFFIX, false);
        if (zPurgeFromDisk)
        {
            DebugTextureOnDiskProvider.DeleteImage(zImageId);
            if (DebugTextureOnDiskProvider.ThumbnailExists(zImageId))
                DebugTextureOnDiskProvider.DeleteThumbnailImage(zImageId);
        }
        MoreImagesStoredOrRemoved();
    }

    public void DelayedRemoveTexture(string zImageId, int zFrameDelay, bool zPurgeFromDisk)
    {
        var action = new TextureRemoveAction(zImageId, zPurgeFromDisk, zFrameDelay);
        int free = delayedTextureRemovalList.IndexOf(null);
        if (free >= 0)
            delayedTextureRemovalList[free] = action;
        else
            delayedTextureRemovalList.Add(action);
    }

    public void RemoveTexturesBatch(List<string> zImages)
    {
        foreach (var id in zImages)
        {
            RemoveAndDestroy(id, true);
            RemoveAndDestroy(id + ImageIds.THUMBNAIL_SUFFIX, true);
        }
        MoreImagesStoredOrRemoved();
    }

    /// <summary>
    /// Batch-removes every image whose id is not in the exclusion list. No list removes every
    /// image: a new session clears the store this way and must leave nothing of the old one.
    /// </summary>
    public void Clear(List<string>? zExcludeList) =>
        RemoveTexturesBatch(dictionary.Keys.Where(id => zExcludeList == null || !zExcludeList.Contains(id)).ToList());

    public void Purge(List<string>? zExclude)
    {
        var ids = dictionary.Keys.Where(id => zExclude == null || !zExclude.Contains(id)).ToList();
        foreach (var id in ids)
            RemoveTexture(id, false);
    }

    /// <summary>Runs the collection now: unreferenced decoded textures and replaced entries are freed.</summary>
    public void ClearAssets()
    {
        s_imageCounter.Value.Collections++;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    public void SaveImageToFile(string imageName)
    {
        if (string.IsNullOrEmpty(imageName) || !dictionary.TryGetValue(imageName, out var holder))
            return;
        var tex = holder.Texture;
        if (tex != null)
            DebugTextureOnDiskProvider.SaveImageJPEGDirect(JpegFileBytesOf(tex), imageName);
    }

    public void SaveImage(string zImageId)
    {
        if (string.IsNullOrEmpty(zImageId) || !dictionary.TryGetValue(zImageId, out var holder))
            return;
        switch (holder)
        {
            case PNGTextureHolder png:
                DebugTextureOnDiskProvider.SaveImagePNGDirect(png.PNGData!, zImageId);
                break;
            case JPEGTextureHolder jpeg:
                DebugTextureOnDiskProvider.SaveImageJPEGDirect(jpeg.JPEGDataMade, zImageId);
                break;
            case BitmapTextureHolder bitmap:
                DebugTextureOnDiskProvider.SaveImageRaw(bitmap.Texture, zImageId);
                break;
        }
    }

    public void SavePNGImage(string zImageId, Texture2D texture) => DebugTextureOnDiskProvider.SaveImagePNG(texture, zImageId);

    public void SaveRawImage(string zImageId, Texture2D texture)
    {
        if (!string.IsNullOrEmpty(zImageId))
            DebugTextureOnDiskProvider.SaveImageRaw(texture, zImageId);
    }

    // Reads the id's files in the order .jpg, .png, .raw. A ".jpg" keeps its own bytes (no loss at
    // every reload) unless they are over the size cap of what is sent, when they are encoded again.
    private TextureHolder? LoadFromDisk(string zId)
    {
        if (!ImageIds.IsValid(zId))
        {
            Dbg.LogError("The image store looks for no file of an id that is not an image id");
            return null;
        }
        if (DebugTextureOnDiskProvider.ImageExists(zId))
        {
            var bytes = DebugTextureOnDiskProvider.ReadBytes(zId, DebugTextureOnDiskProvider.JPG);
            if (ImageDecodeGuard.IsAcceptable(bytes, zId + DebugTextureOnDiskProvider.JPG))
            {
                TextureHolder holder = bytes![0] == 0xFF && bytes[1] == 0xD8 && bytes!.Length <= ImageEncodingUtil.MAX_JPEG_SIZE
                    ? new JPEGTextureHolder(bytes, zId)
                    : new JPEGTextureHolder(ImageDecodeGuard.DecodeJpeg(bytes, zId), zId);
                return AddToDictionary(holder, zId);
            }
        }
        else if (DebugTextureOnDiskProvider.PNGExists(zId))
        {
            if (DebugTextureOnDiskProvider.LoadPNG(zId) is { } png)
                return AddPNGToDictionary(png, zId);
        }
        else if (DebugTextureOnDiskProvider.RawExists(zId))
        {
            if (DebugTextureOnDiskProvider.LoadRaw(zId) is { } raw)
                return AddPNGToDictionary(raw, zId);
        }
        return null;
    }

    private TextureHolder StorePlaceholder(string zId)
    {
        var tex = CopyOfPlaceholder(TextureFormat.ARGB32);
        tex.Name = zId;
        return AddToDictionary(MarkPlaceholder(new BitmapTextureHolder(tex, zId)), zId);
    }

    private Texture2D CopyOfPlaceholder(TextureFormat zFormat)
    {
        var tex = TextureHelper.CreateTexture2DWithDefaultSettings(placeholderImage.Width, placeholderImage.Height, zFormat, false, false);
        tex.SetPixels32(placeholderImage.GetPixels32());
        tex.Apply();
        return tex;
    }

    private static Texture2D Copy32(Texture2D zSource)
    {
        var tex = TextureHelper.CreateTexture2DWithDefaultSettings(zSource.Width, zSource.Height, TextureFormat.RGBA32, false, false);
        tex.SetPixels32(zSource.GetPixels32());
        tex.Apply();
        return tex;
    }

    private static TextureHolder Duplicate(TextureHolder zHolder, string zId) => zHolder switch
    {
        JPEGTextureHolder jpeg => new JPEGTextureHolder((byte[])jpeg.JPEGData!.Clone(), zId),
        PNGTextureHolder png => new PNGTextureHolder((byte[])png.PNGData!.Clone(), zId),
        _ => new BitmapTextureHolder(Copy32(zHolder.Texture), zId),
    };

    private Texture2D ManageTexture(Texture2D zTexture, string zId, bool zDuplicate)
    {
        var tex = zDuplicate ? Copy32(zTexture) : zTexture;
        dictionary.Remove(zId);
        return tex;
    }

    private TextureHolder AddToDictionary(TextureHolder zHolder, string zId)
    {
        dictionary.Add(zId, zHolder);
        return zHolder;
    }

    private TextureHolder AddToDictionary(Texture2D zTexture, string zId) => AddToDictionary(JpegHolderOf(zTexture, zId), zId);

    private TextureHolder AddPNGToDictionary(Texture2D zTexture, string zId) => AddToDictionary(new PNGTextureHolder(zTexture, zId), zId);

    private void RemoveAndDestroy(string zId, bool zOnlyIfAlive)
    {
        if (!dictionary.Remove(zId, out var holder))
            return;
        // a batch never decodes; a single removal destroys what the holder shows
        var tex = zOnlyIfAlive || holder is not BitmapTextureHolder ? holder.WeakTexture : holder.Texture;
        if (tex != null)
            DestroyUnlessHeldElsewhere(tex);
    }

    // One texture may sit under several ids: it is destroyed only when no other id still holds it.
    private void DestroyUnlessHeldElsewhere(Texture2D zTex)
    {
        foreach (var other in dictionary.Values)
        {
            if (ReferenceEquals(other.WeakTexture, zTex))
                return;
        }
        zTex.Destroy();
    }

    private void MoreImagesStoredOrRemoved()
    {
        var counter = s_imageCounter.Value;
        counter.Value++;
        if (counter.Value % COLLECTION_EVERY != 0)
            return;
        if (m_collectionsHeld > 0)
            m_collectionDue = true;
        else
            m_collectionWaiting = true;
    }

    /// <summary>Most frames a collection that is due waits for one in which no image was stored or removed.</summary>
    public const int COLLECTION_WAITS_FRAMES = 60;

    // The steps come in frames that already compose, encode or send a picture, and the collection's
    // pause on the frame's thread (several milliseconds) would come on top: it runs at the end of the
    // next frame without a step, which has room for it.
    private void RunDueCollection()
    {
        int steps = s_imageCounter.Value.Value;
        bool quiet = steps == m_stepsLastFrame;
        m_stepsLastFrame = steps;
        if (!m_collectionWaiting || (!quiet && ++m_collectionWaited < COLLECTION_WAITS_FRAMES))
            return;
        m_collectionWaiting = false;
        m_collectionWaited = 0;
        CollectBesideTheFrames();
    }

    // the same full pass as ClearAssets, asked for beside the frames where the runtime can mark on its own thread
    private static void CollectBesideTheFrames()
    {
        s_imageCounter.Value.Collections++;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
    }

    /// <summary>
    /// Until disposed, the collections the counted steps call for are run once, when the last hold ends: a
    /// pass that stores many images over a large scene collects once rather than at every seventh image.
    /// </summary>
    public IDisposable HoldCollections()
    {
        m_collectionsHeld++;
        return new Hold(() =>
        {
            if (--m_collectionsHeld == 0 && m_collectionDue)
            {
                m_collectionDue = false;
                CollectBesideTheFrames();
            }
        });
    }

    private int m_collectionsHeld;
    private bool m_collectionDue;
    private bool m_collectionWaiting;
    private int m_collectionWaited;
    private int m_stepsLastFrame;

    private void RunDelayedRemovals()
    {
        for (int i = 0; i < delayedTextureRemovalList.Count; i++)
        {
            var action = delayedTextureRemovalList[i];
            if (action == null)
                continue;
            action.frameDelay--;
            if (action.frameDelay <= 0)
            {
                delayedTextureRemovalList[i] = null;
                RemoveTexture(action.textureid, action.purgeFromDisk);
            }
        }
    }

    private static Texture2D LoadPlaceholder()
    {
        var bytes = GameEngine.Resources.LoadBytes(PLACEHOLDER_RESOURCE);
        // decoded when first shown: most runs never show it, and decoding it now would load the image library at start
        if (bytes != null && ImageDecodeGuard.PngWhenShown(bytes, PLACEHOLDER_RESOURCE, FillGrey) is { } shown)
            return shown;
        if (bytes != null && ImageDecodeGuard.TryDecodePng(bytes, PLACEHOLDER_RESOURCE) is { } tex)
            return tex;
        Dbg.LogError("The placeholder image " + PLACEHOLDER_RESOURCE + " is missing; a grey square stands in");
        var grey = TextureHelper.CreateTexture2DWithDefaultSettings(64, 64, TextureFormat.ARGB32, false, false);
        FillGrey(grey);
        return grey;
    }

    private static void FillGrey(Texture2D zTexture) => zTexture.FillWithColor(new Color(0.5f, 0.5f, 0.5f, 1f));

    private sealed class Counter
    {
        public int Value;
        public int Collections;
    }

    /// <summary>A removal waiting for its frame.</summary>
    public sealed class TextureRemoveAction(string zTextureId, bool zPurgeFromDisk, int zFrameDelay)
    {
        public string textureid = zTextureId;
        public bool purgeFromDisk = zPurgeFromDisk;
        public int frameDelay = zFrameDelay;
    }
}
