namespace Brindlecut.Activities;

/// <summary>
/// The effect shaders, run on the CPU. Each output pixel takes a point of the quad, bends it by the
/// effect, maps it onto the feed through the four corner coordinates ("_FeedUVBottom",
/// "_FeedUVTop") and samples the main texture bilinearly. NONE bends nothing; the other eleven are
/// simple distortions of our own. Where each pixel reads is worked out once per effect, size and
/// corner coordinates (<see cref="CameraEffectSampleMap"/>); a frame only blends.
/// </summary>
public static class CameraEffectShader
{
    public const string MAIN_TEXTURE = "_MainTex";
    public const string FEED_UV_BOTTOM = "_FeedUVBottom";
    public const string FEED_UV_TOP = "_FeedUVTop";

    /// <summary>Renders the material into RGBA bytes of the given size, rows from the bottom up.</summary>
    public static void Render(Material zMaterial, Span<byte> zRgba, int zWidth, int zHeight)
    {
        if (Source(zMaterial, zRgba, zWidth, zHeight) is not { } source)
            return;
        Draw(CameraEffectSampleMap.For(source.Effect, source.Bottom, source.Top, zWidth, zHeight, source.Texture), source.Texture, zRgba);
    }

    /// <summary>
    /// The same for a drawing done once, as a capture is: the same bytes, with no map of the whole
    /// picture made for it.
    /// </summary>
    public static void RenderOnce(Material zMaterial, Span<byte> zRgba, int zWidth, int zHeight) => RenderOnce(zMaterial, zRgba, zWidth, zHeight, null);

    /// <summary>The same, drawn with a map made ahead where it was made for this very drawing.</summary>
    internal static void RenderOnce(Material zMaterial, Span<byte> zRgba, int zWidth, int zHeight, CameraEffectSampleMap? zAhead)
    {
        if (Source(zMaterial, zRgba, zWidth, zHeight) is not { } source)
            return;
        if (zAhead != null && zAhead.MadeFor == CameraEffectSampleMap.KeyFor(source.Effect, source.Bottom, source.Top, zWidth, zHeight, source.Texture))
            Draw(zAhead, source.Texture, zRgba);
        else
            CameraEffectSampleMap.DrawOnce(source.Effect, source.Bottom, source.Top, zWidth, zHeight, source.Texture, zRgba);
    }

    /// <summary>What a drawing of the material at this size would need its map made for; none without a feed.</summary>
    internal static CameraEffectSampleMap.Key? MapKeyFor(Material zMaterial, int zWidth, int zHeight)
    {
        if (zMaterial.GetTexture(MAIN_TEXTURE) is not Texture2D source || source.IsDestroyed)
            return null;
        return CameraEffectSampleMap.KeyFor(EffectOf(zMaterial), zMaterial.GetVector(FEED_UV_BOTTOM), zMaterial.GetVector(FEED_UV_TOP), zWidth, zHeight, source);
    }

    private static eCameraEffect EffectOf(Material zMaterial) => Enum.TryParse<eCameraEffect>(zMaterial.ShaderName, out var parsed) ? parsed : eCameraEffect.NONE;

    /// <summary>
    /// The same with a sample map the caller keeps for its own drawing (none at first), so a display
    /// keeps its map whatever the other displays draw and builds it again only when its drawing changes.
    /// </summary>
    internal static void Render(Material zMaterial, Span<byte> zRgba, int zWidth, int zHeight, ref CameraEffectSampleMap? zKept)
    {
        if (Source(zMaterial, zRgba, zWidth, zHeight) is not { } source)
            return;
        Draw(CameraEffectSampleMap.Own(ref zKept, source.Effect, source.Bottom, source.Top, zWidth, zHeight, source.Texture), source.Texture, zRgba);
    }

    // what the material draws from; with no feed the output is cleared and there is nothing to draw
    private static (eCameraEffect Effect, Vector4 Bottom, Vector4 Top, Texture2D Texture)? Source(Material zMaterial, Span<byte> zRgba, int zWidth, int zHeight)
    {
        if (zMaterial.GetTexture(MAIN_TEXTURE) is not Texture2D source || source.IsDestroyed)
        {
            zRgba[..(zWidth * zHeight * 4)].Clear();
            return null;
        }
        return (EffectOf(zMaterial), zMaterial.GetVector(FEED_UV_BOTTOM), zMaterial.GetVector(FEED_UV_TOP), source);
    }

    private static void Draw(CameraEffectSampleMap zMap, Texture2D zSource, Span<byte> zRgba)
    {
        if (Texture2D.BytesPerPixel(zSource.Format) == 4 && zSource.Format != TextureFormat.ARGB32)
            zMap.DrawRgba(zSource.RawData, zRgba);
        else
            zMap.DrawAny(zSource.RawData, zRgba, zSource.Format == TextureFormat.ARGB32);
    }

    /// <summary>Where a point of the quad reads the feed, in quad coordinates 0 to 1.</summary>
    public static (float S, float T) Bend(eCameraEffect zEffect, float s, float t)
    {
        float dx = s - 0.5f, dy = t - 0.5f;
        float r = MathF.Sqrt(dx * dx + dy * dy);
        switch (zEffect)
        {
            case eCameraEffect.MIRROR:
                return (s < 0.5f ? s : 1f - s, t);
            case eCameraEffect.V2_MIRROR:
                return (s, t < 0.5f ? t : 1f - t);
            case eCameraEffect.WARP:
                return (s + WarpTerm(t), t + WarpTerm(s));
            case eCameraEffect.SHRINK:
                // the middle pulled in: a point reads further out the nearer it is to the centre
                return Radial(dx, dy, r, r < 0.5f ? MathF.Sqrt(r / 0.5f) * 0.5f : r);
            case eCameraEffect.BULGE:
                return Radial(dx, dy, r, r < 0.5f ? r * r / 0.5f : r);
            case eCameraEffect.STRETCH:
                return (s, 0.5f + dy * 0.6f);
            case eCameraEffect.TWIST:
                {
                    float angle = r < 0.5f ? (0.5f - r) * 4f : 0f;
                    float c = MathF.Cos(angle), sn = MathF.Sin(angle);
                    return (0.5f + dx * c - dy * sn, 0.5f + dx * sn + dy * c);
                }
            case eCameraEffect.KALEIDOSCOPE:
                {
                    const float segment = MathF.PI / 3f;
                    float a = MathF.Atan2(dy, dx);
                    a = MathF.Abs(((a % segment) + segment) % segment - segment / 2f);
                    return (0.5f + r * MathF.Cos(a), 0.5f + r * MathF.Sin(a));
                }
            case eCameraEffect.SQUARE:
                {
                    const float blocks = 24f;
                    return ((MathF.Floor(s * blocks) + 0.5f) / blocks, (MathF.Floor(t * blocks * 4f / 3f) + 0.5f) / (blocks * 4f / 3f));
                }
            case eCameraEffect.GRID:
                return (s * 2f % 1f, t * 2f % 1f);
            case eCameraEffect.HOURGLASS:
                return (0.5f + dx / (0.4f + MathF.Abs(dy) * 1.2f) * 0.4f, t);
            default:
                return (s, t);
        }
    }

    /// <summary>How far the warp moves one coordinate, by the other.</summary>
    internal static float WarpTerm(float zOther) => 0.04f * MathF.Sin(zOther * MathF.Tau * 2f);

    private static (float, float) Radial(float dx, float dy, float r, float rNew)
    {
        if (r < 1e-6f)
            return (0.5f, 0.5f);
        float k = rNew / r;
        return (0.5f + dx * k, 0.5f + dy * k);
    }
}
