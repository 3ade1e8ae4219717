using System.Security.Cryptography;

namespace Brindlecut.Tests.Activities.DrawingScreen;

/// <summary>
/// The picture the console receives for a drawing, byte for byte: the digests were taken from the
/// first way of composing and reading back the canvas, so a faster way must give the same bytes.
/// </summary>
public class DrawingSentBytesTests
{
    public static TheoryData<string, int, int, TextureFormat, string> Drawings => new()
    {
        // no picture sent with the round: the strokes lie over the store's placeholder
        { "placeholder", 0, 0, TextureFormat.RGB24, "F345A5B5FCD668FF8B0BDABBD2229BAA764148E60416028CD9EA5A44B5B3AFC8" },
        // a console picture smaller than the strip, as a received JPEG decodes (RGB)
        { "photo", 480, 640, TextureFormat.RGB24, "8220D89BEB9D32FAA744F37B0FEFBC43C42AC9E5F519F0B2618F9D1582E5557B" },
        // an odd-sized picture with alpha, so the filter's edges and rounding all show
        { "odd", 301, 517, TextureFormat.ARGB32, "905DA6D2E6DF3D0F548F90B8A71CFA9ECC78DD635141787BA676156EA3AB7C95" },
    };

    [Theory]
    [MemberData(nameof(Drawings))]
    public void TheSentDrawingKeepsItsBytes(string zName, int zWidth, int zHeight, TextureFormat zFormat, string zDigest)
    {
        string canvas = zWidth == 0 ? "" : Guid.NewGuid().ToString();
        using var f = new DrawingScreenFixture(
            zWidth == 0 ? RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING : RoundTypeEnumUtil.eRoundType.CANVAS_OPINION, canvas,
            app =>
            {
                if (zWidth > 0)
                    DebugTextureProvider.Instance!.StoreBitmapTexture(Pattern(zWidth, zHeight, zFormat), canvas, false);
            });
        // a round with no picture asks the store for the empty id, which it refuses and logs
        if (zWidth == 0)
            f.App.ExpectLogged("The image store looks for no file of an id that is not an image id");
        DrawEveryTool(f);
        // as in a game, the texture the finish reads back into was made while the player drew
        var image = WebCamDrawingImage.Instance!;
        var prepared = Made(image.NextExport ?? throw new InvalidOperationException("No export was made ready while the player drew."));
        // and the background was scaled for the compose
        Assert.True(SpinWait.SpinUntil(() => image.ScalingAhead is { IsCompleted: true }, 20_000));
        Assert.True(image.ScalingAhead!.IsCompletedSuccessfully);
        string id = f.Drawing.DrawingCanvasState.TextureId!;
        f.App.Events.HandleReceivedEvent(new DrawingFinishedDirectCommandEventArgs());
        f.App.Step(3);

        var sent = Assert.Single(f.Console.SentImageBytes);
        Assert.NotNull(sent);
        Assert.Equal((zName, zDigest), (zName, Convert.ToHexString(SHA256.HashData(sent))));
        Assert.Same(prepared, DebugTextureProvider.Instance!.Dictionary[id].WeakTexture);
        Assert.True(((CanvasComposePass)image.composeCamera!.pass!).LastComposeScaledAhead);
    }

    [Fact]
    public void A_finish_before_its_texture_is_made_reads_back_into_a_new_one_with_the_same_bytes()
    {
        byte[] Finish(bool zPrepared)
        {
            using var f = new DrawingScreenFixture();
            f.App.ExpectLogged("The image store looks for no file of an id that is not an image id");
            DrawEveryTool(f);
            var making = WebCamDrawingImage.Instance!.NextExport!;
            if (!zPrepared)
                WebCamDrawingImage.Instance.HoldNextExport();
            var prepared = Made(making);
            string id = f.Drawing.DrawingCanvasState.TextureId!;
            f.App.Events.HandleReceivedEvent(new DrawingFinishedDirectCommandEventArgs());
            f.App.Step(3);
            Assert.Equal(zPrepared, ReferenceEquals(prepared, DebugTextureProvider.Instance!.Dictionary[id].WeakTexture));
            return Assert.Single(f.Console.SentImageBytes)!;
        }

        Assert.Equal(Finish(true), Finish(false));
    }

    [Fact]
    public void A_console_that_answers_the_drawing_with_its_finish_command_before_the_send_returns_gets_it_once()
    {
        using var f = new DrawingScreenFixture();
        f.App.ExpectLogged("The image store looks for no file of an id that is not an image id");
        f.Smile();
        int answers = 0;
        f.Console.AnswerToImage = () =>
        {
            if (answers++ == 0)
                f.App.Events.HandleReceivedEvent(new DrawingFinishedDirectCommandEventArgs());
        };

        f.App.Events.HandleReceivedEvent(new DrawingFinishedDirectCommandEventArgs());
        f.App.Step(3);

        Assert.Single(f.Console.SentImageBytes);
        Assert.Null(f.App.AppState.ActivityStateContainer.ActivityState);
    }

    private static Texture2D Made(Task<WebCamDrawingImage.Prepared> zMaking)
    {
        Assert.True(SpinWait.SpinUntil(() => zMaking.IsCompleted, 20_000));
        return zMaking.Result.Export;
    }

    // each tool and a few sizes and colours, over the middle and out past the strip's edges
    private static void DrawEveryTool(DrawingScreenFixture zF)
    {
        zF.Tap("Colour_RED");
        zF.Smile();
        zF.App.Issue(new ChangeDrawingToolSizeRequest(eDrawingToolSize.LARGE));
        zF.Tap("Colour_BLUE");
        zF.Stroke(zF.OnCanvas(-300f, 300f), zF.OnCanvas(0f, 100f), zF.OnCanvas(300f, 300f));
        zF.App.Issue(new ChangeDrawingToolRequest(eDrawingToolType.SPRAY));
        zF.App.Issue(new ChangeDrawingColourRequest(eDrawingColour.TURQUOISE));
        zF.Stroke(zF.OnCanvas(-250f, -250f), zF.OnCanvas(250f, -200f), zF.OnCanvas(0f, 200f));
        zF.App.Issue(new ChangeDrawingToolRequest(eDrawingToolType.ERASER));
        zF.Stroke(zF.OnCanvas(-200f, 0f), zF.OnCanvas(200f, 20f));
        zF.App.Issue(new ChangeDrawingToolRequest(eDrawingToolType.BRUSH));
        zF.App.Issue(new ChangeDrawingToolSizeRequest(eDrawingToolSize.SMALL));
        zF.Tap("Colour_BLUE");
        zF.Stroke(zF.OnCanvas(-400f, -400f), zF.OnCanvas(400f, 400f));
    }

    // smooth gradients and a checker, which the bilinear filter blends at every step
    private static Texture2D Pattern(int zWidth, int zHeight, TextureFormat zFormat)
    {
        var texture = new Texture2D(zWidth, zHeight, zFormat) { WrapMode = TextureWrapMode.Clamp };
        var pixels = new Color32[zWidth * zHeight];
        for (int y = 0; y < zHeight; y++)
        {
            for (int x = 0; x < zWidth; x++)
            {
                byte checker = (byte)(((x / 7) + (y / 5)) % 2 == 0 ? 40 : 0);
                pixels[y * zWidth + x] = new Color32((byte)(x * 255 / zWidth), (byte)(y * 255 / zHeight), (byte)(((x ^ y) & 0x7F) + checker), (byte)(255 - (x + y) % 97));
            }
        }
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }
}
