using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Media;

/// <summary>
/// The picture a simulated camera shows: a backdrop, a face-like disc in the middle (so mirroring
/// and effects show), a marker in the top-left corner (so turns and flips show) and a bar that moves
/// one step each frame (so a new frame shows).
/// </summary>
public static class TestCard
{
    public static void Draw(Span<byte> zRgba, int zWidth, int zHeight, Color zBackdrop, long zFrame)
    {
        var back = Texture2D.ToColor32(zBackdrop);
        float cx = zWidth * 0.5f, cy = zHeight * 0.5f, radius = Math.Min(zWidth, zHeight) * 0.3f;
        int marker = Math.Max(2, Math.Min(zWidth, zHeight) / 8);
        int bar = (int)(zFrame * 7 % Math.Max(1, zWidth));
        for (int y = 0; y < zHeight; y++)
        {
            for (int x = 0; x < zWidth; x++)
            {
                byte r = back.r, g = back.g, b = back.b;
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
                if (x >= bar && x < bar + 3)
                    (r, g, b) = (255, 255, 255);
                int i = (y * zWidth + x) * 4;
                zRgba[i] = r;
                zRgba[i + 1] = g;
                zRgba[i + 2] = b;
                zRgba[i + 3] = 255;
            }
        }
    }
}
