using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Brindlecut.Engine.Graphics;

/// <summary>
/// Renders the composed picture: white, the background texture scaled by the bilinear filter
/// into the central strip of width floor(height x 0.75) (the whole target when narrower), then
/// the strokes over it. Pixel rule of the strokes: rgb = (s x sa + b x (255 - sa) + 127) / 255
/// over the opaque picture below, alpha 255.
/// </summary>
public sealed class CanvasComposePass : IOffscreenPass
{
    public Material? backgroundMaterial;

    public RenderTexture? strokes;

    private const uint OPAQUE = 0xFF000000u;

    private readonly BilinearRows m_scaler = new();
    private byte[] m_row = [];

    public void Render(OffscreenCamera zCamera, RenderTexture zTarget)
    {
        var px = zTarget.Pixels;
        int w = zTarget.Width, h = zTarget.Height;
        int stripW = Math.Min(w, (int)MathF.Floor(h * 0.75f));
        int stripX = (w - stripW) / 2;
        var background = backgroundMaterial?.GetTexture("_MainTex") as Texture2D;
        var s = strokes != null && strokes.Width == w && strokes.Height == h ? strokes.Pixels : null;
        if (m_row.Length < w * 4)
            m_row = new byte[w * 4];
        var row = m_row.AsSpan(0, w * 4);
        // the filter reads the edges clamped whatever the texture's own wrap mode
        if (background != null)
            m_scaler.Begin(background, stripW, h);
        for (int y = 0; y < h; y++)
        {
            row.Fill(255);
            if (background != null)
                m_scaler.Row(y, row.Slice(stripX * 4, stripW * 4));
            var target = MemoryMarshal.Cast<byte, uint>(px.AsSpan(y * w * 4, w * 4));
            var below = MemoryMarshal.Cast<byte, uint>(row);
            if (s == null)
            {
                for (int p = 0; p < target.Length; p++)
                    target[p] = below[p] | OPAQUE;
                continue;
            }
            var over = MemoryMarshal.Cast<byte, uint>(s.AsSpan(y * w * 4, w * 4));
            int i = 0;
            if (Vector128.IsHardwareAccelerated)
            {
                // most of a canvas has no stroke: four pixels at once where none of them has one
                var alpha = Vector128.Create(OPAQUE);
                for (; i + 4 <= target.Length; i += 4)
                {
                    if ((Vector128.Create(over.Slice(i, 4)) & alpha) == Vector128<uint>.Zero)
                        (Vector128.Create(below.Slice(i, 4)) | alpha).CopyTo(target.Slice(i, 4));
                    else
                        Lay(over, below, target, i, i + 4);
                }
            }
            Lay(over, below, target, i, target.Length);
        }
        zTarget.MarkFullChange(false);
    }

    private static void Lay(ReadOnlySpan<uint> zOver, ReadOnlySpan<uint> zBelow, Span<uint> zTarget, int zFrom, int zTo)
    {
        for (int i = zFrom; i < zTo; i++)
        {
            uint o = zOver[i];
            uint sa = o >> 24;
            // no stroke here: the picture below as it is (the rule gives the same byte)
            zTarget[i] = sa == 0 ? zBelow[i] | OPAQUE : Blend(o, zBelow[i], sa);
        }
    }

    // the strokes' rule on each colour byte, pixels as little-endian RGBA words
    private static uint Blend(uint zStroke, uint zBelow, uint zAlpha)
    {
        uint inverse = 255 - zAlpha;
        uint r = ((zStroke & 0xFF) * zAlpha + (zBelow & 0xFF) * inverse + 127) / 255;
        uint g = ((zStroke >> 8 & 0xFF) * zAlpha + (zBelow >> 8 & 0xFF) * inverse + 127) / 255;
        uint b = ((zStroke >> 16 & 0xFF) * zAlpha + (zBelow >> 16 & 0xFF) * inverse + 127) / 255;
        return r | g << 8 | b << 16 | OPAQUE;
    }
}
