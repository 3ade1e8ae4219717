using System.Collections.Concurrent;
using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Media;

/// <summary>
/// The picture a simulated camera shows: a backdrop, a face-like disc in the middle (so mirroring
/// and effects show), a marker in the top-left corner (so turns and flips show) and a bar that moves
/// one step each frame (so a new frame shows). The card under the bar is drawn once per size and
/// backdrop and copied for each frame, so a run measures the app rather than its stand-in camera.
/// </summary>
public static class TestCard
{
    /// <summary>Cards kept at once: a run has a front and a rear camera, each at one size or two.</summary>
    public const int KEPT = 8;

    private static readonly ConcurrentDictionary<(int Width, int Height, Color32 Backdrop), byte[]> s_cards = new();

    public static void Draw(Span<byte> zRgba, int zWidth, int zHeight, Color zBackdrop, long zFrame)
    {
        var back = Texture2D.ToColor32(zBackdrop);
        var key = (zWidth, zHeight, back);
        if (!s_cards.TryGetValue(key, out var card))
        {
            if (s_cards.Count >= KEPT)
                s_cards.Clear();
            card = s_cards.GetOrAdd(key, k => Card(k.Width, k.Height, k.Backdrop));
        }
        card.AsSpan().CopyTo(zRgba);
        int bar = (int)(zFrame * 7 % Math.Max(1, zWidth));
        int barEnd = Math.Min(zWidth, bar + 3);
        for (int y = 0; y < zHeight; y++)
            zRgba.Slice((y * zWidth + bar) * 4, (barEnd - bar) * 4).Fill(255);
    }

    private static byte[] Card(int zWidth, int zHeight, Color32 zBack)
    {
        var rgba = new byte[zWidth * zHeight * 4];
        float cx = zWidth * 0.5f, cy = zHeight * 0.5f, radius = Math.Min(zWidth, zHeight) * 0.3f;
        int marker = Math.Max(2, Math.Min(zWidth, zHeight) / 8);
        for (int y = 0; y < zHeight; y++)
        {
            for (int x = 0; x < zWidth; x++)
            {
                byte r = zBack.r, g = zBack.g, b = zBack.b;
                float dx = x - cx, dy = y - cy;
                float d2 = dx * dx + dy * dy;
                if (d2 < radius * radius)
                {
                    (r, g, b) = (240, 205, 160);
                    // two eyes above the centre and a mouth below (rows go up)
                    float ex = radius * 0.38f, ey = radius * 0.3f, er = radius * 0.12f;
                    if ((dx - ex) * (dx - ex) + (dy - ey) * (dy - ey) < er * er || (dx + ex) * (dx + ex) + (dy - ey) * (dy - ey) < er * er)
                        (r, g, b) = (40, 40, 60);
                    else if (dy < -radius * 0.35f && dy > -radius * 0.5f && Math.Abs(dx) < radius * 0.45f)
                        (r, g, b) = (170, 50, 60);
                }
                if (x < marker && y >= zHeight - marker)
                    (r, g, b) = (250, 220, 40);
                int i = (y * zWidth + x) * 4;
                rgba[i] = r;
                rgba[i + 1] = g;
                rgba[i + 2] = b;
                rgba[i + 3] = 255;
            }
        }
        return rgba;
    }
}
