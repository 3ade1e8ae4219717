using SkiaSharp;

namespace Brindlecut.Engine.Graphics;

/// <summary>PNG and JPEG through SkiaSharp. Pixels come and go as RGBA bytes, rows from the bottom up.</summary>
internal static class ImageCodec
{
    public static bool IsJpeg(byte[] data) => data.Length >= 2 && data[0] == 0xFF && data[1] == 0xD8;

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

    /// <summary>The image's size and straight-alpha RGBA pixels bottom row first, or none when the bytes are not an image.</summary>
    public static (int Width, int Height, byte[] Rgba)? Decode(byte[]? data)
    {
        if (data == null || data.Length == 0)
            return null;
        using var codec = SKCodec.Create(new SKMemoryStream(data));
        if (codec == null)
            return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (info.Width < 1 || info.Height < 1 || info.Width > Texture2D.MaxSize || info.Height > Texture2D.MaxSize)
            return null;
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result != SKCodecResult.Success && result != SKCodecResult.IncompleteInput)
            return null;
        var topDown = bitmap.Bytes;
        return (info.Width, info.Height, FlipRows(topDown, info.Width, info.Height));
    }

    public static byte[] EncodePng(int width, int height, byte[] rgbaBottomUp) => Encode(width, height, rgbaBottomUp, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpeg(int width, int height, byte[] rgbaBottomUp, int quality) =>
        Encode(width, height, rgbaBottomUp, SKEncodedImageFormat.Jpeg, quality);

    private static byte[] Encode(int width, int height, byte[] rgbaBottomUp, SKEncodedImageFormat format, int quality)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var topDown = FlipRows(rgbaBottomUp, width, height);
        System.Runtime.InteropServices.Marshal.Copy(topDown, 0, bitmap.GetPixels(), topDown.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var encoded = image.Encode(format, quality)
            ?? throw new InvalidOperationException("The image encoder refused a " + width + "x" + height + " image.");
        return encoded.ToArray();
    }

    private static byte[] FlipRows(byte[] rgba, int width, int height)
    {
        var flipped = new byte[rgba.Length];
        int row = width * 4;
        for (int y = 0; y < height; y++)
            Buffer.BlockCopy(rgba, y * row, flipped, (height - 1 - y) * row, row);
        return flipped;
    }
}
