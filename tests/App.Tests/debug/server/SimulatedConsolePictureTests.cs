using Brindlecut.Debug;

namespace Brindlecut.Tests.Debug.Server;

/// <summary>The simulated console's own copies of the pictures the phone sends it.</summary>
public sealed class SimulatedConsolePictureTests
{
    [Theory]
    [InlineData(TextureFormat.RGB24)]
    [InlineData(TextureFormat.ARGB32)]
    public void A_received_picture_is_copied_as_its_colours_and_a_copy_handed_back_keeps_its_pixels(TextureFormat zFormat)
    {
        var sent = new Texture2D(33, 20, zFormat);
        new Random(7).NextBytes(sent.RawData);
        var expected = new Texture2D(33, 20, TextureFormat.ARGB32, true);
        expected.SetPixels32(sent.GetPixels32());
        expected.Apply();
        var player = new DebugPartyGamePlayer(0);

        player.SetDrawingPicture(sent, "a");
        Assert.Equal(expected.GetRawTextureData(), player.DrawingPicture!.GetRawTextureData());

        // the image store can hand the console its own copy back as the picture received
        player.SetDrawingPicture(player.DrawingPicture, "a");
        Assert.Equal(expected.GetRawTextureData(), player.DrawingPicture.GetRawTextureData());
    }

    [Fact]
    public void The_copy_of_the_phone_s_drawing_is_stored_with_the_bytes_the_phone_made_and_is_not_encoded_again()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        var drawing = new Texture2D(480, 640, TextureFormat.RGB24);
        new Random(3).NextBytes(drawing.RawData);
        string id = Guid.NewGuid().ToString("D");
        store.StoreBitmapTexture(drawing, id, false);
        var phone = store.Dictionary[id];
        var sent = phone.JPEGData;
        int encodes = ImageCodecCounts.Current.Encodes;
        var player = new DebugPartyGamePlayer(0);

        player.SetDrawingPicture(drawing, id);

        var held = store.Dictionary[id];
        Assert.NotSame(phone, held);
        Assert.Same(player.DrawingPicture, held.WeakTexture);
        Assert.Equal(sent, held.JPEGData);
        Assert.Equal(encodes, ImageCodecCounts.Current.Encodes);
        Assert.Equal(ImageEncodingUtil.EncodeTextureToJpeg(player.DrawingPicture!, ImageEncodingUtil.DEFUALT_JPEG_QUALITY), held.JPEGData);
    }
}
