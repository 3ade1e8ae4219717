/*
 * Pins down what Texture2D does with its bytes: channel order, row order, mip levels, sampling,
 * copies between formats, PNG and JPEG coding, and pixels that are made only when first read. Most
 * tests take one route to a result and compare it with a second route or with a value worked by
 * hand. The copying tests fill their targets with noise first, so a byte left unwritten shows as a
 * difference. The tests of deferred pixels count calls to a callback, so the order of reads and
 * assertions in them matters.
 */
using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Tests.Graphics;

public class Texture2DTests
{
    /// <summary>
    /// With two texels a side, the texel centres lie at 0.25 and 0.75 in u and v, which the
    /// sampling tests rely on.
    /// </summary>
    private static Texture2D TwoByTwo(TextureWrapMode wrap)
    {
        // bottom row: red, green; top row: blue, white
        var tex = new Texture2D(2, 2, TextureFormat.RGBA32) { WrapMode = wrap };
        tex.SetPixels([Color.Red, Color.Green, Color.Blue, Color.White]);
        tex.Apply();
        return tex;
    }

    [Theory]
    [InlineData(TextureFormat.RGB24, new byte[] { 10, 20, 30 })]
    [InlineData(TextureFormat.RGBA32, new byte[] { 10, 20, 30, 40 })]
    [InlineData(TextureFormat.ARGB32, new byte[] { 40, 10, 20, 30 })]
    public void Raw_data_holds_channels_in_the_formats_order(TextureFormat format, byte[] expected)
    {
        var tex = new Texture2D(1, 1, format);
        // Float channels are truncated to bytes, so this also needs 10 / 255f to come back as 10
        // and not as 9.
        tex.SetPixel(0, 0, new Color(10 / 255f, 20 / 255f, 30 / 255f, 40 / 255f));
        Assert.Equal(expected, tex.GetRawTextureData());
    }

    [Fact]
    public void Raw_data_runs_bottom_row_first_then_the_mip_levels_down_to_one_pixel()
    {
        var tex = new Texture2D(4, 2, TextureFormat.RGB24, mipChain: true);
        // The levels are 4x2, 2x1 and 1x1, as a halved side stops at one. That makes 11 pixels, or
        // 33 bytes at three bytes each.
        Assert.Equal(3, tex.MipmapCount);
        Assert.Equal((4 * 2 + 2 * 1 + 1 * 1) * 3, tex.GetRawTextureData().Length);
        tex.SetPixel(0, 1, Color.White); // top-left
        var raw = tex.GetRawTextureData();
        // Byte 0 belongs to the bottom-left pixel, which was not set. The top row begins after
        // four pixels of three bytes, at byte 12.
        Assert.Equal(0, raw[0]);
        Assert.Equal(255, raw[4 * 3]);
    }

    [Fact]
    public void Apply_rebuilds_the_smaller_levels_from_level_zero()
    {
        var tex = new Texture2D(2, 2, TextureFormat.RGBA32, mipChain: true);
        tex.SetPixels([Color.White, Color.White, Color.Black, Color.Black]);
        tex.Apply();
        var raw = tex.GetRawTextureData();
        // Level zero takes 4 pixels of 4 bytes, so the next level starts at byte 16. Its red is
        // 510 / 4 = 127.5, cut down to 127.
        Assert.Equal(127, raw[16]); // one 1x1 level: the mean of two white and two black
    }

    [Theory]
    [InlineData(TextureFormat.RGBA32, 64, 32)]
    [InlineData(TextureFormat.ARGB32, 37, 21)]
    [InlineData(TextureFormat.RGBA32, 18, 3)]
    [InlineData(TextureFormat.RGB24, 19, 8)]
    public void Each_smaller_level_is_the_truncated_mean_of_the_two_by_two_texels_above_it(TextureFormat zFormat, int zW, int zH)
    {
        // noise, and an edge column or row repeated where a side is odd
        var tex = new Texture2D(zW, zH, zFormat, mipChain: true);
        // RawData spans the whole chain, so the smaller levels hold noise too until Apply
        // overwrites them.
        new Random(zW * zH).NextBytes(tex.RawData);
        tex.Apply();
        var raw = tex.GetRawTextureData();
        int bpp = Texture2D.BytesPerPixel(zFormat);
        int at = 0, w = zW, h = zH;
        while (w > 1 || h > 1)
        {
            // The smaller level starts where the current one ends. A side that has reached 1 stays
            // there while the other goes on halving: 37x21 goes through 18x10, 9x5, 4x2 and 2x1 to
            // 1x1.
            int dw = Math.Max(1, w >> 1), dh = Math.Max(1, h >> 1), next = at + w * h * bpp;
            for (int y = 0; y < dh; y++)
            {
                for (int x = 0; x < dw; x++)
                {
                    for (int c = 0; c < bpp; c++)
                    {
                        // The clamp takes effect only where a side is already 1, and there the
                        // single column or row is counted twice. A longer odd side loses its last
                        // column or row instead: from width 37, the 18 texels below read columns 0
                        // to 35.
                        int Texel(int zX, int zY) => raw[at + (Math.Min(zY, h - 1) * w + Math.Min(zX, w - 1)) * bpp + c];
                        int mean = (Texel(2 * x, 2 * y) + Texel(2 * x + 1, 2 * y) + Texel(2 * x, 2 * y + 1) + Texel(2 * x + 1, 2 * y + 1)) / 4;
                        Assert.Equal(mean, raw[next + (y * dw + x) * bpp + c]);
                    }
                }
            }
            (at, w, h) = (next, dw, dh);
        }
    }

    [Fact]
    public void Loading_raw_data_of_the_wrong_length_is_rejected_and_changes_nothing()
    {
        var tex = new Texture2D(2, 1, TextureFormat.RGBA32);
        tex.SetPixel(0, 0, Color.Red);
        var before = tex.GetRawTextureData();
        // The texture holds 2 * 1 * 4 = 8 bytes, so these lengths miss by one on either side.
        Assert.Throws<ArgumentException>(() => tex.LoadRawTextureData(new byte[7]));
        Assert.Throws<ArgumentException>(() => tex.LoadRawTextureData(new byte[9]));
        Assert.Equal(before, tex.GetRawTextureData());
    }

    [Theory]
    [InlineData(0.25f, 0.25f, 1f, 0f, 0f)]   // the centre of the bottom-left texel
    [InlineData(0.5f, 0.25f, 0.5f, 0.5f, 0f)] // half way between the two bottom texels
    [InlineData(0f, 0.25f, 1f, 0f, 0f)]       // clamped at the left edge
    public void Bilinear_samples_put_texel_centres_at_half_texels_and_clamp_at_the_edges(float u, float v, float r, float g, float b)
    {
        // In texels the sample lies at u * 2 - 0.5. So 0.25 falls on texel 0, 0.5 falls half way
        // to texel 1, and 0 falls at -0.5, where the missing left neighbour is replaced by texel 0
        // and the result stays pure red.
        var c = TwoByTwo(TextureWrapMode.Clamp).GetPixelBilinear(u, v);
        Assert.Equal(r, c.r, 3);
        Assert.Equal(g, c.g, 3);
        Assert.Equal(b, c.b, 3);
    }

    [Fact]
    public void Bilinear_samples_wrap_around_in_repeat_mode()
    {
        // v = 0.25 is the centre of the bottom row, so nothing of the blue and white row gets into
        // the blend.
        var c = TwoByTwo(TextureWrapMode.Repeat).GetPixelBilinear(0f, 0.25f);
        // half red (texel 0) and half green (texel 1, wrapped from -1)
        Assert.Equal(0.5f, c.r, 3);
        Assert.Equal(0.5f, c.g, 3);
    }

    [Theory]
    [InlineData(TextureFormat.RGB24)]
    [InlineData(TextureFormat.RGBA32)]
    [InlineData(TextureFormat.ARGB32)]
    public void Colours_by_bytes_and_by_floats_give_the_same_data_in_every_format(TextureFormat zFormat)
    {
        // every byte value in every channel, on a texture with mip levels behind level zero
        var bytes = Enumerable.Range(0, 256).Select(v => new Color32((byte)v, (byte)(255 - v), (byte)(v * 7), (byte)(v * 13 + 5))).ToArray();
        var floats = bytes.Select(c => (Color)c).ToArray();
        // The 255 further colours only fill up the 256 pixels of a 16x16 texture; the first one is
        // what gets checked.
        var odd = new[] { new Color(-0.5f, 1.5f, float.NaN, 0.999f) }.Concat(Enumerable.Repeat(new Color(0.25f, 0.5f, 0.75f, 1f), 255)).ToArray();
        var byBytes = new Texture2D(16, 16, zFormat, mipChain: true);
        var byFloats = new Texture2D(16, 16, zFormat, mipChain: true);
        byBytes.SetPixels32(bytes);
        byFloats.SetPixels(floats);
        Assert.Equal(byFloats.GetRawTextureData(), byBytes.GetRawTextureData());

        // the float loop clamps and truncates each channel in the format's order
        byFloats.SetPixels(odd);
        var first = byFloats.GetRawTextureData()[..Texture2D.BytesPerPixel(zFormat)];
        // Red -0.5 becomes 0, green 1.5 becomes 255 and the blue NaN becomes 0. Alpha 0.999
        // becomes 254, which comes first in ARGB32 and is dropped in RGB24.
        byte[] expected = zFormat switch
        {
            TextureFormat.RGB24 => [0, 255, 0],
            TextureFormat.RGBA32 => [0, 255, 0, 254],
            _ => [254, 0, 255, 0],
        };
        Assert.Equal(expected, first);
    }

    public static TheoryData<TextureFormat, TextureFormat> FormatPairs()
    {
        // Nine ordered pairs, a format paired with itself included, since a plain copy and a
        // conversion both have to give the right bytes.
        var pairs = new TheoryData<TextureFormat, TextureFormat>();
        TextureFormat[] formats = [TextureFormat.RGB24, TextureFormat.RGBA32, TextureFormat.ARGB32];
        foreach (var from in formats)
        {
            foreach (var to in formats)
                pairs.Add(from, to);
        }
        return pairs;
    }

    [Theory]
    [MemberData(nameof(FormatPairs))]
    public void Copying_pixels_from_another_texture_writes_the_bytes_its_colours_would(TextureFormat zFrom, TextureFormat zTo)
    {
        // rows of an odd width, so a row's last pixel is converted on its own
        var source = new Texture2D(37, 5, zFrom, mipChain: true);
        new Random(11).NextBytes(source.RawData);
        var byColours = new Texture2D(37, 5, zTo, mipChain: true);
        var direct = new Texture2D(37, 5, zTo, mipChain: true);
        // Old noise in the target exposes a byte that SetPixelsFrom and Apply leave unwritten,
        // such as the alpha when the source has none.
        new Random(12).NextBytes(direct.RawData);
        byColours.SetPixels32(source.GetPixels32());
        byColours.Apply();

        direct.SetPixelsFrom(source);
        direct.Apply();

        Assert.Equal(byColours.GetRawTextureData(), direct.GetRawTextureData());
        // One column fewer is enough to be refused: the copy does not crop or scale.
        Assert.Throws<ArgumentException>(() => direct.SetPixelsFrom(new Texture2D(36, 5, zFrom)));
    }

    // how the source's pixels stand against its smaller levels when it is copied
    public enum eMips { Applied, ChangedByPixel, ChangedByRawData, AppliedWithoutMips, NoChain }

    public static TheoryData<TextureFormat, TextureFormat, eMips> CopiesAndApplies()
    {
        // Each state of the source is run with a plain copy with alpha, a plain copy without
        // alpha, and a conversion that has to add alpha.
        var rows = new TheoryData<TextureFormat, TextureFormat, eMips>();
        foreach (var mips in Enum.GetValues<eMips>())
        {
            rows.Add(TextureFormat.ARGB32, TextureFormat.ARGB32, mips);
            rows.Add(TextureFormat.RGB24, TextureFormat.RGB24, mips);
            rows.Add(TextureFormat.RGB24, TextureFormat.ARGB32, mips);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(CopiesAndApplies))]
    public void Copying_and_applying_at_once_writes_the_bytes_of_copying_then_applying(TextureFormat zFrom, TextureFormat zTo, eMips zMips)
    {
        // wide enough for whole runs of four pixels and an odd tail; old bytes in both targets
        var source = new Texture2D(61, 9, zFrom, mipChain: zMips != eMips.NoChain);
        new Random(21).NextBytes(source.RawData);
        // Brings the smaller levels into step with the noise in level zero; the cases below then
        // decide whether they stay so.
        source.Apply();
        // Three of the states change level zero after its smaller levels were made. A copy that
        // took over those levels, rather than making them anew, could then differ from copying and
        // applying. Applied and NoChain need no change here.
        switch (zMips)
        {
            case eMips.ChangedByPixel:
                source.SetPixel(10, 3, new Color(0.1f, 0.9f, 0.5f, 0.3f));
                break;
            case eMips.ChangedByRawData:
                // The write lands in the span after RawData has returned it, so the texture can
                // learn of a possible change only from the property being read.
                source.RawData[0] ^= 0xFF;
                break;
            case eMips.AppliedWithoutMips:
                source.SetPixel(0, 0, Color.White);
                source.Apply(updateMipmaps: false);
                break;
        }
        var expected = new Texture2D(61, 9, zTo, mipChain: true);
        new Random(22).NextBytes(expected.RawData);
        var atOnce = new Texture2D(61, 9, zTo, mipChain: true);
        new Random(23).NextBytes(atOnce.RawData);
        expected.SetPixelsFrom(source);
        expected.Apply();

        atOnce.SetPixelsFromAndApply(source);

        Assert.Equal(expected.GetRawTextureData(), atOnce.GetRawTextureData());
        // Copying and applying in one call counts as a single apply on a new texture.
        Assert.Equal(1, atOnce.ApplyCount);
        // a copy of the copy: its smaller levels were just made and are its own
        var again = Texture2D.CopyOf(atOnce, TextureWrapMode.Clamp);
        Assert.Equal(expected.GetRawTextureData(), again.GetRawTextureData());
        // Format and level count come from the texture copied, the wrap mode from the argument.
        Assert.Equal((zTo, expected.MipmapCount, TextureWrapMode.Clamp, false), (again.Format, again.MipmapCount, again.WrapMode, again.IsLinear));
    }

    [Fact]
    public void A_copy_made_in_memory_that_held_other_pixels_shows_none_of_them()
    {
        // the copy's memory is not cleared first: every byte of it, the smaller levels too, is the source's
        var source = new Texture2D(300, 200, TextureFormat.RGB24, mipChain: true);
        new Random(31).NextBytes(source.RawData);
        // Drops several buffers of the same size full of 0xA5, so that the copy is likely, though
        // not certain, to be given memory that still holds them.
        for (int i = 0; i < 4; i++)
        {
            var litter = new Texture2D(300, 200, TextureFormat.RGB24, mipChain: true);
            litter.RawData.Fill(0xA5);
        }
        GC.Collect();
        // The source was not applied, so its own smaller levels are noise. The ones expected here
        // are rebuilt from level zero, and the copy has to match those.
        var expected = new Texture2D(300, 200, TextureFormat.RGB24, mipChain: true);
        expected.SetPixelsFrom(source);
        expected.Apply();

        var copy = Texture2D.CopyOf(source, TextureWrapMode.Clamp);

        Assert.Equal(expected.GetRawTextureData(), copy.GetRawTextureData());
    }

    [Fact]
    public void Float_channels_become_bytes_by_clamping_and_truncating()
    {
        // 0.999 * 255 is about 254.7, which rounding to nearest would have made 255.
        Assert.Equal(254, Texture2D.ToByte(0.999f));
        Assert.Equal(0, Texture2D.ToByte(-1f));
        Assert.Equal(255, Texture2D.ToByte(3f));
    }

    [Fact]
    public void Png_round_trip_keeps_pixels_and_the_bottom_left_origin()
    {
        var png = TwoByTwo(TextureWrapMode.Clamp).EncodeToPNG();
        // The size given here is replaced by the picture's, while the format is kept. PNG stores
        // its top row first, so a flip made on only one side of the round trip would put blue at
        // (0, 0).
        var back = new Texture2D(100, 100, TextureFormat.ARGB32);
        Assert.True(back.LoadImage(png));
        Assert.Equal((2, 2, TextureFormat.ARGB32), (back.Width, back.Height, back.Format));
        Assert.Equal(Color.Red, back.GetPixel(0, 0));
        Assert.Equal(Color.White, back.GetPixel(1, 1));
    }

    [Fact]
    public void Jpeg_decoding_keeps_rgb24_and_takes_the_images_size()
    {
        var source = new Texture2D(16, 8, TextureFormat.RGB24);
        var fill = new Color[16 * 8];
        Array.Fill(fill, new Color(0.2f, 0.6f, 0.9f));
        source.SetPixels(fill);
        var jpg = source.EncodeToJPG(90);
        Assert.Equal(0xFF, jpg[0]);
        var back = new Texture2D(4, 4, TextureFormat.RGB24);
        Assert.True(back.LoadImage(jpg));
        Assert.Equal((16, 8, TextureFormat.RGB24), (back.Width, back.Height, back.Format));
        // JPEG is lossy, so an even fill is compared to one decimal place only.
        Assert.Equal(0.6f, back.GetPixel(3, 3).g, 1);
    }

    [Theory]
    [InlineData(TextureFormat.RGBA32)]
    [InlineData(TextureFormat.ARGB32)]
    [InlineData(TextureFormat.RGB24)]
    public void A_png_keeps_every_channel_of_every_pixel_bottom_row_first_including_alpha(TextureFormat zFormat)
    {
        var source = new Texture2D(3, 2, zFormat);
        // The third pixel has colour under zero alpha, which would be lost if colours were
        // multiplied by alpha on the way.
        var pixels = new Color32[] { new(1, 2, 3, 4), new(250, 128, 0, 255), new(9, 8, 7, 0), new(255, 255, 255, 128), new(0, 0, 0, 255), new(17, 34, 51, 68) };
        source.SetPixels32(pixels);
        var back = new Texture2D(4, 4, TextureFormat.ARGB32, mipChain: true);

        Assert.True(back.LoadImage(source.EncodeToPNG()));

        // a format without alpha is opaque
        var expected = zFormat == TextureFormat.RGB24 ? pixels.Select(p => new Color32(p.r, p.g, p.b, 255)).ToArray() : pixels;
        Assert.Equal(expected, back.GetPixels32());
        // The level count follows the new size: 3x2 halves straight to 1x1, so there are two
        // levels and not the three of the 4x4 target.
        Assert.Equal(Texture2D.MipLevelsFor(3, 2), back.MipmapCount);
    }

    [Fact]
    public void Decoding_allocates_about_the_textures_own_pixels_and_no_colour_array()
    {
        var source = new Texture2D(512, 512, TextureFormat.RGBA32);
        var png = source.EncodeToPNG();
        // One decode before measuring keeps first-use costs, such as compiling the methods, out of
        // the count.
        new Texture2D(2, 2, TextureFormat.ARGB32).LoadImage(png);
        var back = new Texture2D(2, 2, TextureFormat.ARGB32);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Growing from 2x2 needs at least 512 * 512 * 4 = 1,048,576 bytes. The upper bound of
        // 1,572,864 leaves half as much again for the decoder's own work.
        back.LoadImage(png);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        back.LoadImage(png);
        long again = GC.GetAllocatedBytesForCurrentThread() - before - allocated;

        // the texture's own 1 MB, where a float colour a pixel would be 4 MB more; at the same size again its buffer is kept
        Assert.InRange(allocated, 512 * 512 * 4, 512 * 512 * 4 * 3 / 2);
        Assert.InRange(again, 0, 64 * 1024);
    }

    [Fact]
    public void A_texture_made_again_at_its_own_size_is_blank_like_a_new_one()
    {
        var texture = new Texture2D(8, 4, TextureFormat.RGBA32, true);
        // Marks the smaller levels as well, so the comparison below covers all (32 + 8 + 2 + 1) *
        // 4 = 172 bytes.
        texture.RawData.Fill(200);

        texture.Reinitialize(8, 4);

        Assert.Equal(new byte[Texture2D.RawDataLength(8, 4, TextureFormat.RGBA32, true)], texture.RawData.ToArray());
        // Size, format and mip chain can change together: without the chain, RGB24 leaves 48
        // bytes.
        texture.Reinitialize(4, 4, TextureFormat.RGB24, false);
        Assert.Equal(4 * 4 * 3, texture.RawData.Length);
    }

    [Fact]
    public void A_png_decoded_when_first_read_allocates_about_its_own_pixels_once()
    {
        var png = new Texture2D(512, 512, TextureFormat.RGBA32).EncodeToPNG();
        // Reading a pixel forces the decode, so first-use costs are paid on this texture. The
        // measured one is created before the counter is read, which leaves only its decode in the
        // count.
        Texture2D.PngWhenRead(png, _ => { })!.GetPixel(0, 0);
        var texture = Texture2D.PngWhenRead(png, _ => { })!;

        long before = GC.GetAllocatedBytesForCurrentThread();
        texture.GetPixel(0, 0);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // the blank pixels the painter is given are the ones decoded into, not a buffer thrown away
        Assert.InRange(allocated, 512 * 512 * 4, 512 * 512 * 4 * 3 / 2);
    }

    [Fact]
    public void Bytes_that_are_no_image_are_refused_and_leave_the_texture_as_it_was()
    {
        var tex = new Texture2D(3, 3, TextureFormat.RGB24);
        // Unreadable or empty input is answered with false, not with an exception.
        Assert.False(tex.LoadImage([1, 2, 3, 4, 5]));
        Assert.False(tex.LoadImage([]));
        Assert.Equal((3, 3), (tex.Width, tex.Height));
    }

    [Fact]
    public void A_png_decoded_when_first_read_gives_what_decoding_it_now_gives()
    {
        var source = new Texture2D(3, 2, TextureFormat.RGBA32);
        source.SetPixels32([new(1, 2, 3, 4), new(250, 128, 0, 255), new(9, 8, 7, 0), new(255, 255, 255, 128), new(0, 0, 0, 255), new(17, 34, 51, 68)]);
        var png = source.EncodeToPNG();
        var now = new Texture2D(2, 2);
        Assert.True(now.LoadImage(png));
        // The callback is for failures only, so the count must still be zero after a good decode.
        int reports = 0;

        var later = Texture2D.PngWhenRead(png, _ => reports++)!;

        Assert.Equal((now.Width, now.Height, now.Format, now.MipmapCount), (later.Width, later.Height, later.Format, later.MipmapCount));
        Assert.Equal(now.GetPixels32(), later.GetPixels32());
        // The deferred decode has to leave the same apply count behind as LoadImage does.
        Assert.Equal(now.ApplyCount, later.ApplyCount);
        Assert.Equal(0, reports);
    }

    /// <summary>
    /// The 33 bytes kept are the 8 of the signature and the 25 of the header chunk: 4 for its
    /// length, 4 for its type, 13 of data and 4 of checksum. The header alone is enough to create
    /// the texture, so the failure comes out only when pixels are read.
    /// </summary>
    [Fact]
    public void A_png_whose_pixels_do_not_decode_is_blank_at_its_declared_size_and_reported_once_when_first_read()
    {
        // the signature and header of a 5x7 picture, then no image data
        var png = new Texture2D(5, 7).EncodeToPNG()[..33];
        var reported = new List<Texture2D>();

        var texture = Texture2D.PngWhenRead(png, reported.Add)!;

        Assert.Empty(reported);
        Assert.Equal((5, 7), (texture.Width, texture.Height));
        Assert.All(texture.GetPixels32(), p => Assert.Equal(default, p));
        Assert.Same(texture, Assert.Single(reported));
        // A second read must neither decode nor report again.
        texture.GetPixel(0, 0);
        Assert.Single(reported);
    }

    public static TheoryData<string, byte[]> NotPngHeaders()
    {
        var png = new Texture2D(5, 7).EncodeToPNG();
        // Patches a clone of a good 5x7 file, so each case is wrong in one respect. In a PNG the
        // signature fills bytes 0 to 7, the first chunk's length 8 to 11, its type 12 to 15, the
        // width 16 to 19 and the height 20 to 23, with the high byte first.
        byte[] With(int zAt, params byte[] zBytes)
        {
            var copy = (byte[])png.Clone();
            zBytes.CopyTo(copy, zAt);
            return copy;
        }
        // Cutting at 23 loses the last byte of the height. A 14 at byte 11 replaces the header's
        // fixed length of 13. The wide case declares 0x4001 = 16385 pixels, and the tall one
        // 0x80000007, which is negative when read as a signed 32-bit number.
        return new()
        {
            { "empty", [] },
            { "a jpeg", new Texture2D(5, 7, TextureFormat.RGB24).EncodeToJPG() },
            { "cut inside the header", png[..23] },
            { "another signature", With(1, (byte)'Q') },
            { "another first chunk", With(12, (byte)'I', (byte)'D', (byte)'A', (byte)'T') },
            { "a header chunk of another length", With(11, 14) },
            { "no width", With(16, 0, 0, 0, 0) },
            { "a width over the limit", With(16, 0, 0, 0x40, 1) },
            { "a height past the sign bit", With(20, 0x80, 0, 0, 7) },
        };
    }

    [Theory]
    [MemberData(nameof(NotPngHeaders))]
    public void Bytes_that_do_not_begin_as_a_png_within_the_limits_give_no_texture_to_decode_later(string zCase, byte[] zBytes)
    {
        // The refusal is the null returned at once; a call to the callback fails the case.
        Assert.True(Texture2D.PngWhenRead(zBytes, _ => Assert.Fail(zCase)) == null, zCase);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(Texture2D.MaxSize + 1, 1)]
    public void Sizes_outside_the_limits_are_refused(int width, int height)
    {
        Assert.Throws<ArgumentException>(() => new Texture2D(width, height));
        // The length function answers the same sizes with -1 where the constructor throws, so its
        // result has to be checked before it is used as a length.
        Assert.Equal(-1, Texture2D.RawDataLength(width, height, TextureFormat.RGBA32, false));
    }

    /// <summary>
    /// Applies once itself, so a texture painted with it has an ApplyCount of 1 and finished
    /// smaller levels. The casts wrap at 256, and alpha is 255 throughout, so no painted pixel
    /// equals a blank one.
    /// </summary>
    private static void PaintGradient(Texture2D zTexture)
    {
        var pixels = new Color32[zTexture.Width * zTexture.Height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Color32((byte)(i * 7), (byte)(i * 3), (byte)i, 255);
        zTexture.SetPixels32(pixels);
        zTexture.Apply();
    }

    /// <summary>
    /// Different ways in which a painted texture can be read first. The apply count is one of them
    /// because the painter calls Apply, so the right number is known only after painting.
    /// </summary>
    public static TheoryData<string, Func<Texture2D, object>> Reads => new()
    {
        { "raw data", t => t.GetRawTextureData() },
        { "a pixel", t => t.GetPixel(3, 2) },
        { "the pixels", t => t.GetPixels32() },
        { "a filtered pixel", t => t.GetPixelBilinear(0.3f, 0.6f) },
        { "the apply count", t => t.ApplyCount },
        { "a PNG", t => t.EncodeToPNG() },
    };

    [Theory]
    [MemberData(nameof(Reads))]
    public void A_painted_texture_is_painted_once_when_first_read_and_reads_as_one_painted_at_once(string zRead, Func<Texture2D, object> zReadOf)
    {
        int painted = 0;
        var lazy = Texture2D.Painted(8, 4, TextureFormat.ARGB32, true, t =>
        {
            painted++;
            PaintGradient(t);
        });
        // Size and level count (8x4, 4x2, 2x1, 1x1) are answered without running the painter, as
        // the next assertion shows.
        Assert.Equal((8, 4, 4), (lazy.Width, lazy.Height, lazy.MipmapCount));
        Assert.Equal(0, painted);

        var eager = new Texture2D(8, 4, TextureFormat.ARGB32, mipChain: true);
        PaintGradient(eager);
        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(zReadOf(eager)), System.Text.Json.JsonSerializer.Serialize(zReadOf(lazy)));
        Assert.Equal(eager.GetRawTextureData(), lazy.GetRawTextureData());
        Assert.Equal(1, lazy.ApplyCount);
        // Checked last, so that a second painting caused by one of the later reads would be
        // counted too.
        Assert.True(painted == 1, "painted " + painted + " times after reading " + zRead);
    }

    [Fact]
    public void A_painted_texture_changed_first_keeps_the_change_over_its_picture_and_one_replaced_or_destroyed_is_never_painted()
    {
        var changed = Texture2D.Painted(8, 4, TextureFormat.RGBA32, false, PaintGradient);
        // The painter has to run before this write; if it ran at the later read, the gradient
        // would cover the white pixel.
        changed.SetPixel(0, 0, Color.White);
        var expected = new Texture2D(8, 4);
        PaintGradient(expected);
        expected.SetPixel(0, 0, Color.White);
        Assert.Equal(expected.GetRawTextureData(), changed.GetRawTextureData());

        bool painted = false;
        var destroyed = Texture2D.Painted(8, 4, TextureFormat.RGBA32, false, _ => painted = true);
        destroyed.Destroy();
        // Reading after Destroy gives four zero bytes and must not bring the painter back.
        Assert.Equal(new byte[4], destroyed.GetRawTextureData());
        var resized = Texture2D.Painted(8, 4, TextureFormat.RGBA32, false, _ => painted = true);
        resized.Reinitialize(2, 2);
        Assert.Equal(new byte[16], resized.GetRawTextureData());
        // Stands after both reads, since those are what could still have run a painter that was
        // not dropped.
        Assert.False(painted);
    }

    [Fact]
    public async Task Threads_reading_a_painted_texture_at_once_all_see_the_whole_picture()
    {
        // Repeated because a race between the threads need not show in a single round.
        for (int round = 0; round < 20; round++)
        {
            int painted = 0;
            var texture = Texture2D.Painted(64, 64, TextureFormat.RGBA32, false, t =>
            {
                // Counted atomically, since several threads would be in here at once if the
                // painting were not held to one.
                Interlocked.Increment(ref painted);
                // Holds the picture unfinished for a moment, so that the other threads arrive
                // while it is being painted.
                Thread.Sleep(2);
                PaintGradient(t);
            });
            using var start = new Barrier(4);
            var reads = Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
            {
                // Blocks until all four tasks have arrived, so their reads start together.
                start.SignalAndWait();
                return texture.GetPixel(63, 63);
            })).ToArray();
            var seen = await Task.WhenAll(reads);
            Assert.Equal(1, painted);
            Assert.All(seen, c => Assert.Equal(seen[0], c));
            // Equal colours alone would also pass if all four had read a blank texture. Pixel (63,
            // 63) is the last in the painter's array.
            Assert.NotEqual(new Color(0, 0, 0, 0), seen[0]);
        }
    }
}
