namespace Brindlecut.Activities;

/// <summary>
/// Decodes images that come from files and downloads. Their encoded length and the size their
/// header declares are checked before any pixels are allocated; an image over the caps, or bytes
/// that are no image, are refused and logged, and the caller gets a blank texture or none.
/// </summary>
public static class ImageDecodeGuard
{
    /// <summary>Largest encoded image read from a file or a download.</summary>
    public const int MAX_ENCODED_BYTES = 16 * 1024 * 1024;

    /// <summary>Largest width or height of a raw canvas file or a picture picked from the phone; a phone photo fits well inside.</summary>
    public const int MAX_SIDE = 4096;

    /// <summary>
    /// Largest width or height of a picture from the console, a download or the image store's
    /// files: the widget root is 2048 high, so no picture is ever shown larger.
    /// </summary>
    public const int MAX_PICTURE_SIDE = 2048;

    /// <summary>Whether the bytes are an image within the caps; logs why not.</summary>
    public static bool IsAcceptable(byte[]? zBytes, string zWhat, int zMaxSide = MAX_PICTURE_SIDE)
    {
        if (zBytes == null || zBytes.Length == 0)
        {
            Dbg.LogError("No image bytes for " + zWhat);
            return false;
        }
        if (zBytes.Length > MAX_ENCODED_BYTES)
        {
            Dbg.LogError("Refused an image of " + zBytes.Length + " bytes for " + zWhat + " (at most " + MAX_ENCODED_BYTES + ")");
            return false;
        }
        if (!Texture2D.TryReadImageSize(zBytes, out int w, out int h))
        {
            Dbg.LogError("Bytes for " + zWhat + " are not an image");
            return false;
        }
        if (w < 1 || h < 1 || w > zMaxSide || h > zMaxSide)
        {
            Dbg.LogError("Refused an image of " + w + "x" + h + " for " + zWhat + " (at most " + zMaxSide + " a side)");
            return false;
        }
        return true;
    }

    public static Texture2D? TryDecodeJpeg(byte[]? zBytes, string zWhat) =>
        IsAcceptable(zBytes, zWhat) ? ImageEncodingUtil.DecodeTextureFromJpeg(zBytes, ImageEncodingUtil.SMALL_WIDTH, ImageEncodingUtil.SMALL_HEIGHT) : null;

    public static Texture2D? TryDecodePng(byte[]? zBytes, string zWhat) =>
        IsAcceptable(zBytes, zWhat) ? ImageEncodingUtil.DecodeTextureFromPNG(zBytes) : null;

    /// <summary>
    /// A PNG within the caps, clamped like <see cref="TryDecodePng"/> gives it, but decoded when first
    /// shown: its length and the size its header declares are checked now, and bytes that then do not
    /// decode are logged and handed to <paramref name="zNotDecoded"/>. None when the length or the header
    /// is outside the caps, which <see cref="TryDecodePng"/> then reports.
    /// </summary>
    public static Texture2D? PngWhenShown(byte[] zBytes, string zWhat, Action<Texture2D> zNotDecoded)
    {
        if (zBytes.Length > MAX_ENCODED_BYTES)
            return null;
        var tex = Texture2D.PngWhenRead(zBytes, t =>
        {
            Dbg.LogError("Bytes for " + zWhat + " are not an image");
            zNotDecoded(t);
        });
        if (tex == null || tex.Width > MAX_PICTURE_SIDE || tex.Height > MAX_PICTURE_SIDE)
            return null;
        tex.WrapMode = TextureWrapMode.Clamp;
        return tex;
    }

    public static Texture2D? TryDecodeRaw(byte[]? zBytes, string zWhat)
    {
        if (zBytes == null)
            return null;
        // the header's sides are checked before the pixels are allocated
        if (zBytes.Length >= ImageEncodingUtil.RAW_HEADER_SIZE)
        {
            int w = System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(zBytes.AsSpan(0));
            int h = System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(zBytes.AsSpan(4));
            if (w > MAX_SIDE || h > MAX_SIDE)
            {
                Dbg.LogError("Refused a raw image of " + w + "x" + h + " for " + zWhat);
                return null;
            }
        }
        try
        {
            return ImageEncodingUtil.DecodeTextureFromRaw(zBytes);
        }
        catch (ArgumentException e)
        {
            Dbg.LogError("A raw image for " + zWhat + " does not read: " + e.Message);
        }
        return null;
    }

    public static Texture2D DecodeJpeg(byte[]? zBytes, string zWhat) => TryDecodeJpeg(zBytes, zWhat) ?? Blank(TextureFormat.RGB24);

    public static Texture2D DecodePng(byte[]? zBytes, string zWhat) => TryDecodePng(zBytes, zWhat) ?? Blank(TextureFormat.ARGB32);

    public static Texture2D DecodeRaw(byte[]? zBytes, string zWhat) => TryDecodeRaw(zBytes, zWhat) ?? Blank(TextureFormat.ARGB32);

    private static Texture2D Blank(TextureFormat zFormat) =>
        TextureHelper.CreateTexture2DWithDefaultSettings(ImageEncodingUtil.SMALL_WIDTH, ImageEncodingUtil.SMALL_HEIGHT, zFormat, false, false);
}
