/*
 * Checks that preparing a texture on another thread changes where a picture is stored and nothing
 * about its contents. Each test asks for a texture ahead, waits for it through Made, then has the
 * player or the DebugPartyGameTextureAhead copy a picture, and compares the result with a copy
 * made the plain way. Reference equality tells whether the prepared texture was used; raw bytes
 * and settings tell whether the copy is right. One test goes through a whole simulated round to
 * see that the preparation is started at the right moment and size.
 */
using Brindlecut.Debug;
using Brindlecut.Tests.Activities.Drawing;
using static Brindlecut.Debug.DebugPartyGameServer;
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Tests.Debug.Server;

/// <summary>
/// The textures the simulated console copies a drawing into, made on an encoder thread while the player
/// draws: the copy is the same with them or without them, and one made for another picture is not used.
/// </summary>
public sealed class SimulatedConsoleTexturesAheadTests
{
    /// <summary>
    /// Waits up to 20 seconds for the texture under way, so a test never copies while it is half
    /// made and the outcome does not hang on thread timing. It throws when nothing was requested.
    /// </summary>
    private static Texture2D Made(DebugPartyGameTextureAhead zAhead)
    {
        var making = zAhead.Making ?? throw new InvalidOperationException("Nothing is being made.");
        Assert.True(making.Wait(20_000));
        return making.Result;
    }

    /// <summary>
    /// Reading Result would block until the export is done, so the caller first steps the engine
    /// until NextExport has completed.
    /// </summary>
    private static Texture2D ExportOf(WebCamDrawingImage zImage) => zImage.NextExport!.Result.Export;

    /// <summary>
    /// The bytes are random but seeded by the width, so the same size yields the same picture. The
    /// Repeat wrap mode gives the clone test a setting to find again on the copy.
    /// </summary>
    private static Texture2D Sent(int zWidth, int zHeight)
    {
        var sent = new Texture2D(zWidth, zHeight, TextureFormat.RGB24) { WrapMode = TextureWrapMode.Repeat };
        new Random(zWidth).NextBytes(sent.RawData);
        sent.Apply();
        return sent;
    }

    /// <summary>
    /// The picture is 37 by 21; being one pixel off in either direction is enough for the prepared
    /// texture to be left aside, and the copy must come out equal all the same.
    /// </summary>
    [Theory]
    [InlineData(37, 21, true)]
    [InlineData(38, 21, false)]
    [InlineData(37, 20, false)]
    public void The_drawing_s_copy_goes_into_the_texture_made_ahead_only_at_its_size(int zAheadWidth, int zAheadHeight, bool zUsed)
    {
        var sent = Sent(37, 21);
        // The console's copy is ARGB32 with mipmaps whatever the format sent, so the expected
        // bytes include the smaller levels that Apply fills.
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
    [InlineData(eRoundType.PLAYER_DRAWING, eState.WAITING_FOR_DRAWING_TIMER)]
    [InlineData(eRoundType.CANVAS_OPINION, eState.WAITING_FOR_CANVAS_OPINION_TIMER)]
    [InlineData(eRoundType.QUICK_DRAW, eState.WAITING_FOR_QUICK_DRAW_DRAWING_TIMER)]
    public void In_every_round_the_player_draws_in_the_copy_s_texture_is_made_at_the_size_of_the_phone_s_read_back(eRoundType zRound, eState zDrawing)
    {
        using var rig = DrawingRig.Start();
        var image = WebCamDrawingImage.Instance!;
        Assert.True(NetworkWait.StepUntil(rig.App.Engine, () => image.NextExport is { IsCompleted: true }, TimeSpan.FromSeconds(30)), "the phone's read-back picture");
        var export = ExportOf(image);
        var driver = new ServerDriver(ServerDriver.OneQuestion(new() { RoundType = zRound, SkipPhotoForDrawing = true }, 2));
        driver.StartFirstQuestion();
        // Frames lets the driver take the photos and send the entries that lead up to drawing; the
        // check after the loop catches a round that never got there.
        for (int i = 0; i < 2000 && driver.Server.CurrentState != zDrawing; i++)
            driver.Frames(1);
        Assert.Equal(zDrawing, driver.Server.CurrentState);

        // One more frame in the drawing state gives the console its chance to start the texture,
        // without the driver acting on it.
        driver.Server.UpdateTime(ServerDriver.FRAME);

        var made = Made(driver.Server.LocalPlayer!.DrawingAhead);
        Assert.Equal((export.Width, export.Height, TextureFormat.ARGB32), (made.Width, made.Height, made.Format));
    }

    /// <summary>
    /// The prepared texture is taken just when width, height, format and mipmaps all match the 37
    /// by 21 RGB24 picture without mipmaps. The other rows each break one of these: sides swapped,
    /// another format, mipmaps added.
    /// </summary>
    [Theory]
    [InlineData(37, 21, TextureFormat.RGB24, false, true)]
    [InlineData(21, 37, TextureFormat.RGB24, false, false)]
    [InlineData(37, 21, TextureFormat.ARGB32, false, false)]
    [InlineData(37, 21, TextureFormat.RGB24, true, false)]
    public void A_quick_draw_s_clone_is_the_clone_whether_or_not_its_texture_was_made_ahead(int zWidth, int zHeight, TextureFormat zFormat, bool zMips, bool zUsed)
    {
        var sent = Sent(37, 21);
        // A plain Clone is the yardstick for bytes and settings, so both ways of making the copy
        // are held to the same result.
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
