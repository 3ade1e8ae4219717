namespace Brindlecut.Debug;

/// <summary>The simulated console's record of one player, the phone's or an invented one.</summary>
public class DebugPartyGamePlayer(int zSlot)
{
    private string name = "";
    private string nimblName = "";
    private int slot = zSlot;
    private string playerNetworkGUID = "";
    private Texture2D? picture;
    private Texture2D? drawingPicture;
    private Texture2D? mimicPhoto;
    private Texture2D? quickDrawPhoto;
    private string textEntryAnswer = "";
    private int jokersRemaining;
    private string portraitGUID = "";
    private string drawingGUID = "";
    private string mimicPhotoGuid = "";
    private string quickDrawPhotoGuid = "";
    private string uuid = "";

    // the texture the first drawing is copied into, made while the player draws it
    private readonly DebugPartyGameTextureAhead drawingAhead = new();

    internal DebugPartyGameTextureAhead DrawingAhead => drawingAhead;

    public string Name => name;

    public string NimblName => nimblName;

    public int ID => slot + 1;

    public int Slot { get => slot; set => slot = value; }

    public string PlayerNetworkGUID => playerNetworkGUID;

    public string UUID => uuid;

    public Texture2D? Picture => picture;

    public Texture2D? DrawingPicture => drawingPicture;

    public Texture2D? MimicPhoto => mimicPhoto;

    public Texture2D? QuickDrawPhoto => quickDrawPhoto;

    public string TextEntryAnswer => textEntryAnswer;

    public int JokersRemaining => jokersRemaining;

    public string PortraitGUID => portraitGUID;

    public string DrawingGUID => drawingGUID;

    public string MimicPhotoGUID => mimicPhotoGuid;

    public string QuickDrawPhotoGuid => quickDrawPhotoGuid;

    public void SetName(string zName) => name = zName;

    public void SetNimblName(string zNimblName) => nimblName = zNimblName;

    public void SetUUID(string zUUID) => uuid = zUUID;

    public void SetPicture(Texture2D zPic, string zGUID)
    {
        picture = zPic;
        portraitGUID = zGUID;
    }

    /// <summary>
    /// The portrait as the image store holds it. Where the store has only its stand-in (a console on the wire: its store
    /// never sees what it sends) it is given a copy of the player's own picture first, so the thumbnail made of it is
    /// the player's face, not the stand-in.
    /// </summary>
    public TextureHolder? PortraitHolder()
    {
        var images = DebugTextureProvider.Instance;
        if (images == null)
            return picture == null ? null : new BitmapTextureHolder(picture, portraitGUID);
        if (picture != null && !images.HasRealTexture(portraitGUID))
        {
            if (images.HasTexture(portraitGUID))
                images.ReplaceTexture(portraitGUID, new BitmapTextureHolder(CopyInto(null, picture), portraitGUID));
            else
                images.StoreBitmapTexture(picture, portraitGUID, true);
        }
        return images.GetTexture(portraitGUID);
    }

    public void SetTextEntryAnswer(string zAnswer) => textEntryAnswer = zAnswer;

    public void SetJokersRemaining(int zJokers) => jokersRemaining = zJokers;

    public void SetPlayerNetworkGUID(string zGUID) => playerNetworkGUID = zGUID;

    /// <summary>While the player draws: a texture for the drawing's copy at the size it will come, where there is none to reuse.</summary>
    public void PrepareDrawingPicture(int zWidth, int zHeight)
    {
        if (drawingPicture is not { IsDestroyed: false })
            drawingAhead.Prepare(zWidth, zHeight, DRAWING_FORMAT, true);
    }

    // how the console keeps the pictures it is sent
    private const TextureFormat DRAWING_FORMAT = TextureFormat.ARGB32;

    public void SetDrawingPicture(Texture2D zSource, string zGUID)
    {
        var store = DebugTextureProvider.Instance;
        // the phone's own holder of the picture, while it still shows the very texture sent
        var sent = store?.Dictionary.GetValueOrDefault(zGUID) is JPEGTextureHolder { JpegQualityForConversions: null } jpeg && ReferenceEquals(jpeg.WeakTexture, zSource) ? jpeg : null;
        if (drawingPicture is not { IsDestroyed: false } && drawingAhead.Take(zSource.Width, zSource.Height, DRAWING_FORMAT, true) is { } ahead)
            drawingPicture = ahead;
        drawingPicture = CopyInto(drawingPicture, zSource);
        drawingGUID = zGUID;
        if (sent != null && !ReferenceEquals(drawingPicture, zSource))
        {
            // the copy has the sent pixels, so the bytes the phone made of them are its bytes too
            var copy = new JPEGTextureHolder(Array.Empty<byte>(), zGUID);
            copy.SetTexture(drawingPicture, sent);
            store!.StoreTexture(copy, zGUID, false);
        }
        else
        {
            store?.StoreBitmapTexture(drawingPicture, zGUID, false);
        }
    }

    public void SetMimicPhoto(Texture2D zSource, string zGUID)
    {
        mimicPhoto = CopyInto(mimicPhoto, zSource);
        mimicPhotoGuid = zGUID;
        DebugTextureProvider.Instance?.StoreBitmapTexture(mimicPhoto, zGUID, false);
    }

    /// <summary>Kept by the console only: the phone gets it as an image event when it is its turn.</summary>
    public void SetQuickDrawPhoto(Texture2D zSource, string zGUID)
    {
        quickDrawPhoto = CopyInto(quickDrawPhoto, zSource);
        quickDrawPhotoGuid = zGUID;
    }

    private static Texture2D CopyInto(Texture2D? zTexture, Texture2D zSource)
    {
        // the store can hand back the very copy it was given: made again it would be blank
        if (ReferenceEquals(zTexture, zSource) && !zSource.IsDestroyed)
            return zSource;
        // a texture the image store already let go of cannot be reused
        if (zTexture == null || zTexture.IsDestroyed)
            zTexture = TextureHelper.CreateTexture2DWithDefaultSettings(zSource.Width, zSource.Height, DRAWING_FORMAT, true, false);
        zTexture.CopyAppliedFrom(zSource);
        return zTexture;
    }
}
