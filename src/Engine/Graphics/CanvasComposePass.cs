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

    /// <summary>Whether the last compose took the background as scaled ahead.</summary>
    public bool LastComposeScaledAhead { get; private set; }

    // the background scaled ahead for a target size, while the player draws
    private volatile ScaledBackground? m_scaled;

    private sealed record ScaledBackground(Texture2D Source, int Changes, int Width, int Height, byte[] Rows)
    {
        public bool Fits(Texture2D zSource, int zWidth, int zHeight) =>
            ReferenceEquals(Source, zSource) && Changes == zSource.ChangeCount && Width == zWidth && Height == zHeight;
    }

    public void Render(OffscreenCamera zCamera, RenderTexture zTarget)
    {
        var px = zTarget.Pixels;
        int w = zTarget.Width, h = zTarget.Height;
        var (stripX, stripW) = Strip(w, h);
        var background = Background;
        var s = strokes != null && strokes.Width == w && strokes.Height == h ? strokes.Pixels : null;
        if (m_row.Length < w * 4)
            m_row = new byte[w * 4];
        var row = m_row.AsSpan(0, w * 4);
        var scaled = background != null && m_scaled is { } ahead && ahead.Fits(background, stripW, h) ? ahead.Rows : null;
        LastComposeScaledAhead = scaled != null;
        // the filter reads the edges clamped whatever the texture's own wrap mode
        if (background != null && scaled == null)
            m_scaler.Begin(background, stripW, h);
        for (int y = 0; y < h; y++)
        {
            row.Fill(255);
            if (scaled != null)
                scaled.AsSpan(y * stripW * 4, stripW * 4).CopyTo(row.Slice(stripX * 4));
            else if (background != null)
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

    /// <summary>
    /// The scaling of the background a compose into a target of this size would do, as work to run on
    /// another thread (the same rows, made ahead); none when there is no background or it is made already.
    /// A background that changes after it was read is scaled again by the compose.
    /// </summary>
    public Action? ScaleBackgroundAhead(int zWidth, int zHeight)
    {
        if (Background is not { IsDestroyed: false } background)
            return null;
        var (_, stripW) = Strip(zWidth, zHeight);
        if (m_scaled is { } made && made.Fits(background, stripW, zHeight))
            return null;
        int changes = background.ChangeCount;
        return () =>
        {
            var rows = new byte[stripW * zHeight * 4];
            var scaler = new BilinearRows();
            try
            {
                scaler.Begin(background, stripW, zHeight);
                for (int y = 0; y < zHeight; y++)
                    scaler.Row(y, rows.AsSpan(y * stripW * 4, stripW * 4));
            }
            catch (IndexOutOfRangeException) when (background.ChangeCount != changes)
            {
                // resized while read: the compose scales it as it is then
                return;
            }
            m_scaled = new ScaledBackground(background, changes, stripW, zHeight, rows);
        };
    }

    private Texture2D? Background => backgroundMaterial?.GetTexture("_MainTex") as Texture2D;

    // the central strip of width floor(height x 0.75), or the whole target when narrower
    private static (int X, int Width) Strip(int zWidth, int zHeight)
    {
        int stripW = Math.Min(zWidth, (int)MathF.Floor(zHeight * 0.75f));
        return ((zWidth - stripW) / 2, stripW);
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
