using Brindlecut.Debug;

namespace Brindlecut.Tests.Debug.Server;

/// <summary>
/// The textures the simulated console copies a drawing into, made on an encoder thread while the player
/// draws: the copy is the same with them or without them, and one made for another picture is not used.
/// </summary>
public sealed class SimulatedConsoleTexturesAheadTests
{
    private static Texture2D Made(DebugPartyGameTextureAhead zAhead)
    {
        var making = zAhead.Making ?? throw new InvalidOperationException("Nothing is being made.");
        Assert.True(making.Wait(20_000));
        return making.Result;
    }

    private static Texture2D Sent(int zWidth, int zHeight)
    {
        var sent = new Texture2D(zWidth, zHeight, TextureFormat.RGB24) { WrapMode = TextureWrapMode.Repeat };
        new Random(zWidth).NextBytes(sent.RawData);
        sent.Apply();
        return sent;
    }

    [Theory]
    [InlineData(37, 21, true)]
    [InlineData(38, 21, false)]
    [InlineData(37, 20, false)]
    public void The_drawing_s_copy_goes_into_the_texture_made_ahead_only_at_its_size(int zAheadWidth, int zAheadHeight, bool zUsed)
    {
        var sent = Sent(37, 21);
        var expected = new Texture2D(37, 21, TextureFormat.ARGB32, true);
        expected.SetPixels32(sent.GetPixels32());
        expected.Apply();
        var player = new DebugPartyGamePlayer(0);
        player.PrepareDrawingPicture(zAheadWidth, zAheadHeight);
        var made = Made(player.DrawingAhead);

        player.SetDrawingPicture(sent, "a");

        Assert.Equal(zUsed, ReferenceEquals(made, player.DrawingPicture));
        Assert.Equal(expected.GetRawTextureData(), player.DrawingPicture!.GetRawTextureData());
        Assert.Equal((TextureFormat.ARGB32, expected.MipmapCount), (player.DrawingPicture.Format, player.DrawingPicture.MipmapCount));
        // with a copy to reuse, none is made
        player.PrepareDrawingPicture(37, 21);
        Assert.Null(player.DrawingAhead.Making);
    }

    [Theory]
    [InlineData(37, 21, TextureFormat.RGB24, false, true)]
    [InlineData(21, 37, TextureFormat.RGB24, false, false)]
    [InlineData(37, 21, TextureFormat.ARGB32, false, false)]
    [InlineData(37, 21, TextureFormat.RGB24, true, false)]
    public void A_quick_draw_s_clone_is_the_clone_whether_or_not_its_texture_was_made_ahead(int zWidth, int zHeight, TextureFormat zFormat, bool zMips, bool zUsed)
    {
        var sent = Sent(37, 21);
        var clone = sent.Clone();
        var ahead = new DebugPartyGameTextureAhead();
        ahead.Prepare(zWidth, zHeight, zFormat, zMips);
        var made = Made(ahead);

        var kept = ahead.CloneOf(sent);

        Assert.Equal(zUsed, ReferenceEquals(made, kept));
        Assert.Equal(clone.GetRawTextureData(), kept.GetRawTextureData());
        Assert.Equal((clone.Format, clone.MipmapCount, clone.WrapMode, clone.IsLinear), (kept.Format, kept.MipmapCount, kept.WrapMode, kept.IsLinear));
        // taken once: the next clone is made again
        Assert.NotSame(kept, ahead.CloneOf(sent));
    }
}
