/*
 * Pixels are worked out as Color values and then written back. The solid, split, circle and
 * two-texture fills build a complete array before a single SetPixels, while DrawTextureInside
 * reads and writes pixel by pixel. Rescaling goes from CropRect, which picks the part of the
 * source to keep, through one of the samplers to the target's pixels. Positions run from 0 at the
 * first pixel to 1 at the last, and the pixel-writing methods finish with Apply.
 */
namespace Brindlecut.Core;

/// <summary>Pixel-level fills, blends, crops and rescales on the CPU, for occasional use on small textures.</summary>
public static class Texture2DExtensions
{
    /// <summary>
    /// The count includes the full-size level, so 1 means there are no smaller ones.
    /// </summary>
    public static bool AreMipmapsEnabled(this Texture2D zTex) => zTex.MipmapCount > 1;

    public static void FillWithColor(this Texture2D zTex, Color zColor)
    {
        var colors = new Color[zTex.Width * zTex.Height];
        Array.Fill(colors, zColor);
        zTex.SetPixels(colors);
        zTex.Apply();
    }

    /// <summary>
    /// With an odd width the middle column goes left: at width 5 the limit is 2.5, so columns 0 to
    /// 2 are left.
    /// </summary>
    public static void FillWithColors(this Texture2D zTex, Color zLeftColor, Color zRightColor) =>
        Fill(zTex, (x, _) => x < zTex.Width * 0.5f ? zLeftColor : zRightColor);

    public static void FillWithColors(this Texture2D zTex, Color zTopLeftColor, Color zTopRightColor, Color zBottomLeftColor, Color zBottomRightColor) =>
        Fill(zTex, (x, y) => (x < zTex.Width * 0.5f, y < zTex.Height * 0.5f) switch
        {
            (true, true) => zTopLeftColor,
            (false, true) => zTopRightColor,
            (true, false) => zBottomLeftColor,
            _ => zBottomRightColor,
        });

    /// <summary>
    /// The radius is half the shorter side, and a pixel exactly on it takes the outer colour: in a
    /// 4×4 texture, (0,2) lies 2 from the centre (2,2) and is outside.
    /// </summary>
    public static void FillWithCircle(this Texture2D zTex, Color zInnerColor, Color zOuterColor)
    {
        var centre = new Vector2(zTex.Width * 0.5f, zTex.Height * 0.5f);
        float radius = Math.Min(zTex.Width, zTex.Height) * 0.5f;
        Fill(zTex, (x, y) => Vector2.Distance(new Vector2(x, y), centre) < radius ? zInnerColor : zOuterColor);
    }

    /// <summary>
    /// The rectangle is in fractions of the destination. Each destination pixel is mapped back into
    /// the drawn texture, and pixels that land outside 0..1 keep their colour. With xMin 0.25, xMax
    /// 0.75 and width 5, column 1 gives u = 0, column 3 gives u = 1 and column 0 gives -0.5, so it
    /// is skipped.
    /// </summary>
    public static void DrawTextureInside(this Texture2D zTex, Texture2D zTextureToDraw, Rect zDestinationUVRect)
    {
        for (int x = 0; x < zTex.Width; x++)
        {
            float u = IntoRect(Fraction(x, zTex.Width), zDestinationUVRect.xMin, zDestinationUVRect.xMax);
            if (u < 0f || u > 1f)
                continue;
            for (int y = 0; y < zTex.Height; y++)
            {
                float v = IntoRect(Fraction(y, zTex.Height), zDestinationUVRect.yMin, zDestinationUVRect.yMax);
                if (v < 0f || v > 1f)
                    continue;
                zTex.SetPixel(x, y, Blend(zTextureToDraw.GetPixelBilinear(u, v), zTex.GetPixel(x, y)));
            }
        }
        zTex.Apply();
    }

    public static void DrawTextureInsideAtCentre(this Texture2D zTex, Texture2D zTextureToDraw, float zHeightToDraw)
    {
        // The drawn width is three quarters of the height, whatever the texture's own shape. A
        // height of 320 in a 480×640 texture gives w = 0.5 and h = 0.5, placed at (0.25, 0.25).
        float w = zHeightToDraw * 0.75f / zTex.Width;
        float h = zHeightToDraw / zTex.Height;
        zTex.DrawTextureInside(zTextureToDraw, new Rect((1f - w) / 2f, (1f - h) / 2f, w, h));
    }

    /// <summary>
    /// Replaces every pixel of zTex; its old content is not blended in. Coordinates outside a
    /// rectangle are not skipped but passed on to GetPixelBilinear.
    /// </summary>
    public static void DrawTwoTexturesInside(this Texture2D zTex, Texture2D zBottomTex, Rect zBottomUVRect, Texture2D zTopTex, Rect zTopUVRect) =>
        Fill(zTex, (x, y) =>
        {
            float s = Fraction(x, zTex.Width), t = Fraction(y, zTex.Height);
            var bottom = zBottomTex.GetPixelBilinear(IntoRect(s, zBottomUVRect.xMin, zBottomUVRect.xMax), IntoRect(t, zBottomUVRect.yMin, zBottomUVRect.yMax));
            var top = zTopTex.GetPixelBilinear(IntoRect(s, zTopUVRect.xMin, zTopUVRect.xMax), IntoRect(t, zTopUVRect.yMin, zTopUVRect.yMax));
            return Blend(top, bottom);
        });

    public static void CropAndScaleToSize(this Texture2D zTex, int zNewWidth, int zNewHeight)
    {
        if (zTex.Width == zNewWidth && zTex.Height == zNewHeight)
            return;
        // The samples must be taken before Reinitialize, which gives the texture its new size.
        var samples = zTex.SampleUVRect(CropRect(zTex, zNewWidth, zNewHeight), zNewWidth, zNewHeight);
        zTex.Reinitialize(zNewWidth, zNewHeight);
        zTex.SetPixels(samples);
        zTex.Apply();
    }

    /// <summary>
    /// Leaves the source as it is and returns a new texture, even when the size already matches.
    /// </summary>
    public static Texture2D CopyAndCropAndScaleToSize(this Texture2D zTex, int zNewWidth, int zNewHeight)
    {
        var rect = zTex.Width == zNewWidth && zTex.Height == zNewHeight ? new Rect(0f, 0f, 1f, 1f) : CropRect(zTex, zNewWidth, zNewHeight);
        var samples = zTex.SampleUVRect32(rect, zNewWidth, zNewHeight);
        var result = TextureHelper.CreateTexture2DWithSameSettings(zNewWidth, zNewHeight, zTex);
        result.SetPixels32(samples);
        result.Apply();
        return result;
    }

    /// <summary>The centred band of the source that has the target's aspect.</summary>
    public static Rect CropRect(Texture2D zTex, int zNewWidth, int zNewHeight)
    {
        float sourceAspect = (float)zTex.Width / zTex.Height;
        float targetAspect = (float)zNewWidth / zNewHeight;
        if (sourceAspect == targetAspect)
            return new Rect(0f, 0f, 1f, 1f);
        // A source too narrow for the target keeps its full width and loses height equally at top
        // and bottom. For 480×640 into 640×640 the share is 0.75, giving y = 0.125.
        if (sourceAspect < targetAspect)
        {
            float share = zNewHeight * ((float)zTex.Width / zNewWidth) / zTex.Height;
            return new Rect(0f, (1f - share) / 2f, 1f, share);
        }
        // A source too wide keeps its full height instead: 640×480 into 480×480 keeps 0.75 of the
        // width, starting at 0.125.
        float widthShare = zNewWidth * ((float)zTex.Height / zNewHeight) / zTex.Width;
        return new Rect((1f - widthShare) / 2f, 0f, widthShare, 1f);
    }

    /// <summary>zWidth × zHeight bilinear samples across the rectangle, bottom row first; the outer samples fall on its edges.</summary>
    public static Color[] SampleUVRect(this Texture2D zTex, Rect zUVRect, int zWidth, int zHeight)
    {
        var result = new Color[zWidth * zHeight];
        for (int y = 0; y < zHeight; y++)
        {
            float v = zUVRect.yMin + (zUVRect.yMax - zUVRect.yMin) * Fraction(y, zHeight);
            for (int x = 0; x < zWidth; x++)
            {
                float u = zUVRect.xMin + (zUVRect.xMax - zUVRect.xMin) * Fraction(x, zWidth);
                result[y * zWidth + x] = zTex.GetPixelBilinear(u, v);
            }
        }
        return result;
    }

    /// <summary>The samples of <see cref="SampleUVRect"/> as bytes, worked out a row at a time.</summary>
    public static Color32[] SampleUVRect32(this Texture2D zTex, Rect zUVRect, int zWidth, int zHeight)
    {
        // u depends only on the column and v only on the row, so each is worked out once instead
        // of once per pixel.
        var us = new float[zWidth];
        var vs = new float[zHeight];
        for (int x = 0; x < zWidth; x++)
            us[x] = zUVRect.xMin + (zUVRect.xMax - zUVRect.xMin) * Fraction(x, zWidth);
        for (int y = 0; y < zHeight; y++)
            vs[y] = zUVRect.yMin + (zUVRect.yMax - zUVRect.yMin) * Fraction(y, zHeight);
        var result = new Color32[zWidth * zHeight];
        zTex.SampleBilinear32(us, vs, result);
        return result;
    }

    /// <summary>
    /// The source's pixels in this texture's format and mip chain, at the source's size, applied: a
    /// texture of that size already is written over without being cleared first, every byte of it.
    /// </summary>
    public static void CopyAppliedFrom(this Texture2D zTex, Texture2D zSource)
    {
        // Reinitialize is needed only when the sizes differ.
        if (zTex.Width != zSource.Width || zTex.Height != zSource.Height)
            zTex.Reinitialize(zSource.Width, zSource.Height);
        zTex.SetPixelsFromAndApply(zSource);
    }

    public static Texture2D Clone(this Texture2D zTex)
    {
        // the same layout and settings, applied; reading the source changes nothing made of it
        return Texture2D.CopyOf(zTex, zTex.WrapMode);
    }

    /// <summary>Straight alpha: s over d.</summary>
    public static Color Blend(Color s, Color d)
    {
        // The lower colour counts only as far as the upper one lets it through: 0.5 over 0.5 gives
        // 0.5 + 0.5 × 0.5 = 0.75.
        float a = s.a + d.a * (1f - s.a);
        // two fully transparent colours stay transparent instead of dividing by zero
        if (a <= 0f)
            return new Color(d.r, d.g, d.b, 0f);
        // Dividing by the combined alpha turns the weighted sums back into straight colour.
        // Half-transparent red over opaque blue has a = 1 and gives 0.5 red and 0.5 blue.
        return new Color(
            (s.r * s.a + (1f - s.a) * d.r * d.a) / a,
            (s.g * s.a + (1f - s.a) * d.g * d.a) / a,
            (s.b * s.a + (1f - s.a) * d.b * d.a) / a,
            a);
    }

    // Position i of n across 0..1; a single pixel or sample sits in the middle instead of dividing by zero.
    private static float Fraction(int i, int n) => n <= 1 ? 0.5f : Math.Clamp((float)i / (n - 1), 0f, 1f);

    /// <summary>
    /// The result is not clamped, and DrawTextureInside relies on that to recognise pixels outside
    /// its rectangle. A rectangle without extent gives 0 instead of a division by zero.
    /// </summary>
    private static float IntoRect(float zValue, float zMin, float zMax) => zMax - zMin == 0f ? 0f : (zValue - zMin) / (zMax - zMin);

    /// <summary>
    /// The texture is written only after zColorAt has run for every pixel, so the callback may read
    /// the same texture and still see its old content. The array is row by row, with index y *
    /// width + x.
    /// </summary>
    private static void Fill(Texture2D zTex, Func<int, int, Color> zColorAt)
    {
        var colors = new Color[zTex.Width * zTex.Height];
        for (int y = 0; y < zTex.Height; y++)
        {
            for (int x = 0; x < zTex.Width; x++)
                colors[y * zTex.Width + x] = zColorAt(x, y);
        }
        zTex.SetPixels(colors);
        zTex.Apply();
    }
}
