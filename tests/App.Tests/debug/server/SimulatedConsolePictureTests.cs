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
}
