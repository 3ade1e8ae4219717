namespace Brindlecut.Activities;

/// <summary>
/// The crop of a photo to the capture size: bilinear samples across the window, the outer ones on its
/// edges, as the texture's own sampling gives them, worked on the bytes with each column's and each
/// row's texels and weights found once instead of once a pixel.
/// </summary>
public static class CameraCropResampler
{
    // a byte as the texture reads it, 0 to 1
    private static readonly float[] s_unit = Enumerable.Range(0, 256).Select(b => b / 255f).ToArray();

    /// <summary>A new texture of the source's format, wrap and mipmap setting holding the window at the given size.</summary>
    public static Texture2D Crop(Texture2D zSource, Rect zUVRect, int zWidth, int zHeight)
    {
        var target = TextureHelper.CreateTexture2DWithSameSettings(zWidth, zHeight, zSource);
        int bpp = Texture2D.BytesPerPixel(zSource.Format);
        bool repeat = zSource.WrapMode == TextureWrapMode.Repeat;
        var (x0, x1, tx) = Axis(zUVRect.xMin, zUVRect.xMax, zWidth, zSource.Width, repeat);
        var (y0, y1, ty) = Axis(zUVRect.yMin, zUVRect.yMax, zHeight, zSource.Height, repeat);
        ReadOnlySpan<byte> source = zSource.RawData;
        var output = target.RawData;
        var unit = s_unit;
        int sourceRow = zSource.Width * bpp;
        for (int y = 0; y < zHeight; y++)
        {
            int bottomRow = y0[y] * sourceRow, topRow = y1[y] * sourceRow;
            float wy = ty[y];
            int at = y * zWidth * bpp;
            for (int x = 0; x < zWidth; x++)
            {
                int left = x0[x] * bpp, right = x1[x] * bpp;
                float wx = tx[x];
                for (int c = 0; c < bpp; c++)
                {
                    float p00 = unit[source[bottomRow + left + c]], p10 = unit[source[bottomRow + right + c]];
                    float p01 = unit[source[topRow + left + c]], p11 = unit[source[topRow + right + c]];
                    float bottom = p00 + (p10 - p00) * wx;
                    float top = p01 + (p11 - p01) * wx;
                    output[at++] = Texture2D.ToByte(bottom + (top - bottom) * wy);
                }
            }
        }
        target.Apply();
        return target;
    }

    // where each output column (or row) reads: its two texels and the weight of the second
    private static (int[] Low, int[] High, float[] Weight) Axis(float zMin, float zMax, int zCount, int zSize, bool zRepeat)
    {
        var low = new int[zCount];
        var high = new int[zCount];
        var weight = new float[zCount];
        for (int i = 0; i < zCount; i++)
        {
            float fraction = zCount <= 1 ? 0.5f : Math.Clamp((float)i / (zCount - 1), 0f, 1f);
            float f = (zMin + (zMax - zMin) * fraction) * zSize - 0.5f;
            int first = (int)MathF.Floor(f);
            weight[i] = f - first;
            low[i] = Wrap(first, zSize, zRepeat);
            high[i] = Wrap(first + 1, zSize, zRepeat);
        }
        return (low, high, weight);
    }

    private static int Wrap(int i, int n, bool zRepeat) => zRepeat ? ((i % n) + n) % n : Math.Clamp(i, 0, n - 1);
}
