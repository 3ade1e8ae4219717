namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The photo crop gives, byte for byte, what the texture's own bilinear sampling of the window gives, in every layout and wrap mode.</summary>
public sealed class CameraCropResamplerTests
{
    [Theory]
    [InlineData(TextureFormat.RGBA32, TextureWrapMode.Clamp, 0f, 0.2f, 1f, 0.6f)]
    [InlineData(TextureFormat.RGB24, TextureWrapMode.Clamp, 0.21875f, 0f, 0.5625f, 1f)]
    [InlineData(TextureFormat.ARGB32, TextureWrapMode.Repeat, 0.1f, 0.1f, 0.3f, 0.4f)]
    // a window past the photo's edges: clamped, or wrapped round
    [InlineData(TextureFormat.RGBA32, TextureWrapMode.Clamp, -0.2f, 0.9f, 1.4f, 0.5f)]
    [InlineData(TextureFormat.RGBA32, TextureWrapMode.Repeat, -0.2f, 0.9f, 1.4f, 0.5f)]
    public void The_crop_is_the_textures_own_sampling_of_the_window(TextureFormat zFormat, TextureWrapMode zWrap, float zX, float zY, float zW, float zH)
    {
        var photo = new Texture2D(72, 128, zFormat) { WrapMode = zWrap };
        new Random(11).NextBytes(photo.RawData);
        var window = new Rect(zX, zY, zW, zH);

        var cropped = CameraCropResampler.Crop(photo, window, 48, 64);

        var expected = TextureHelper.CreateTexture2DWithSameSettings(48, 64, photo);
        expected.SetPixels(photo.SampleUVRect(window, 48, 64));
        expected.Apply();
        Assert.Equal((48, 64, zFormat, zWrap), (cropped.Width, cropped.Height, cropped.Format, cropped.WrapMode));
        Assert.True(expected.RawData.SequenceEqual(cropped.RawData), "the crop's bytes differ from the texture's own sampling");
    }
}
