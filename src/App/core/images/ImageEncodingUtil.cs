using System.Buffers.Binary;

namespace Brindlecut.Core;

/// <summary>
/// Encoding textures as PNG, JPEG or the app's raw blob and decoding them back. The raw blob is
/// width, height, format code (little-endian 32-bit each), a mip flag byte, then the pixel data
/// exactly as the renderer holds it.
/// </summary>
public static class ImageEncodingUtil
{
    public const int DEFUALT_JPEG_QUALITY = 75;
    public const int SMALL_JPEG_QUALITY = 20;
    public const int MAX_JPEG_SIZE = 63488;
    public const int SMALL_WIDTH = 480;
    public const int SMALL_HEIGHT = 640;
    public const int RAW_HEADER_SIZE = 13;

    public static byte[] EncodeTextureToPNG(Texture2D? zTex) => (zTex ?? StandBy()).EncodeToPNG();

    public static byte[] EncodeTextureToJpeg(Texture2D? zTex, int zQuality)
    {
        var tex = zTex ?? StandBy();
        var bytes = tex.EncodeToJPG(zQuality);
        return bytes.Length > MAX_JPEG_SIZE ? tex.EncodeToJPG(SMALL_JPEG_QUALITY) : bytes;
    }

    public static byte[] EncodeTextureToRaw(Texture2D zTex)
    {
        var pixels = zTex.GetRawTextureData();
        var blob = new byte[RAW_HEADER_SIZE + pixels.Length];
        BinaryPrimitives.WriteInt32LittleEndian(blob.AsSpan(0), zTex.Width);
        BinaryPrimitives.WriteInt32LittleEndian(blob.AsSpan(4), zTex.Height);
        BinaryPrimitives.WriteInt32LittleEndian(blob.AsSpan(8), (int)zTex.Format);
        blob[12] = zTex.AreMipmapsEnabled() ? (byte)1 : (byte)0;
        pixels.CopyTo(blob, RAW_HEADER_SIZE);
        return blob;
    }

    public static Texture2D DecodeTextureFromJpeg(byte[]? zJPG, int zImageWidth, int zImageHeight)
    {
        if (zJPG == null)
            return new Texture2D(zImageWidth, zImageHeight, TextureFormat.RGB24, false) { WrapMode = TextureWrapMode.Repeat };
        var tex = TextureHelper.CreateTexture2DWithDefaultSettings(zImageWidth, zImageHeight, TextureFormat.RGB24, false, false);
        tex.LoadImage(zJPG);
        return tex;
    }

    public static Texture2D DecodeTextureFromPNG(byte[]? zPNG)
    {
        if (zPNG == null)
            return new Texture2D(100, 100, TextureFormat.ARGB32, false) { WrapMode = TextureWrapMode.Repeat };
        var tex = TextureHelper.CreateTexture2DWithDefaultSettings(100, 100, TextureFormat.ARGB32, false, false);
        tex.LoadImage(zPNG);
        return tex;
    }

    /// <summary>
    /// The texture of a raw blob. The header is checked before anything is allocated from it: a
    /// blob whose size, format or length does not hold together is refused with an error.
    /// </summary>
    public static Texture2D DecodeTextureFromRaw(byte[] zRaw)
    {
        if (zRaw.Length < RAW_HEADER_SIZE)
            throw new ArgumentException($"A raw image needs a {RAW_HEADER_SIZE}-byte header; got {zRaw.Length} bytes.", nameof(zRaw));
        int width = BinaryPrimitives.ReadInt32LittleEndian(zRaw.AsSpan(0));
        int height = BinaryPrimitives.ReadInt32LittleEndian(zRaw.AsSpan(4));
        int format = BinaryPrimitives.ReadInt32LittleEndian(zRaw.AsSpan(8));
        bool mips = zRaw[12] != 0;
        if (!Texture2D.IsSupportedFormat(format))
            throw new ArgumentException("A raw image of unknown texture format " + format + ".", nameof(zRaw));
        long expected = Texture2D.RawDataLength(width, height, (TextureFormat)format, mips);
        if (expected < 0 || expected != zRaw.Length - RAW_HEADER_SIZE)
            throw new ArgumentException($"A raw image of {width}x{height} format {format}{(mips ? " with mips" : "")} cannot hold {zRaw.Length - RAW_HEADER_SIZE} bytes of pixels.", nameof(zRaw));
        var tex = TextureHelper.CreateTexture2DWithDefaultSettings(width, height, (TextureFormat)format, mips, false);
        tex.LoadRawTextureData(zRaw.AsSpan(RAW_HEADER_SIZE));
        tex.Apply(false);
        return tex;
    }

    // stands in for a missing texture; its pixels were never set
    private static Texture2D StandBy() => new(SMALL_WIDTH, SMALL_HEIGHT, TextureFormat.RGBA32, false);
}
