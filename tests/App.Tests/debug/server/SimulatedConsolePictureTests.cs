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
    public void A_players_portrait_is_the_one_the_store_holds_or_else_their_own_picture_never_the_stand_in()
    {
        using var app = AppHarness.Boot();
        var face = new Color32(200, 120, 60, 255);
        var own = new Texture2D(16, 16, TextureFormat.ARGB32);
        own.SetPixels32([.. Enumerable.Repeat(face, 16 * 16)]);
        own.Apply();
        var player = new DebugPartyGamePlayer(1);
        player.SetPicture(own, "portrait-not-held");

        // a console on the wire: its store has never held the picture it sends (the store keeps it as a JPEG)
        Assert.All(player.PortraitHolder()!.Texture2D.GetPixels32(), p => Assert.True(Math.Abs(p.r - face.r) + Math.Abs(p.g - face.g) + Math.Abs(p.b - face.b) <= 12, $"{p}"));

        var held = new Texture2D(8, 8, TextureFormat.ARGB32);
        DebugTextureProvider.Instance!.StoreBitmapTexture(held, "portrait-held", false);
        player.SetPicture(own, "portrait-held");
        Assert.Same(held, player.PortraitHolder()!.Texture2D);
    }
}
