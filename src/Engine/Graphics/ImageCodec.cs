using System.Buffers.Binary;
using Brindlecut.Engine.Runtime;
using SkiaSharp;

namespace Brindlecut.Engine.Graphics;

/// <summary>PNG and JPEG through SkiaSharp. Pixels come and go as RGBA bytes, rows from the bottom up.</summary>
internal static class ImageCodec
{
    public static bool IsJpeg(byte[] data) => data.Length >= 2 && data[0] == 0xFF && data[1] == 0xD8;

    // the signature, then the header chunk, which must come first and is 13 bytes long
    private static ReadOnlySpan<byte> PngStart => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];

    /// <summary>The size a PNG's header declares, read without the image library; false when the bytes do not begin as a PNG.</summary>
    public static bool TryReadPngSize(ReadOnlySpan<byte> data, out int width, out int height)
    {
        width = height = 0;
        if (data.Length < PngStart.Length + 8 || !data.StartsWith(PngStart))
            return false;
        width = BinaryPrimitives.ReadInt32BigEndian(data[PngStart.Length..]);
        height = BinaryPrimitives.ReadInt32BigEndian(data[(PngStart.Length + 4)..]);
        return true;
    }

    public static bool TryReadSize(byte[]? data, out int width, out int height)
    {
        width = height = 0;
        if (data == null || data.Length == 0)
            return false;
        using var codec = SKCodec.Create(new SKMemoryStream(data));
        if (codec == null)
            return false;
        width = codec.Info.Width;
        height = codec.Info.Height;
        return true;
    }

    /// <summary>
    /// Decodes straight into the texture, which takes the image's size and the given format: the
    /// decoder's own buffer and the texture's pixels are all that is allocated, so what an image
    /// costs stays what its pixels are. False, the texture unchanged, when the bytes are not an image.
    /// </summary>
    public static bool DecodeInto(byte[]? data, Texture2D texture, TextureFormat format)
    {
        if (data == null || data.Length == 0)
            return false;
        using var codec = SKCodec.Create(new SKMemoryStream(data));
        if (codec == null)
            return false;
        ImageCodecCounts.Decoded();
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (info.Width < 1 || info.Height < 1 || info.Width > Texture2D.MaxSize || info.Height > Texture2D.MaxSize)
            return false;
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result != SKCodecResult.Success && result != SKCodecResult.IncompleteInput)
            return false;
        texture.ReadyToDecode(info.Width, info.Height, format);
        CopyRowsBottomUp(bitmap.GetPixelSpan(), texture.RawData, info.Width, info.Height, format);
        return true;
    }

    // top-down straight RGBA into the texture's layout: bottom row first, in its own channel order
    private static void CopyRowsBottomUp(ReadOnlySpan<byte> rgba, Span<byte> texture, int width, int height, TextureFormat format)
    {
        int bpp = Texture2D.BytesPerPixel(format);
        for (int y = 0; y < height; y++)
        {
            var source = rgba.Slice((height - 1 - y) * width * 4, width * 4);
            var target = texture.Slice(y * width * bpp, width * bpp);
            switch (format)
            {
                case TextureFormat.RGBA32:
                    source.CopyTo(target);
                    break;
                case TextureFormat.RGB24:
                    PixelRows.RgbaToRgb24(source, target);
                    break;
                default:
                    PixelRows.RgbaToArgb(source, target);
                    break;
            }
        }
    }

    public static byte[] EncodePng(Texture2D texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpeg(Texture2D texture, int quality) => Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    // level 0 goes straight into the encoder's bitmap, top row first, with no copy in between
    private static byte[] Encode(Texture2D texture, SKEncodedImageFormat format, int quality)
    {
        ImageCodecCounts.Encoded();
        int width = texture.Width, height = texture.Height;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        CopyRowsTopDown(texture.RawData, texture.Format, bitmap.GetPixelSpan(), bitmap.RowBytes, width, height);
        var last = format == SKEncodedImageFormat.Jpeg ? s_lastJpegs.Value : null;
        if (last?.TryGet(bitmap, quality) is { } known)
            return known;
        using var encoded = bitmap.Encode(format, quality)
            ?? throw new InvalidOperationException("The image encoder refused a " + width + "x" + height + " image.");
        var bytes = encoded.ToArray();
        last?.Keep(bitmap, quality, bytes);
        return bytes;
    }

    // one engine's, shared by its threads: a picture encoded by a store's worker is often encoded
    // again on the main thread (the simulated console sends back the drawing it was sent)
    private static readonly EngineLocal<LastPictures> s_lastJpegs = new(() => new LastPictures());

    /// <summary>
    /// The last few pictures encoded as JPEG, with what each quality made of them. The same picture is
    /// often encoded again soon (stored, then stored again by another owner, then sent), and the
    /// encoder gives the same bytes for the same pixels, so those are handed out again instead.
    /// </summary>
    private sealed class LastPictures
    {
        private const int KEPT = 3;

        // the most recently used last
        private readonly List<Picture> m_pictures = new();

        public byte[]? TryGet(SKBitmap zBitmap, int zQuality)
        {
            lock (m_pictures)
            {
                if (Find(zBitmap) is not { } picture || !picture.ByQuality.TryGetValue(zQuality, out var bytes))
                    return null;
                m_pictures.Remove(picture);
                m_pictures.Add(picture);
                return (byte[])bytes.Clone();
            }
        }

        public void Keep(SKBitmap zBitmap, int zQuality, byte[] zBytes)
        {
            lock (m_pictures)
            {
                var picture = Find(zBitmap);
                if (picture == null)
                {
                    var pixels = zBitmap.GetPixelSpan();
                    // the picture used longest ago gives up its place, and its buffer where the sizes agree
                    if (m_pictures.Count == KEPT)
                    {
                        picture = m_pictures[0];
                        m_pictures.RemoveAt(0);
                        picture.ByQuality.Clear();
                        if (picture.Pixels.Length != pixels.Length)
                            picture.Pixels = new byte[pixels.Length];
                    }
                    else
                    {
                        picture = new Picture { Pixels = new byte[pixels.Length] };
                    }
                    pixels.CopyTo(picture.Pixels);
                    picture.Width = zBitmap.Width;
                    picture.Height = zBitmap.Height;
                }
                else
                {
                    m_pictures.Remove(picture);
                }
                picture.ByQuality[zQuality] = (byte[])zBytes.Clone();
                m_pictures.Add(picture);
            }
        }

        private Picture? Find(SKBitmap zBitmap)
        {
            var pixels = zBitmap.GetPixelSpan();
            for (int i = m_pictures.Count - 1; i >= 0; i--)
            {
                var picture = m_pictures[i];
                if (picture.Width == zBitmap.Width && picture.Height == zBitmap.Height && pixels.SequenceEqual(picture.Pixels))
                    return picture;
            }
            return null;
        }

        private sealed class Picture
        {
            public readonly Dictionary<int, byte[]> ByQuality = new();
            public byte[] Pixels = [];
            public int Width;
            public int Height;
        }
    }

    // the texture's layout into straight RGBA: a channel the format lacks is opaque
    private static void CopyRowsTopDown(ReadOnlySpan<byte> texture, TextureFormat format, Span<byte> rgba, int rowBytes, int width, int height)
    {
        int bpp = Texture2D.BytesPerPixel(format);
        for (int y = 0; y < height; y++)
        {
            var source = texture.Slice(y * width * bpp, width * bpp);
            var target = rgba.Slice((height - 1 - y) * rowBytes, width * 4);
            switch (format)
            {
                case TextureFormat.RGBA32:
                    source.CopyTo(target);
                    break;
                case TextureFormat.RGB24:
                    PixelRows.Rgb24ToRgba(source, target);
                    break;
                default:
                    PixelRows.ArgbToRgba(source, target);
                    break;
            }
        }
    }
}
