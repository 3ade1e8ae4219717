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
        for (int i = 0; i < colours.Length; i++)
            colours[i] = new Color32((byte)(i * 7), (byte)(255 - i * 3), (byte)(i * 13 + 1), (byte)(i * 5 + 2));
        source.SetPixels32(colours);
        source.Apply();
        var target = new RenderTexture(w, h);

        target.CopyFrom(source);

        var expected = source.GetPixels32();
        for (int i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], target.GetPixel(i % w, i / w));
    }
}
