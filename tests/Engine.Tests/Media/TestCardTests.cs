using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Media;

namespace Brindlecut.Engine.Tests.Media;

public class TestCardTests
{
    private static readonly Color s_blue = new(0.2f, 0.45f, 0.7f);

    // one feed's kept card across every frame of a test, as a feed keeps it
    private TestCard.Kept? m_kept;

    private byte[] Frame(int zWidth, int zHeight, Color zBackdrop, long zFrame, byte[]? zInto = null)
    {
        var rgba = zInto ?? new byte[zWidth * zHeight * 4];
        TestCard.Draw(rgba, zWidth, zHeight, zBackdrop, zFrame, ref m_kept);
        return rgba;
    }

    private static string Pixel(byte[] zRgba, int zWidth, int zX, int zY) => Convert.ToHexString(zRgba, (zY * zWidth + zX) * 4, 4);

    [Fact]
    public void Each_frame_is_the_card_with_only_its_own_bar_whatever_was_drawn_before()
    {
        const int w = 64, h = 48;
        var third = Frame(w, h, s_blue, 3);
        var fifth = Frame(w, h, s_blue, 5);
        // drawn over the third frame, the fifth leaves nothing of the third's bar behind
        Assert.Equal(fifth, Frame(w, h, s_blue, 5, (byte[])third.Clone()));
        for (int y = 0; y < h; y++)
        {
            // the bar is 3 columns from 7 x the frame number
            for (int x = 35; x < 38; x++)
                Assert.Equal((x, y, "FFFFFFFF"), (x, y, Pixel(fifth, w, x, y)));
            for (int x = 0; x < w; x++)
            {
                if (x is < 21 or >= 24 and < 35 or >= 38)
                    Assert.Equal((x, y, Pixel(third, w, x, y)), (x, y, Pixel(fifth, w, x, y)));
            }
        }
        Assert.Equal("3372B2FF", Pixel(fifth, w, 22, 0));
    }

    [Fact]
    public void Each_size_and_backdrop_has_its_own_card()
    {
        var blue = Frame(64, 48, s_blue, 0);
        Assert.NotEqual(blue, Frame(64, 48, new Color(0.8f, 0.1f, 0.1f), 0));
        var unkept = new byte[blue.Length];
        TestCard.Draw(unkept, 64, 48, s_blue, 0);
        Assert.Equal(unkept, Frame(64, 48, s_blue, 0));
        // only wider: the whole width is card
        Assert.Equal("3372B2FF", Pixel(Frame(80, 48, s_blue, 0), 80, 79, 47));
        // the yellow corner marker is an eighth of the shorter side
        var small = Frame(64, 48, s_blue, 0);
        var large = Frame(80, 64, s_blue, 0);
        Assert.Equal("FADC28FF", Pixel(small, 64, 5, 47));
        Assert.Equal("3372B2FF", Pixel(small, 64, 6, 47));
        Assert.Equal("FADC28FF", Pixel(large, 80, 7, 63));
    }
}
