/*
 * Checks when a render texture can list its changes since a stamp, and when it must answer that
 * the list is incomplete. Stamps come from a counter shared by the targets: a test takes one with
 * NextStamp, makes changes, then asks for what came after it.
 */
using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Tests.Graphics;

/// <summary>The rectangles a target keeps of its changes, which passes trust to redo only those pixels.</summary>
public sealed class RenderTextureChangeTests
{
    [Theory]
    [InlineData("rects", true, 2)]
    [InlineData("tiles", false, 0)]
    [InlineData("full", false, 0)]
    [InlineData("overflow", false, 0)]
    [InlineData("full after overflow", true, 0)]
    public void The_rectangles_since_a_stamp_are_given_only_while_they_tell_every_change(string zCase, bool zGiven, int zRects)
    {
        var target = new RenderTexture(256, 256);
        target.MarkFullChange(true);
        // Taken after the first full change, so that change does not count against the cases
        // below.
        long seen = RenderTexture.NextStamp();
        switch (zCase)
        {
            case "rects":
                target.MarkRectChanged(0, 0, 10, 10);
                target.MarkRectChanged(40, 40, 50, 50);
                break;
            case "tiles":
                target.MarkRectChanged(0, 0, 10, 10);
                // This change is known only by its tiles, so the one rectangle kept no longer
                // tells everything.
                target.MarkTilesChanged(1, 1, 1, 1);
                break;
            case "full":
                target.MarkRectChanged(0, 0, 10, 10);
                target.MarkFullChange(false);
                break;
            default:
                // One rectangle more than is kept; i % 200 holds them inside the 256-pixel width.
                for (int i = 0; i <= RenderTexture.MAX_CHANGED_RECTS; i++)
                    target.MarkRectChanged(i % 200, 0, i % 200 + 1, 1);
                if (zCase == "full after overflow")
                {
                    target.MarkFullChange(false);
                    // The full change ends the overflow, and a stamp taken after it has nothing to
                    // miss: the answer is true with no rectangles.
                    seen = RenderTexture.NextStamp();
                }
                break;
        }
        Assert.Equal(zGiven, target.TryGetChangedRects(seen, out var rects));
        Assert.Equal(zRects, rects.Length);
    }

    [Fact]
    public void Only_the_rectangles_after_the_stamp_seen_are_given_and_their_tiles_are_stamped()
    {
        var target = new RenderTexture(256, 256);
        target.MarkFullChange(true);
        target.MarkRectChanged(0, 0, 10, 10);
        long seen = RenderTexture.NextStamp();
        target.MarkRectChanged(30, 30, 70, 40);

        Assert.True(target.TryGetChangedRects(seen, out var rects));
        // X1 and Y1 are exclusive, so the last pixel covered is (69, 39).
        Assert.Equal((30, 30, 70, 40), (rects[0].X0, rects[0].Y0, rects[0].X1, rects[0].Y1));
        Assert.Equal(1, rects.Length);
        // pixels 30..69 lie in tiles 0 to 2 across, row 0 and 1
        Assert.True(target.TileStamp(2, 1) > seen);
        // This tile lies beyond pixel 69 and keeps the older stamp of the full change.
        Assert.True(target.TileStamp(3, 1) < seen);
    }
}
