/*
 * Checks three ways a render texture gets its pixels: copied from a texture of its own size,
 * adopted from a blank array made elsewhere, and brought up to date by copying or clearing only
 * what changed. The last is tested with a long seeded run of mixed operations, comparing with
 * whole contents after each partial copy and clear.
 */
using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Tests.Graphics;

public class RenderTextureCopyTests
{
    [Theory]
    [InlineData(TextureFormat.RGB24)]
    [InlineData(TextureFormat.RGBA32)]
    [InlineData(TextureFormat.ARGB32)]
    public void A_texture_of_the_targets_size_is_copied_exactly_whatever_its_format(TextureFormat zFormat)
    {
        // every byte value in every channel, on an odd size so texel centres are not round numbers
        const int w = 37, h = 29;
        var source = new Texture2D(w, h, zFormat);
        var colours = new Color32[w * h];
        // The factors are odd, so each channel runs through its 256 values every 256 pixels, and
        // there are 37 * 29 = 1073 pixels.
        for (int i = 0; i < colours.Length; i++)
            colours[i] = new Color32((byte)(i * 7), (byte)(255 - i * 3), (byte)(i * 13 + 1), (byte)(i * 5 + 2));
        source.SetPixels32(colours);
        source.Apply();
        var target = new RenderTexture(w, h);

        target.CopyFrom(source);

        // Read back from the texture and not taken from colours, because RGB24 does not keep the
        // alpha.
        var expected = source.GetPixels32();
        for (int i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], target.GetPixel(i % w, i / w));
    }

    [Fact]
    public void Blank_pixels_made_elsewhere_serve_only_a_target_that_has_none_yet_and_of_its_size()
    {
        var drawn = new RenderTexture(8, 4);
        drawn.Clear(new Color32(9, 8, 7, 255));
        Assert.False(drawn.AdoptBlankPixels(new byte[8 * 4 * 4]));
        Assert.Equal(new Color32(9, 8, 7, 255), drawn.GetPixel(3, 2));

        var fresh = new RenderTexture(8, 4);
        // 124 bytes where 8 x 4 pixels need 128; the refusal must also leave the target without
        // pixels.
        Assert.False(fresh.AdoptBlankPixels(new byte[8 * 4 * 4 - 4]));
        Assert.False(fresh.HasPixels);
        var blank = new byte[8 * 4 * 4];
        Assert.True(fresh.AdoptBlankPixels(blank));
        // The array itself becomes the target's storage, so whoever made it hands it over and must
        // not go on using it.
        Assert.Same(blank, fresh.Pixels);
    }

    // A bake copies only the tiles the working canvas changed and clears only the layer's changed
    // tiles: after any mix of region changes, full changes and changes to the copy itself, the
    // copy must equal its source and the cleared layer must be zero.
    [Fact]
    public void Copying_and_clearing_only_the_changes_gives_what_whole_copies_and_clears_give()
    {
        const int w = 100, h = 70;
        var source = new RenderTexture(w, h);
        var copy = new RenderTexture(w, h);
        var layer = new RenderTexture(w, h);
        var other = new RenderTexture(w, h);
        // A fixed seed, so a failing step number can be reached again.
        var random = new Random(11);
        // Changes one random byte in each pixel of a rectangle cut off at the edges, then marks
        // that same rectangle. The bytes written are never 0, so one that a clear misses stays
        // visible.
        void Paint(RenderTexture zTarget)
        {
            int x0 = random.Next(w), y0 = random.Next(h);
            int x1 = Math.Min(w, x0 + random.Next(1, 40)), y1 = Math.Min(h, y0 + random.Next(1, 40));
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++)
                    zTarget.Pixels[(y * w + x) * 4 + random.Next(4)] = (byte)random.Next(1, 256);
            zTarget.MarkRectChanged(x0, y0, x1, y1);
        }
        for (int step = 0; step < 300; step++)
        {
            // Nine draws in twelve make a change and three check, so several changes usually pile
            // up between checks.
            switch (random.Next(12))
            {
                case < 5:
                    Paint(source);
                    Paint(layer);
                    break;
                case 5:
                    source.Clear(new Color32(1, 2, 3, 4));
                    break;
                case 6:
                    Paint(copy);
                    break;
                case 7:
                    Paint(other);
                    // Now the copy holds another target's picture, so the next CopyChangesFrom
                    // cannot rely on the source's changes alone.
                    copy.CopyFrom(other);
                    break;
                case 8:
                    layer.Clear(new Color32(9, 9, 9, 9));
                    break;
                default:
                    copy.CopyChangesFrom(source);
                    Assert.True(copy.Pixels.AsSpan().SequenceEqual(source.Pixels), "copy at step " + step);
                    // With equal pixels, the copy also takes over the source's content id.
                    Assert.Equal(source.ContentId, copy.ContentId);
                    layer.ClearChanges();
                    Assert.True(layer.Pixels.AsSpan().IndexOfAnyExcept((byte)0) < 0, "clear at step " + step);
                    Assert.True(layer.ClearedToZero);
                    break;
            }
        }
    }
}
