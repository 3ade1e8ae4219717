/*
 * Compares a pass whose background was scaled ahead with a fresh pass that scales it during the
 * compose; the bytes must match. ScaleBackgroundAhead hands back the work as a delegate, or null
 * when there is nothing to do, and the tests run that delegate themselves to choose what happens
 * before and after it. LastComposeScaledAhead then tells whether the compose used the result or
 * did the scaling itself.
 */
using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Tests.Graphics;

/// <summary>The compose's background scaled ahead on another thread: the same pixels, and never a stale picture.</summary>
public sealed class CanvasComposeAheadTests
{
    private const int SIZE = 96;

    /// <summary>
    /// Pairs a change with whether it happens before the scaling runs (true) or between the scaling
    /// and the compose (false). Both moments come after the work was handed out.
    /// </summary>
    public static TheoryData<string, bool> Changes => new()
    {
        { "none", false },
        { "raw data written", false },
        { "raw data written", true },
        { "a pixel set", false },
        { "pixels set", true },
        { "raw data loaded", false },
        { "resized", false },
        { "resized", true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_background_scaled_ahead_composes_as_the_frame_would_until_the_background_changes(string zChange, bool zBeforeTheScaling)
    {
        var background = Photo(37, 61);
        var pass = Pass(background);
        var target = new RenderTexture(SIZE, SIZE);
        var scale = pass.ScaleBackgroundAhead(SIZE, SIZE) ?? throw new InvalidOperationException("Nothing to scale ahead.");
        // The delegate already exists here, so this is a background changing while its scaling
        // waits to run.
        if (zBeforeTheScaling)
            Change(background, zChange);
        scale();
        if (!zBeforeTheScaling)
            Change(background, zChange);

        var composed = Compose(pass, target);

        // The expected bytes come from a new pass over the background as it now is, so a picture
        // scaled from the old pixels would differ.
        Assert.Equal(Compose(Pass(background), new RenderTexture(SIZE, SIZE)), composed);
        Assert.Equal(zChange == "none", pass.LastComposeScaledAhead);
        // what is made already is not made again; a changed background is
        Assert.Equal(zChange != "none", pass.ScaleBackgroundAhead(SIZE, SIZE) != null);
    }

    [Fact]
    public void A_background_scaled_for_another_size_or_replaced_is_scaled_by_the_compose()
    {
        var background = Photo(40, 30);
        var pass = Pass(background);
        // Scaled to 48 x 96 while the compose needs 96 x 96, so the result cannot serve.
        pass.ScaleBackgroundAhead(SIZE / 2, SIZE)!();
        Assert.Equal(Compose(Pass(background), new RenderTexture(SIZE, SIZE)), Compose(pass, new RenderTexture(SIZE, SIZE)));
        Assert.False(pass.LastComposeScaledAhead);

        pass.ScaleBackgroundAhead(SIZE, SIZE)!();
        // The same size as the first photo but another seed, so size alone cannot tell the two
        // apart.
        var other = Photo(40, 30, 9);
        pass.backgroundMaterial!.SetTexture("_MainTex", other);
        Assert.Equal(Compose(Pass(other), new RenderTexture(SIZE, SIZE)), Compose(pass, new RenderTexture(SIZE, SIZE)));
        Assert.False(pass.LastComposeScaledAhead);
    }

    /// <summary>
    /// The strokes fill the third quarter of the bytes, rows 48 to 71 of 96, with red 200 and alpha
    /// 128. The output so has rows of bare background and rows where it is mixed with a stroke.
    /// </summary>
    private static CanvasComposePass Pass(Texture2D zBackground)
    {
        var material = new Material("Drawing/Background");
        material.SetTexture("_MainTex", zBackground);
        var strokes = new RenderTexture(SIZE, SIZE);
        // a stroke across the middle rows, half covering
        for (int i = SIZE * SIZE * 2; i < SIZE * SIZE * 3; i += 4)
            (strokes.Pixels[i], strokes.Pixels[i + 3]) = (200, 128);
        return new CanvasComposePass { backgroundMaterial = material, strokes = strokes };
    }

    private static byte[] Compose(CanvasComposePass zPass, RenderTexture zTarget)
    {
        new OffscreenCamera { targetTexture = zTarget, pass = zPass }.Render();
        // A copy, so the bytes stay as they were whatever the target goes through later.
        return zTarget.Pixels.ToArray();
    }

    private static Texture2D Photo(int zWidth, int zHeight, int zSeed = 4)
    {
        var photo = new Texture2D(zWidth, zHeight, TextureFormat.RGB24);
        new Random(zSeed).NextBytes(photo.RawData);
        photo.Apply();
        return photo;
    }

    /// <summary>
    /// None of the cases calls Apply, so the pass has to notice a change from the write itself.
    /// "none" matches no case and leaves the background alone.
    /// </summary>
    private static void Change(Texture2D zBackground, string zChange)
    {
        switch (zChange)
        {
            case "raw data written":
                // Flipping all the bits makes sure the byte differs from what it was.
                zBackground.RawData[7] ^= 0xFF;
                break;
            case "a pixel set":
                zBackground.SetPixel(3, 3, new Color(1f, 0f, 0f, 1f));
                break;
            case "pixels set":
                zBackground.SetPixels32([.. Enumerable.Repeat(new Color32(9, 200, 30, 255), zBackground.Width * zBackground.Height)]);
                break;
            case "raw data loaded":
                zBackground.LoadRawTextureData(new byte[zBackground.RawData.Length]);
                break;
            case "resized":
                zBackground.Reinitialize(20, 20);
                zBackground.RawData.Fill(90);
                break;
        }
    }
}
