using SkiaSharp;

namespace Brindlecut.Engine.Graphics;

/// <summary>
/// A texture as a managed pixel buffer, RGBA per pixel, row 0 at the bottom. Encoded images are
/// loaded and written through SkiaSharp.
/// </summary>
public sealed class Texture2D
{
    private Color32[] m_pixels;

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipChain = false)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A texture is at least 1 by 1.");
        Width = width;
        Height = height;
        Format = format;
        MipChain = mipChain;
        m_pixels = new Color32[width * height];
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public TextureFormat Format { get; }

    public bool MipChain { get; }

    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Repeat;

    public Color32 GetPixel(int x, int y) => m_pixels[y * Width + x];

    public void SetPixel(int x, int y, Color32 colour) => m_pixels[y * Width + x] = colour;

    /// <summary>Replaces the texture by a decoded PNG or JPEG, taking its size; false when the bytes do not decode.</summary>
    public bool LoadImage(byte[] encoded)
    {
        using var codec = SKCodec.Create(new MemoryStream(encoded));
        if (codec == null)
            return false;
        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap == null)
            return false;
        using var rgba = bitmap.Copy(SKColorType.Rgba8888);
        if (rgba == null)
            return false;
        Width = rgba.Width;
        Height = rgba.Height;
        m_pixels = new Color32[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var c = rgba.GetPixel(x, Height - 1 - y);
                m_pixels[y * Width + x] = new Color32(c.Red, c.Green, c.Blue, c.Alpha);
            }
        }
        return true;
    }

    public byte[] EncodeToJPG(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] EncodeToPNG() => Encode(SKEncodedImageFormat.Png, 100);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var c = m_pixels[y * Width + x];
                bitmap.SetPixel(x, Height - 1 - y, new SKColor(c.r, c.g, c.b, c.a));
            }
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(format, Math.Clamp(quality, 1, 100));
        return data.ToArray();
    }
}
