/*
 * Checks the texture helpers by exact values: encoding to raw, PNG and JPEG and back, cropping and
 * scaling, drawing and blending, and rotating texture coordinates. Most textures are tiny and
 * filled with known colours, so that the expected bytes can be worked out by hand. Larger ones
 * hold noise from a fixed seed, which gives the same bytes on every run. The last test needs a
 * running engine, as it counts what a camera component does per frame.
 */
namespace Brindlecut.Tests.core.images;

public class ImageUtilTests
{
    [Fact]
    public void A_two_by_one_rgba_texture_encodes_to_the_raw_blob_byte_for_byte_and_back()
    {
        var tex = new Texture2D(2, 1, TextureFormat.RGBA32);
        tex.SetPixels32([new Color32(1, 2, 3, 4), new Color32(5, 6, 7, 8)]);

        var blob = ImageEncodingUtil.EncodeTextureToRaw(tex);

        // Width 2, height 1 and format 4 are little-endian integers of four bytes each, then comes
        // one byte for the mip flag, and from offset 13 on the pixels: 13 + 2 * 4 = 21 bytes.
        Assert.Equal(new byte[] { 2, 0, 0, 0, 1, 0, 0, 0, 4, 0, 0, 0, 0, 1, 2, 3, 4, 5, 6, 7, 8 }, blob);
        var back = ImageEncodingUtil.DecodeTextureFromRaw(blob);
        Assert.Equal((2, 1, TextureFormat.RGBA32, TextureWrapMode.Clamp, 1), (back.Width, back.Height, back.Format, back.WrapMode, back.MipmapCount));
        Assert.Equal(tex.GetRawTextureData(), back.GetRawTextureData());
    }

    [Fact]
    public void A_blob_with_mips_carries_every_level_and_any_non_zero_flag_counts()
    {
        var tex = new Texture2D(4, 4, TextureFormat.RGB24, mipChain: true);
        var blob = ImageEncodingUtil.EncodeTextureToRaw(tex);
        Assert.Equal(1, blob[12]);
        // The levels of 4 by 4, 2 by 2 and 1 by 1 have 16 + 4 + 1 = 21 pixels of three bytes, so
        // the blob has 13 + 63 = 76 bytes.
        Assert.Equal(13 + (16 + 4 + 1) * 3, blob.Length);
        blob[12] = 7;
        Assert.Equal(3, ImageEncodingUtil.DecodeTextureFromRaw(blob).MipmapCount);
    }

    /// <summary>
    /// Builds a blob whose pixel part has a length independent of the size and format in its
    /// header, so the two can be made to disagree. The pixel bytes stay zero.
    /// </summary>
    private static byte[] Header(int zWidth, int zHeight, int zFormat, byte zMips, int zPixelBytes)
    {
        var blob = new byte[13 + zPixelBytes];
        BitConverter.GetBytes(zWidth).CopyTo(blob, 0);
        BitConverter.GetBytes(zHeight).CopyTo(blob, 4);
        BitConverter.GetBytes(zFormat).CopyTo(blob, 8);
        blob[12] = zMips;
        return blob;
    }

    /// <summary>
    /// A 2 by 1 picture in format 4 needs 8 pixel bytes, so 7 and 9 each miss by one. With mips, 2
    /// by 2 at three bytes a pixel fills the 12 given bytes with its first level alone. The zero
    /// size agrees with its length and must be refused for the size itself. In wrapping 32-bit
    /// arithmetic int.MaxValue squared is 1, times 4 bytes is 4, just the length supplied, so a
    /// check that overflows would let it pass.
    /// </summary>
    public static TheoryData<string, byte[]> BadBlobs => new()
    {
        { "shorter than the header", new byte[12] },
        { "one pixel byte short", Header(2, 1, 4, 0, 7) },
        { "one pixel byte over", Header(2, 1, 4, 0, 9) },
        { "mips claimed but missing", Header(2, 2, 3, 1, 12) },
        { "unknown format", Header(1, 1, 12, 0, 4) },
        { "negative size", Header(-2, 1, 4, 0, 8) },
        { "zero size", Header(0, 0, 4, 0, 0) },
        { "size that would overflow", Header(int.MaxValue, int.MaxValue, 4, 0, 4) },
    };

    [Theory]
    [MemberData(nameof(BadBlobs))]
    public void A_blob_whose_header_does_not_fit_its_length_is_refused_before_anything_is_made(string zCase, byte[] zBlob)
    {
        // Assert.Throws wants exactly ArgumentException; a derived type such as
        // ArgumentOutOfRangeException fails the test.
        var ex = Assert.Throws<ArgumentException>(() => ImageEncodingUtil.DecodeTextureFromRaw(zBlob));
        Assert.False(string.IsNullOrEmpty(ex.Message), zCase);
    }

    [Fact]
    public void A_missing_texture_encodes_as_the_480_by_640_stand_by()
    {
        var back = ImageEncodingUtil.DecodeTextureFromPNG(ImageEncodingUtil.EncodeTextureToPNG(null));
        Assert.Equal((480, 640, TextureFormat.ARGB32), (back.Width, back.Height, back.Format));
    }

    [Fact]
    public void An_oversize_jpeg_is_encoded_again_at_the_small_quality()
    {
        var tex = new Texture2D(400, 400, TextureFormat.RGB24);
        // Noise compresses badly, which is what takes the JPEG over the limit at quality 75. The
        // assert on MAX_JPEG_SIZE guards this premise; without it the test could pass over a
        // picture that was never too big.
        var random = new Random(7);
        var noise = new Color32[400 * 400];
        for (int i = 0; i < noise.Length; i++)
            noise[i] = new Color32((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), 255);
        tex.SetPixels32(noise);
        Assert.True(tex.EncodeToJPG(75).Length > ImageEncodingUtil.MAX_JPEG_SIZE);

        var jpg = ImageEncodingUtil.EncodeTextureToJpeg(tex, 75);

        // Equal bytes prove that the second encoding starts from the texture at quality 20. The
        // small picture below stays under the limit and keeps the asked 75.
        Assert.Equal(tex.EncodeToJPG(20), jpg);
        var small = new Texture2D(8, 8, TextureFormat.RGB24);
        Assert.Equal(small.EncodeToJPG(75), ImageEncodingUtil.EncodeTextureToJpeg(small, 75));
    }

    [Fact]
    public void Decoding_missing_jpeg_bytes_gives_an_empty_texture_of_the_asked_size()
    {
        var tex = ImageEncodingUtil.DecodeTextureFromJpeg(null, 12, 9);
        Assert.Equal((12, 9, TextureFormat.RGB24, TextureWrapMode.Repeat), (tex.Width, tex.Height, tex.Format, tex.WrapMode));
    }

    /// <summary>
    /// For 200 by 400 to a square the full width is kept and 200 / 400 = 0.5 of the height,
    /// starting at (1 - 0.5) / 2 = 0.25. The second row is the same across the width, and with
    /// equal aspects the whole picture remains.
    /// </summary>
    [Theory]
    [InlineData(200, 400, 100, 100, 0f, 0.25f, 1f, 0.5f)]
    [InlineData(400, 200, 100, 100, 0.25f, 0f, 0.5f, 1f)]
    [InlineData(300, 300, 10, 10, 0f, 0f, 1f, 1f)]
    public void The_crop_is_the_centred_band_of_the_targets_aspect(int zW, int zH, int zNewW, int zNewH, float x, float y, float w, float h) =>
        Assert.Equal(new Rect(x, y, w, h), Texture2DExtensions.CropRect(new Texture2D(zW, zH), zNewW, zNewH));

    [Fact]
    public void Copying_a_tall_texture_to_a_square_samples_its_middle_band()
    {
        var tex = new Texture2D(2, 4, TextureFormat.RGBA32, mipChain: true);
        // Two pixels a row from row 0 up: red, green, blue, white. The crop runs from v = 0.25 to
        // 0.75, and the two target rows sample exactly these edges.
        tex.SetPixels([Color.Red, Color.Red, Color.Green, Color.Green, Color.Blue, Color.Blue, Color.White, Color.White]);
        var square = tex.CopyAndCropAndScaleToSize(2, 2);
        Assert.Equal((2, 2, true), (square.Width, square.Height, square.AreMipmapsEnabled()));
        // v = 0.25 falls half way between rows 0 and 1, v = 0.75 between rows 2 and 3
        Assert.Equal(new Color32(127, 127, 0, 255), Texture2D.ToColor32(square.GetPixel(0, 0)));
        // Blue and white blend to (0.5, 0.5, 1); the half, 127.5, is cut to 127 and not rounded
        // up.
        Assert.Equal(new Color32(127, 127, 255, 255), Texture2D.ToColor32(square.GetPixel(1, 1)));
    }

    public static TheoryData<string, TextureFormat, TextureWrapMode, int, int, int, int> Resamples => new()
    {
        // a portrait photo to its quarter-size thumbnail, cropped to the square of the console's portraits
        { "quarter, cropped to a square", TextureFormat.RGB24, TextureWrapMode.Clamp, 480, 640, 120, 120 },
        // the wrap mode a new texture has: the outer samples blend in the opposite edge
        { "repeating edges", TextureFormat.RGBA32, TextureWrapMode.Repeat, 97, 61, 24, 15 },
        { "alpha first", TextureFormat.ARGB32, TextureWrapMode.Clamp, 64, 48, 33, 17 },
        { "enlarged", TextureFormat.RGBA32, TextureWrapMode.Clamp, 7, 5, 40, 29 },
        { "one sample", TextureFormat.RGB24, TextureWrapMode.Repeat, 9, 9, 1, 1 },
        { "one column of a wide picture", TextureFormat.ARGB32, TextureWrapMode.Repeat, 300, 20, 1, 20 },
    };

    [Theory]
    [MemberData(nameof(Resamples))]
    public void A_copy_scaled_a_row_at_a_time_has_the_bytes_of_sampling_each_pixel(string zCase, TextureFormat zFormat, TextureWrapMode zWrap, int zW, int zH, int zNewW, int zNewH)
    {
        var tex = new Texture2D(zW, zH, zFormat, mipChain: false) { WrapMode = zWrap };
        var noise = new Random(zW * 31 + zH);
        noise.NextBytes(tex.RawData);
        var rect = Texture2DExtensions.CropRect(tex, zNewW, zNewH);

        // The reference is the float sampling, converted colour by colour. Both the 32-bit
        // sampling and the complete copy must match it to the byte, with no tolerance for
        // rounding, in every format and wrap mode listed.
        var expected = Array.ConvertAll(tex.SampleUVRect(rect, zNewW, zNewH), Texture2D.ToColor32);
        var copy = tex.CopyAndCropAndScaleToSize(zNewW, zNewH);

        Assert.True(expected.AsSpan().SequenceEqual(tex.SampleUVRect32(rect, zNewW, zNewH)), zCase);
        Assert.True(expected.AsSpan().SequenceEqual(copy.GetPixels32()), zCase);
    }

    [Fact]
    public void Sampling_or_drawing_with_a_size_of_one_takes_the_middle_instead_of_failing()
    {
        var tex = new Texture2D(3, 1, TextureFormat.RGBA32);
        tex.SetPixels([Color.Red, Color.Green, Color.Blue]);
        // Samples spread from edge to edge have a step of 1 / (size - 1), which has no value for
        // size 1. The middle, u = 0.5, is the centre of the green pixel; the NaN check catches a
        // division of zero by zero.
        var one = tex.SampleUVRect(new Rect(0f, 0f, 1f, 1f), 1, 1);
        Assert.Equal(Color.Green, one[0]);
        Assert.False(float.IsNaN(one[0].r));

        var target = new Texture2D(1, 1, TextureFormat.RGBA32);
        target.FillWithColor(Color.Black);
        target.DrawTextureInside(tex, new Rect(0f, 0f, 1f, 1f));
        Assert.Equal(Color.Green, target.GetPixel(0, 0));
    }

    [Fact]
    public void Blending_two_fully_transparent_colours_stays_transparent()
    {
        // The resulting alpha is 0, so dividing the colour by it would give NaN.
        var c = Texture2DExtensions.Blend(Color.Clear, Color.Clear);
        Assert.Equal(0f, c.a);
        Assert.False(float.IsNaN(c.r));
        // Half-opaque red over solid blue: 0.5 of each colour, and full alpha.
        var half = Texture2DExtensions.Blend(new Color(1f, 0f, 0f, 0.5f), Color.Blue);
        Assert.Equal((0.5f, 0f, 0.5f, 1f), (half.r, half.g, half.b, half.a));
    }

    [Fact]
    public void A_circle_colours_the_pixels_nearer_the_centre_than_half_the_smaller_side()
    {
        var tex = new Texture2D(4, 4, TextureFormat.RGBA32);
        // The centre is (2, 2) and the radius 4 / 2 = 2, with the distance strictly below it. Row
        // 0 and column 0 therefore stay black, and the circle fills the 3 by 3 block from (1, 1)
        // to (3, 3).
        tex.FillWithCircle(Color.White, Color.Black);
        Assert.Equal(Color.White, tex.GetPixel(2, 2));
        Assert.Equal(Color.White, tex.GetPixel(1, 1)); // distance 1.41 from (2, 2)
        Assert.Equal(Color.Black, tex.GetPixel(0, 0)); // distance 2.83
        Assert.Equal(Color.Black, tex.GetPixel(0, 2)); // distance 2: not below
    }

    [Fact]
    public void A_clone_copies_the_pixels_and_settings()
    {
        var tex = new Texture2D(2, 2, TextureFormat.RGB24) { WrapMode = TextureWrapMode.Repeat };
        // Off the diagonal on purpose of the check: with rows and columns swapped the red pixel
        // would turn up at (0, 1).
        tex.SetPixel(1, 0, Color.Red);
        var clone = tex.Clone();
        Assert.Equal((1, TextureWrapMode.Repeat, TextureFormat.RGB24), (clone.MipmapCount, clone.WrapMode, clone.Format));
        Assert.Equal(Color.Red, clone.GetPixel(1, 0));
    }

    /// <summary>
    /// Five turns leave 5 % 4 = 1 and four leave none, while -1 counts as no turn and not as three.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(1, 1)]
    [InlineData(-1, 0)]
    [InlineData(4, 0)]
    [InlineData(2, 2)]
    public void Rotating_by_turns_takes_the_remainder_and_ignores_negative_counts(int zTurns, int zEquivalent)
    {
        var turned = new QuadUV();
        turned.RotateClockwise(zTurns);
        var expected = new QuadUV();
        for (int i = 0; i < zEquivalent; i++)
            expected.RotateClockwise(1);
        Assert.Equal(expected, turned);
        // The expected value comes from the same method, so a turn the wrong way would go
        // unnoticed above; these fixed corners settle the direction.
        if (zEquivalent == 1)
            Assert.Equal((new Vector2(0, 0), new Vector2(0, 1)), (turned.TopLeft, turned.TopRight));
    }

    [Fact]
    public void A_camera_drawing_into_an_uncleared_texture_announces_it_before_every_frame()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var target = new RenderTexture(64, 64);
        var mark = new SceneObject("camera").AddComponent<RenderTextureMarkRestoreExpected>();
        mark.renderTexture = target;

        engine.RunFrames(3);
        mark.Enabled = false;
        engine.Step();

        // Three frames give three marks. The fourth step runs with the component disabled and must
        // add none.
        Assert.Equal(3, target.RestoreExpectedMarks);
    }
}
