using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Media;

/// <summary>
/// The picture a simulated camera shows: a backdrop, a face-like disc in the middle (so mirroring
/// and effects show), a marker in the top-left corner (so turns and flips show) and a bar that moves
/// one step each frame (so a new frame shows). The card under the bar is drawn once per size and
/// backdrop and kept by the feed that shows it, which copies it for each frame, so a run measures
/// the app rather than its stand-in camera.
/// </summary>
public static class TestCard
{
    /// <summary>A card under the bar, for one size and backdrop.</summary>
    public sealed record Kept(int Width, int Height, Color32 Backdrop, byte[] Pixels);

    public static void Draw(Span<byte> zRgba, int zWidth, int zHeight, Color zBackdrop, long zFrame)
    {
        Kept? none = null;
        Draw(zRgba, zWidth, zHeight, zBackdrop, zFrame, ref none);
    }

    /// <summary>The same, from the card <paramref name="zKept"/> holds, drawn anew when it is of another size or backdrop.</summary>
    public static void Draw(Span<byte> zRgba, int zWidth, int zHeight, Color zBackdrop, long zFrame, ref Kept? zKept)
    {
        var back = Texture2D.ToColor32(zBackdrop);
        if (zKept == null || zKept.Width != zWidth || zKept.Height != zHeight || zKept.Backdrop != back)
            zKept = new Kept(zWidth, zHeight, back, Card(zWidth, zHeight, back));
        zKept.Pixels.AsSpan().CopyTo(zRgba);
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
