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
        var effect = Enum.TryParse<eCameraEffect>(zMaterial.ShaderName, out var parsed) ? parsed : eCameraEffect.NONE;
        var bottom = zMaterial.GetVector(FEED_UV_BOTTOM);
        var top = zMaterial.GetVector(FEED_UV_TOP);
        if (zMaterial.GetTexture(MAIN_TEXTURE) is not Texture2D source || source.IsDestroyed)
        {
            zRgba[..(zWidth * zHeight * 4)].Clear();
            return;
        }
        var map = CameraEffectSampleMap.For(effect, bottom, top, zWidth, zHeight, source);
        if (Texture2D.BytesPerPixel(source.Format) == 4 && source.Format != TextureFormat.ARGB32)
            map.DrawRgba(source.RawData, zRgba);
        else
            map.DrawAny(source.RawData, zRgba, source.Format == TextureFormat.ARGB32);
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
                return (s + 0.04f * MathF.Sin(t * MathF.Tau * 2f), t + 0.04f * MathF.Sin(s * MathF.Tau * 2f));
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

    private static (float, float) Radial(float dx, float dy, float r, float rNew)
    {
        if (r < 1e-6f)
            return (0.5f, 0.5f);
        float k = rNew / r;
        return (0.5f + dx * k, 0.5f + dy * k);
    }
}
