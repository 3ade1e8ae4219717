/*
 * Follows a drawn canvas to disk and back: the raw foreground file, the app state that names it,
 * and the JPEG export. The foreground is written either by the timer in DebugDrawingTextureUtility
 * or by a state save, and the restart test needs both that file and the state file to get its
 * picture back. Tests that touch the disk share a DataFolder with their rig, declared first so
 * that it is disposed after the app. The export tests on bare render targets need no app.
 */
namespace Brindlecut.Tests.Activities.Drawing;

public class DrawingPersistenceTests
{
    private const DrawingScreenDrawEventArgs.eStrokeType FIRST = DrawingScreenDrawEventArgs.eStrokeType.FIRST;
    private const DrawingScreenDrawEventArgs.eStrokeType CONTINUED = DrawingScreenDrawEventArgs.eStrokeType.CONTINUED;
    private const DrawingScreenDrawEventArgs.eStrokeType END = DrawingScreenDrawEventArgs.eStrokeType.END;

    /// <summary>
    /// Built from the current texture id on each call, so it follows the foreground if its id
    /// changes.
    /// </summary>
    private static string ForegroundFile(DrawingRig rig) => rig.App.DataPath + "/" + rig.App.AppState.AppImageContainerState.DrawingForegroundImage.TextureId + ".raw";

    /// <summary>
    /// Clears the foreground before handing the rig over, so these tests draw on from a cleared
    /// image.
    /// </summary>
    private static DrawingRig Started(DataFolder data, int pixels = 64)
    {
        var rig = DrawingRig.Start(data, pixels);
        rig.App.Events.AppImageContainerController.ClearForegroundImage();
        return rig;
    }

    [Fact]
    public void The_foreground_is_written_once_a_save_delay_after_the_last_stroke_event()
    {
        using var data = new DataFolder();
        using var rig = Started(data);
        var timer = DebugDrawingTextureUtility.Instance!;
        float frame = 1f / 30f;
        // Fixes the step at a thirtieth of a second, so that a delay in seconds divided by it
        // gives a number of frames.
        rig.App.Clock.FixedDelta = frame;
        rig.Stroke((0f, 0f), (40f, 0f));
        Assert.Equal(DebugDrawingTextureUtility.eState.WAIT_FOR_SAVE, timer.State);

        // Half the delay passes before a second stroke, which must start the wait again.
        rig.App.Step((int)(timer.saveDelay / 2 / frame));
        rig.Event(FIRST, 10f, 10f);
        rig.Event(END, 10f, 10f);
        // Stops two frames short of a full delay after the second stroke. About one and a half
        // delays have passed since the first, so a timer that had not restarted would have written
        // the file by now.
        rig.App.Step((int)(timer.saveDelay / frame) - 2);
        Assert.False(File.Exists(ForegroundFile(rig)));
        rig.App.StepUntil(() => File.Exists(ForegroundFile(rig)), "the timed save", 10);
        Assert.Equal(DebugDrawingTextureUtility.eState.IDLE, timer.State);
        // Four bytes for each of the 64 x 64 pixels plus 13 more, 16397 in all.
        Assert.Equal(13 + 64 * 64 * 4, new FileInfo(ForegroundFile(rig)).Length);
    }

    [Fact]
    public void Inside_a_party_game_no_timed_save_runs_but_a_state_save_still_writes_the_foreground()
    {
        using var data = new DataFolder();
        using var rig = Started(data);
        ((IWritablePartyGameState)rig.App.AppState.PartyGameState).GameState = ePartyGameState.GAME_START_PROFILE_CREATION;
        rig.Stroke((0f, 0f), (40f, 0f));
        // Outside a party game the same stroke leaves the timer in WAIT_FOR_SAVE; here it must not
        // start at all.
        Assert.Equal(DebugDrawingTextureUtility.eState.IDLE, DebugDrawingTextureUtility.Instance!.State);

        rig.App.Events.AppImageContainerController.PreSerialisation();
        Assert.True(File.Exists(ForegroundFile(rig)));
    }

    [Fact]
    public void A_saved_canvas_reloads_after_a_restart()
    {
        using var data = new DataFolder();
        byte[] drawn;
        string foreground;
        // The inner block shuts the first app down before the second boots on the same folder;
        // only the pixels and the texture id are carried over.
        using (var rig = Started(data))
        {
            rig.Tool(eDrawingToolType.BRUSH, eDrawingToolSize.LARGE, eDrawingColour.ORANGE);
            rig.Stroke((-100f, -100f), (100f, 100f));
            drawn = rig.Committed;
            foreground = rig.App.AppState.AppImageContainerState.DrawingForegroundImage.TextureId!;
            // This request writes the foreground pixels, while SaveAppState below writes the state
            // that refers to them. The reload needs both.
            rig.App.Issue(new SerialiseStateAppRequest());
            Assert.True(File.Exists(ForegroundFile(rig)));
            DebugAppStateSerialiser.Instance!.SaveAppState();
        }
        // every launch starts from a clean state file, so keep the paused app's state aside and install it
        var saved = File.ReadAllText(data.File(DebugAppStateSerialiser.APP_STATE_FILE));
        Assert.Contains("DrawingActivityState", saved);

        // Started without drawing, so the activity found below can only have come from the loaded
        // state.
        using var again = DrawingRig.Start(data, 64, startDrawing: false);
        // Must come after the boot, which would otherwise replace the installed state with a clean
        // one.
        File.WriteAllText(data.File(DebugAppStateSerialiser.APP_STATE_FILE), saved);
        DebugAppStateSerialiser.Instance!.LoadStateAction();
        Assert.IsType<DrawingActivityState>(again.App.AppState.ActivityStateContainer.ActivityState);
        Assert.Equal(foreground, again.App.AppState.AppImageContainerState.DrawingForegroundImage.TextureId);
        Assert.Equal(drawn, again.Committed);
    }

    [Fact]
    public void The_export_of_a_square_canvas_is_the_central_three_quarter_strip()
    {
        var target = new RenderTexture(1024, 1024);
        // A red ramp along row 0 that rises by one every four columns, so a red value tells which
        // column it came from.
        for (int x = 0; x < 1024; x++)
            target.Pixels[x * 4] = (byte)(x / 4);
        var tex = WebCamDrawingImage.GetImageFromMaterial(target);
        Assert.Equal((768, 1024, TextureFormat.RGB24), (tex.Width, tex.Height, tex.Format));
        // The strip is 1024 x 3/4 = 768 wide with a margin of 128 on each side. Its first column
        // is canvas column 128 (red 32) and its last is column 895 (red 223).
        Assert.Equal(128 / 4, (int)MathF.Round(tex.GetPixel(0, 0).r * 255f));
        Assert.Equal(895 / 4, (int)MathF.Round(tex.GetPixel(767, 0).r * 255f));
    }

    /// <summary>
    /// A wide canvas loses its sides: 600 x 3/4 = 450, margin (1000 - 450) / 2 = 275. A tall one
    /// loses top and bottom: 300 / 0.75 = 400, margin 200. In the odd case 753.75 is cut to 753 and
    /// the margin 125.625 to 125, not the 126 that the cut width would give.
    /// </summary>
    [Theory]
    [InlineData(1000, 600, 450, 600, 275, 0)]
    [InlineData(300, 800, 300, 400, 0, 200)]
    [InlineData(1005, 1005, 753, 1005, 125, 0)]
    public void The_export_strip_is_centred_for_any_canvas_shape(int w, int h, int outW, int outH, int x0, int y0)
    {
        var target = new RenderTexture(w, h);
        // Marks the one pixel that must land in the export's corner.
        target.Pixels[((y0 * w) + x0) * 4] = 200;
        var tex = WebCamDrawingImage.GetImageFromMaterial(target);
        Assert.Equal((outW, outH), (tex.Width, tex.Height));
        Assert.Equal(200, (int)MathF.Round(tex.GetPixel(0, 0).r * 255f));
    }

    [Fact]
    public void The_stored_export_falls_back_under_the_jpeg_cap_and_keeps_the_drawing_over_the_background()
    {
        using var data = new DataFolder();
        using var rig = Started(data, 1024);
        var noisy = new Texture2D(480, 640, TextureFormat.RGB24);
        var rng = new Random(4);
        // Bytes from 110 to 149. Noise compresses badly, which pushes the JPEG over the cap, and
        // the fixed seed keeps its size the same on each run.
        for (int i = 0; i < noisy.RawData.Length; i++)
            noisy.RawData[i] = (byte)(110 + rng.Next(40));
        var background = DebugTextureProvider.Instance!.StoreBitmapTexture(noisy, false);
        rig.App.Events.AppImageContainerController.SetBackgroundImage(background);
        rig.Tool(eDrawingToolType.BRUSH, eDrawingToolSize.LARGE, eDrawingColour.BLACK);
        rig.Stroke((-200f, 0f), (200f, 0f));

        var export = WebCamDrawingImage.Instance!.GetDrawingCanvasImageFromMaterial();
        // Precondition of the test: unless quality 75 is over the cap, the fallback to the smaller
        // quality is not reached.
        Assert.True(export.EncodeToJPG(75).Length > ImageEncodingUtil.MAX_JPEG_SIZE);

        rig.App.Events.ActivityController.DrawingActivityController.SetPlayerDrawingCanvas();

        var holder = Assert.IsType<JPEGTextureHolder>(DebugTextureProvider.Instance.GetTexture(rig.State.DrawingCanvasState.TextureId));
        Assert.Equal(export.EncodeToJPG(ImageEncodingUtil.SMALL_JPEG_QUALITY), holder.JPEGData);
        var picture = holder.GuaranteedGetTexture();
        Assert.Equal((768, 1024), (picture.Width, picture.Height));
        // The middle of the export is the canvas origin, which the black stroke crosses. The
        // background is at least 110 / 255, about 0.43, so a value under 0.2 must be the stroke.
        Assert.True(picture.GetPixel(384, 512).r < 0.2f);
    }

    [Fact]
    public void Setting_the_same_background_again_keeps_the_image_and_applies_it_once_more()
    {
        using var data = new DataFolder();
        using var rig = Started(data);
        var store = DebugTextureProvider.Instance!;
        var id = store.StoreBitmapTexture(new Texture2D(8, 8), false);
        var images = rig.App.Events.AppImageContainerController;
        images.SetBackgroundImage(id);
        // Puts a different image on the material behind the controller's back, so that a width of
        // 8 afterwards proves the second call applied the background again instead of skipping it
        // as unchanged.
        WebCamDrawingImage.Instance!.SetDrawingImageToMaterial(new Texture2D(2, 2));
        images.SetBackgroundImage(id);
        Assert.True(store.HasTexture(id));
        Assert.Equal(8, WebCamDrawingImage.Instance.GetDrawingImageUnformatted()!.Width);
    }
}
