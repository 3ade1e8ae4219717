/*
 * Treats the texture as the one source of the picture and encodes JPEG bytes from it on demand.
 * Both setters end in SetTexture, which drops the cached bytes, so the next JPEGData read encodes
 * the new picture.
 */
namespace Brindlecut.Activities;

/// <summary>An image held as a texture outright; JPEG bytes made from it are held weakly.</summary>
public sealed class BitmapTextureHolder : TextureHolder
{
    private Texture2D texture;
    private WeakReference<byte[]>? jpegDataWeakRef;

    public BitmapTextureHolder(byte[] jpegData, string zId)
        : base(zId)
    {
        texture = ImageDecodeGuard.DecodeJpeg(jpegData, zId);
        texture.Name = zId;
    }

    public BitmapTextureHolder(Texture2D tex, string zId)
        : base(zId)
    {
        // Taken without a copy, so the caller's own texture object is renamed below.
        texture = tex;
        texture.Name = zId;
    }

    public override Texture2D? WeakTexture => texture;

    public override Texture2D Texture2D => texture;

    public override byte[]? JPEGData
    {
        get
        {
            // The collector may have freed the bytes since the last read; then they are encoded
            // anew.
            if (jpegDataWeakRef != null && jpegDataWeakRef.TryGetTarget(out var bytes))
                return bytes;
            bytes = ImageEncodingUtil.EncodeTextureToJpeg(texture, ImageEncodingUtil.DEFUALT_JPEG_QUALITY);
            jpegDataWeakRef = new WeakReference<byte[]>(bytes);
            return bytes;
        }
    }

    public override byte[]? PNGData => throw new NotImplementedException("A bitmap holder has no PNG bytes.");

    public override void SetTexture(Texture2D zTex)
    {
        texture = zTex;
        jpegDataWeakRef = null;
    }

    /// <summary>
    /// The given bytes are only decoded, not kept: JPEGData later returns a fresh encoding, which
    /// can differ from them.
    /// </summary>
    public override void SetJPEGData(byte[] zData) => SetTexture(ImageDecodeGuard.DecodeJpeg(zData, TextureId));

    public override Texture2D GuaranteedGetTexture() => texture;

    public override void SaveToDisk() => throw new NotImplementedException("A bitmap holder is saved as a raw blob by the image store.");
}
