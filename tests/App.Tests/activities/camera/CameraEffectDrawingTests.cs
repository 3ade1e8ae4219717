/*
 * Draws the camera effects by three routes and demands the same bytes from each:
 * CameraEffectShader.Render, which may reuse a sample map, RenderOnce, and
 * CameraEffectReference.Render as the standard. A material carries the inputs: the effect as its
 * shader name, the feed texture and two corner vectors. AssertSame runs the three routes on one
 * material and size. The tests change one input at a time on a material already drawn, so a map
 * reused wrongly shows as a differing byte.
 */
using Brindlecut.Tests.Support.Camera;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>
/// The effects drawn from their worked-out sample maps give, byte for byte, what bending and sampling
/// every pixel afresh gives: for each effect, feed layout, wrap mode and corner set, and after the
/// corners, the feed's size or the output's size change under a kept map.
/// </summary>
public sealed class CameraEffectDrawingTests
{
    /// <summary>
    /// Each vector packs two corners of the feed window as u, v, u, v, left corner first. In
    /// "mirrored" the bottom is (1, 0) to (0, 0), so the feed's right edge lands on the left. Tests
    /// pick entries 0, 2 and 3 by index, so keep the order.
    /// </summary>
    private static readonly (string Name, Vector4 Bottom, Vector4 Top)[] s_corners =
    [
        ("upright", new Vector4(0f, 0f, 1f, 0f), new Vector4(0f, 1f, 1f, 1f)),
        ("mirrored", new Vector4(1f, 0f, 0f, 0f), new Vector4(1f, 1f, 0f, 1f)),
        ("turned a quarter", new Vector4(1f, 0f, 1f, 1f), new Vector4(0f, 0f, 0f, 1f)),
        ("cropped", new Vector4(0.125f, 0.05f, 0.875f, 0.05f), new Vector4(0.125f, 0.95f, 0.875f, 0.95f)),
        ("sheared", new Vector4(0f, 0f, 1f, 0.1f), new Vector4(0f, 1f, 1f, 0.9f)),
    ];

    private static Texture2D Feed(int zWidth, int zHeight, TextureFormat zFormat, TextureWrapMode zWrap, int zSeed)
    {
        var texture = new Texture2D(zWidth, zHeight, zFormat) { WrapMode = zWrap };
        // Noise from a fixed seed gives the same bytes on every run, and neighbouring pixels
        // differ, so a sample taken one pixel off is likely to show.
        new Random(zSeed).NextBytes(texture.RawData);
        return texture;
    }

    private static void AssertSame(Material zMaterial, int zWidth, int zHeight, string zCase)
    {
        // The output takes four bytes a pixel whatever the feed's format, so 60 by 80 needs 19200.
        var fast = new byte[zWidth * zHeight * 4];
        var once = new byte[fast.Length];
        var reference = new byte[fast.Length];
        CameraEffectShader.Render(zMaterial, fast, zWidth, zHeight);
        CameraEffectShader.RenderOnce(zMaterial, once, zWidth, zHeight);
        CameraEffectReference.Render(zMaterial, reference, zWidth, zHeight);
        // The length of the common prefix is the index of the first differing byte, or the whole
        // length when none differs. At four bytes a pixel, byte 250 lies in pixel 62.
        int at = fast.AsSpan().CommonPrefixLength(reference);
        Assert.True(at == fast.Length, $"{zCase}: byte {at} of {fast.Length} differs");
        at = once.AsSpan().CommonPrefixLength(reference);
        Assert.True(at == once.Length, $"{zCase}, drawn once a band at a time: byte {at} of {once.Length} differs");
    }

    [Theory]
    [InlineData(TextureFormat.RGBA32, TextureWrapMode.Clamp)]
    [InlineData(TextureFormat.RGBA32, TextureWrapMode.Repeat)]
    [InlineData(TextureFormat.ARGB32, TextureWrapMode.Clamp)]
    [InlineData(TextureFormat.RGB24, TextureWrapMode.Repeat)]
    public void Every_effect_draws_what_sampling_each_pixel_afresh_draws(TextureFormat zFormat, TextureWrapMode zWrap)
    {
        var material = new Material(nameof(eCameraEffect.NONE));
        material.SetTexture(CameraEffectShader.MAIN_TEXTURE, Feed(96, 72, zFormat, zWrap, 3));
        foreach (var effect in Enum.GetValues<eCameraEffect>())
        {
            // The enum's name is the shader's name, so a value added to the enum is drawn here
            // without further changes.
            material.ShaderName = effect.ToString();
            foreach (var (name, bottom, top) in s_corners)
            {
                material.SetVector(CameraEffectShader.FEED_UV_BOTTOM, bottom);
                material.SetVector(CameraEffectShader.FEED_UV_TOP, top);
                AssertSame(material, 60, 80, $"{effect} {name} {zFormat} {zWrap}");
                // a last band shorter than the others
                AssertSame(material, 60, 37, $"{effect} {name} {zFormat} {zWrap} 60x37");
            }
        }
    }

    [Fact]
    public void A_display_keeps_its_own_map_while_any_number_of_other_displays_draw_and_changes_it_only_with_its_drawing()
    {
        var feed = Feed(96, 72, TextureFormat.RGBA32, TextureWrapMode.Clamp, 9);
        var mine = new Material(nameof(eCameraEffect.WARP));
        mine.SetTexture(CameraEffectShader.MAIN_TEXTURE, feed);
        var (_, bottom, top) = s_corners[3];
        mine.SetVector(CameraEffectShader.FEED_UV_BOTTOM, bottom);
        mine.SetVector(CameraEffectShader.FEED_UV_TOP, top);
        var output = new byte[60 * 80 * 4];
        // Starts empty; the first Render fills it through the ref, and later calls with the same
        // variable may reuse it.
        CameraEffectSampleMap? kept = null;
        CameraEffectShader.Render(mine, output, 60, 80, ref kept);
        var first = kept;

        // every other effect drawn by displays of their own and through the shared maps, as an open effects panel does
        var others = new CameraEffectSampleMap?[Enum.GetValues<eCameraEffect>().Length];
        foreach (var effect in Enum.GetValues<eCameraEffect>())
        {
            var other = new Material(mine) { ShaderName = effect.ToString() };
            // The effect's number is the index, so the enum's values must run from 0 without gaps.
            CameraEffectShader.Render(other, new byte[30 * 40 * 4], 30, 40, ref others[(int)effect]);
            // Same size, feed and corners as the watched display, with only the effect differing,
            // which puts the shared maps under the closest competition.
            CameraEffectShader.Render(other, new byte[60 * 80 * 4], 60, 80);
        }
        CameraEffectShader.Render(mine, output, 60, 80, ref kept);
        // The same instance, not merely an equal one, shows that the map was neither rebuilt nor
        // replaced.
        Assert.Same(first, kept);
        AssertSame(mine, 60, 80, "the kept map");

        // Moves only the top right corner's v, from 0.95 to 0.9; that alone must bring a new map.
        mine.SetVector(CameraEffectShader.FEED_UV_TOP, top with { W = 0.9f });
        CameraEffectShader.Render(mine, output, 60, 80, ref kept);
        Assert.NotSame(first, kept);
        var reference = new byte[output.Length];
        // Compared directly rather than through AssertSame, which draws into its own buffers
        // without this kept map and so would not test the output above.
        CameraEffectReference.Render(mine, reference, 60, 80);
        Assert.Equal(reference, output);
    }

    [Fact]
    public void A_kept_map_is_not_used_once_the_feed_the_corners_or_the_output_size_changed()
    {
        var material = new Material(nameof(eCameraEffect.TWIST));
        material.SetTexture(CameraEffectShader.MAIN_TEXTURE, Feed(96, 72, TextureFormat.RGBA32, TextureWrapMode.Clamp, 5));
        material.SetVector(CameraEffectShader.FEED_UV_BOTTOM, s_corners[0].Bottom);
        material.SetVector(CameraEffectShader.FEED_UV_TOP, s_corners[0].Top);
        // Each check below starts from what the one before left behind, so their order is part of
        // the test.
        AssertSame(material, 60, 80, "first");
        // a new frame of the same feed draws from the kept map
        new Random(6).NextBytes(((Texture2D)material.GetTexture(CameraEffectShader.MAIN_TEXTURE)!).RawData);
        AssertSame(material, 60, 80, "next frame");
        // 128 by 96 has the same proportions as 96 by 72, so only the feed's size can tell that
        // the map is out of date.
        material.SetTexture(CameraEffectShader.MAIN_TEXTURE, Feed(128, 96, TextureFormat.RGBA32, TextureWrapMode.Clamp, 7));
        AssertSame(material, 60, 80, "a larger feed");
        material.SetVector(CameraEffectShader.FEED_UV_BOTTOM, s_corners[2].Bottom);
        material.SetVector(CameraEffectShader.FEED_UV_TOP, s_corners[2].Top);
        AssertSame(material, 60, 80, "the feed turned");
        // Half of 60 by 80 each way: again the proportions stay and the size alone changes.
        AssertSame(material, 30, 40, "a smaller output");
        // more sizes than the maps kept, then the first again
        for (int w = 10; w <= 60; w += 10)
            AssertSame(material, w, w, "square " + w);
        // Six square sizes have been drawn since, so this must come out right whether the old map
        // survived or has to be worked out again.
        AssertSame(material, 60, 80, "back to the first size");
    }
}
