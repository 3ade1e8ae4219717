/*
 * Sets the fast texture routines against slow references built here pixel by pixel: bilinear
 * scaling, reading back a rectangle, mip levels, whole reads and JPEG encoding. Noise supplies
 * repeatable pictures, so two calls with the same arguments start from equal bytes. Sizes are
 * chosen to reach row ends, clipped edges and levels one texel wide. The encoding tests ask for
 * the same pictures repeatedly, with changes and other pictures in between, to show that
 * remembered results are not mixed up.
 */
using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Tests.Graphics;

/// <summary>The whole-row ways of scaling, reading back and filtering give the bytes of the per-pixel definitions.</summary>
public class PixelPathTests
{
    public static TheoryData<TextureFormat, int, int, int, int> Scales => new()
    {
        // up, down, odd sizes whose rows do not fill whole vectors, a single texel, a single row
        { TextureFormat.RGB24, 48, 64, 77, 103 },
        { TextureFormat.RGBA32, 301, 517, 96, 128 },
        { TextureFormat.ARGB32, 37, 29, 50, 13 },
        { TextureFormat.ARGB32, 1, 1, 9, 7 },
        { TextureFormat.RGB24, 33, 1, 5, 4 },
    };

    [Theory]
    [MemberData(nameof(Scales))]
    public void Scaling_a_texture_into_a_target_gives_the_bilinear_filters_bytes_with_clamped_edges(TextureFormat zFormat, int zW, int zH, int zTargetW, int zTargetH)
    {
        // repeat mode on the texture: the copy clamps all the same
        var source = Noise(zW, zH, zFormat, TextureWrapMode.Repeat);
        var target = new RenderTexture(zTargetW, zTargetH);

        target.CopyFrom(source);

        // Switched only after the copy, so that the reference below clamps at the edges while the
        // copy had to do so in spite of Repeat.
        source.WrapMode = TextureWrapMode.Clamp;
        for (int y = 0; y < zTargetH; y++)
        {
            for (int x = 0; x < zTargetW; x++)
            {
                // A target pixel samples at its centre: pixel 0 of a row 9 wide reads at 0.5 / 9,
                // not at 0.
                var expected = Texture2D.ToColor32(source.GetPixelBilinear((x + 0.5f) / zTargetW, (y + 0.5f) / zTargetH));
                // The coordinates are part of the compared value only so that a failure names the
                // pixel.
                Assert.Equal((x, y, expected), (x, y, target.GetPixel(x, y)));
            }
        }
    }

    [Theory]
    [InlineData(TextureFormat.RGB24, 0, 0, 0, 0)]
    [InlineData(TextureFormat.RGBA32, -3, 5, 2, -1)]
    [InlineData(TextureFormat.ARGB32, 20, -4, -6, 3)]
    public void Reading_a_rectangle_back_copies_the_part_inside_both_and_leaves_the_rest(TextureFormat zFormat, int zX, int zY, int zDestX, int zDestY)
    {
        var target = new RenderTexture(31, 17);
        new Random(5).NextBytes(target.Pixels);
        // Both textures start with the same noise, so a pixel written outside the rectangle shows
        // as a difference.
        var read = Noise(19, 13, zFormat, TextureWrapMode.Clamp);
        var expected = Noise(19, 13, zFormat, TextureWrapMode.Clamp);
        for (int y = 0; y < 15; y++)
        {
            for (int x = 0; x < 24; x++)
            {
                int sx = zX + x, sy = zY + y;
                // Only the target's bounds are tested here; those of the texture are left to
                // SetPixel. In the third case, target columns 26 to 30 are the ones that land in
                // the texture, at columns 0 to 4.
                if (sx >= 0 && sx < target.Width && sy >= 0 && sy < target.Height)
                    expected.SetPixel(zDestX + x, zDestY + y, target.GetPixel(sx, sy));
            }
        }

        target.ReadPixels(zX, zY, 24, 15, read, zDestX, zDestY);

        Assert.Equal(expected.GetRawTextureData(), read.GetRawTextureData());
    }

    [Theory]
    [InlineData(TextureFormat.RGB24, 7, 3)]
    [InlineData(TextureFormat.ARGB32, 1, 6)]
    [InlineData(TextureFormat.RGBA32, 10, 10)]
    public void Each_mip_level_is_the_box_average_of_the_one_above(TextureFormat zFormat, int zW, int zH)
    {
        var tex = Noise(zW, zH, zFormat, TextureWrapMode.Clamp, zMips: true);
        // Builds the smaller levels from the top one, so it must run before the bytes are read.
        tex.Apply();
        var raw = tex.GetRawTextureData();
        int bpp = Texture2D.BytesPerPixel(zFormat);
        // The levels lie one after the other in the raw bytes. For 7 x 3 in RGB24 they start at 0,
        // 63 and 72, with sizes 7 x 3, 3 x 1 and 1 x 1.
        int offset = 0, w = zW, h = zH;
        for (int level = 1; level < tex.MipmapCount; level++)
        {
            int dw = Math.Max(1, w >> 1), dh = Math.Max(1, h >> 1), next = offset + w * h * bpp;
            for (int y = 0; y < dh; y++)
            {
                for (int x = 0; x < dw; x++)
                {
                    for (int c = 0; c < bpp; c++)
                    {
                        // Reads a channel of the level above, held at its last column and row: a
                        // level one texel high has no row 2 * y + 1, so its only row counts twice.
                        int At(int zx, int zy) => raw[offset + (Math.Min(zy, h - 1) * w + Math.Min(zx, w - 1)) * bpp + c];
                        // Whole-number division drops the remainder, so a sum of 7 gives 1.
                        int mean = (At(2 * x, 2 * y) + At(2 * x + 1, 2 * y) + At(2 * x, 2 * y + 1) + At(2 * x + 1, 2 * y + 1)) / 4;
                        Assert.Equal((level, x, y, c, mean), (level, x, y, c, (int)raw[next + (y * dw + x) * bpp + c]));
                    }
                }
            }
            (offset, w, h) = (next, dw, dh);
        }
    }

    [Theory]
    [InlineData(TextureFormat.RGB24)]
    [InlineData(TextureFormat.RGBA32)]
    [InlineData(TextureFormat.ARGB32)]
    public void Whole_reads_give_what_reading_each_pixel_gives(TextureFormat zFormat)
    {
        var tex = Noise(23, 11, zFormat, TextureWrapMode.Clamp);
        var colours = tex.GetPixels();
        var bytes = tex.GetPixels32();
        for (int i = 0; i < colours.Length; i++)
        {
            // Whole reads run row by row, so entry 25 is x 2, y 1.
            var one = tex.GetPixel(i % 23, i / 23);
            Assert.Equal((i, one), (i, colours[i]));
            Assert.Equal((i, Texture2D.ToColor32(one)), (i, bytes[i]));
        }
    }

    [Fact]
    public void A_picture_encoded_again_gives_its_own_bytes_after_any_change_of_pixel_quality_or_size()
    {
        var picture = Noise(40, 30, TextureFormat.RGB24, TextureWrapMode.Clamp);
        var first = picture.EncodeToJPG(75);
        var given = picture.EncodeToJPG(75);
        Assert.Equal(first, given);
        // each caller owns the bytes it was given
        given.AsSpan().Fill(0);
        // The array handed out before was just zeroed; had the encoder kept that same array, the
        // zeros would come back here.
        Assert.Equal(first, picture.EncodeToJPG(75));

        var atTwenty = picture.EncodeToJPG(20);
        Assert.NotEqual(first, atTwenty);
        // Going back to quality 75 must not return the bytes made at 20.
        Assert.Equal(first, picture.EncodeToJPG(75));

        // the same pixels in another format are the same picture
        var argb = new Texture2D(40, 30, TextureFormat.ARGB32);
        argb.SetPixels32(picture.GetPixels32());
        Assert.Equal(first, argb.EncodeToJPG(75));

        // one pixel changed without applying: the encoder reads the pixels as they are
        picture.SetPixel(20, 15, picture.GetPixel(20, 15).r > 0.5f ? Color.Black : Color.White);
        var changed = picture.EncodeToJPG(75);
        Assert.NotEqual(first, changed);

        // a row of a, b, a, b and a square of two rows of a, b hold the same bytes top row first
        var row = new Texture2D(4, 1, TextureFormat.RGB24);
        row.SetPixels32([new(200, 10, 10, 255), new(10, 10, 200, 255), new(200, 10, 10, 255), new(10, 10, 200, 255)]);
        var square = new Texture2D(2, 2, TextureFormat.RGB24);
        row.RawData.CopyTo(square.RawData);
        // Both hold the same 12 bytes, so the encoder has to tell pictures apart by width and
        // height as well.
        Assert.NotEqual(row.EncodeToJPG(75), square.EncodeToJPG(75));
    }

    [Fact]
    public async Task A_picture_encoded_again_on_another_thread_after_others_gets_its_own_bytes()
    {
        // more pictures of one size than are remembered, so the first has been let go by the end
        var pictures = Enumerable.Range(0, 5).Select(i => Noise(48, 32, TextureFormat.RGB24, TextureWrapMode.Clamp)).ToArray();
        // Noise seeds from the size alone, so the five pictures are identical until each gets a
        // black pixel in a column of its own.
        for (int i = 0; i < pictures.Length; i++)
            pictures[i].SetPixel(i, 0, Color.Black);
        var first = pictures.Select(p => p.EncodeToJPG(75)).ToArray();
        // one pixel apart, five pictures
        Assert.Equal(pictures.Length, first.Select(Convert.ToBase64String).Distinct().Count());

        // Encodes from the last picture to the first on a pool thread, then reverses the results
        // so that they line up with the first run by index.
        var again = await Task.Run(() => pictures.Reverse().Select(p => p.EncodeToJPG(75)).Reverse().ToArray());

        for (int i = 0; i < pictures.Length; i++)
            Assert.Equal(first[i], again[i]);
    }

    /// <summary>
    /// The seed is zW * 31 + zH: the same size gives the same bytes on every call, and two textures
    /// of one size differ only if a test changes them.
    /// </summary>
    private static Texture2D Noise(int zW, int zH, TextureFormat zFormat, TextureWrapMode zWrap, bool zMips = false)
    {
        var tex = new Texture2D(zW, zH, zFormat, zMips) { WrapMode = zWrap };
        new Random(zW * 31 + zH).NextBytes(tex.RawData);
        return tex;
    }
}
