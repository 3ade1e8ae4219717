/*
 * Runs whole stroke scripts through StrokeScriptRun and judges them by exit code, printed text and
 * the files left in the output folder. Replay writes the JSON into a temporary data folder and
 * keeps script, output and app data apart, so that the absence of the output folder can itself be
 * checked. One test follows a good script through its pictures, raw save and export; the other
 * feeds in scripts that must be refused before anything is written.
 */
using Brindlecut.Host;

namespace Brindlecut.Tests.Activities.Drawing;

public class StrokeScriptReplayTests
{
    private static (int Code, string Output, string Folder) Replay(DataFolder zData, string zScript)
    {
        var script = Path.Combine(zData.Path, "script.json");
        File.WriteAllText(script, zScript);
        var output = new StringWriter();
        var folder = Path.Combine(zData.Path, "out");
        int code = new StrokeScriptRun(output).Run(script, folder, Path.Combine(zData.Path, "app"));
        return (code, output.ToString(), folder);
    }

    private static Texture2D Picture(string zFile)
    {
        // The 2 x 2 size is only a start; loading the file gives the texture the picture's own
        // size.
        var tex = new Texture2D(2, 2);
        Assert.True(tex.LoadImage(File.ReadAllBytes(zFile)), zFile);
        return tex;
    }

    // canvas units (512 a side, origin at the centre) to a pixel of a 128-pixel target
    private static Color32 At(Texture2D zPicture, float zX, float zY) =>
        Texture2D.ToColor32(zPicture.GetPixel((int)((zX / 512f + 0.5f) * 128), (int)((zY / 512f + 0.5f) * 128)));

    [Fact]
    public void A_replayed_script_writes_its_layers_the_raw_save_that_holds_the_committed_canvas_and_the_export()
    {
        using var data = new DataFolder();
        // A red bar across, a blue bar upwards that is undone, then a green dab at the bottom. The
        // size is set once and holds for the later strokes.
        var (code, output, folder) = Replay(data, """
            { "canvasPixels": 128, "steps": [
              { "tool": "BRUSH", "size": "LARGE", "colour": "RED" },
              { "draw": "FIRST", "x": -120, "y": 0 }, { "draw": "CONTINUED", "x": 120, "y": 0 }, { "draw": "END", "x": 120, "y": 0 },
              { "colour": "BLUE" },
              { "draw": "FIRST", "x": 0, "y": -120 }, { "draw": "CONTINUED", "x": 0, "y": 120 }, { "draw": "END", "x": 0, "y": 120 },
              { "undo": true },
              { "colour": "GREEN" },
              { "draw": "FIRST", "x": 0, "y": -120 }, { "draw": "END", "x": 0, "y": -120 }
            ] }
            """);

        Assert.True(code == 0, output);
        // Blue is listed although its stroke was undone.
        Assert.Contains("colours used: RED, BLUE, GREEN", output);
        var committed = Picture(Path.Combine(folder, "committed-canvas.png"));
        Assert.Equal(committed.GetPixels32(), Picture(Path.Combine(folder, "working-canvas.png")).GetPixels32());
        // With each stroke ended nothing is pending, so the stroke layer must be fully
        // transparent.
        Assert.All(Picture(Path.Combine(folder, "stroke-layer.png")).GetPixels32(), p => Assert.Equal(0, p.a));
        // The bars cross here, at pixel (64, 64), and red shows again once blue is undone. Only
        // blue reached (0, 120), pixel row 94, so that spot is clear; the dab sits at row 34.
        Assert.Equal(new Color32(243, 60, 43, 255), At(committed, 0f, 0f));
        Assert.Equal(0, At(committed, 0f, 120f).a);
        Assert.Equal(new Color32(0, 164, 81, 255), At(committed, 0f, -120f));

        var raw = File.ReadAllBytes(Path.Combine(folder, "canvas.raw"));
        Assert.Equal(13 + 128 * 128 * 4, raw.Length);
        var saved = ImageEncodingUtil.DecodeTextureFromRaw(raw);
        Assert.Equal((TextureFormat.ARGB32, 128, 128), (saved.Format, saved.Width, saved.Height));
        // Compares decoded colours, not raw bytes, since the save is in ARGB32 order.
        Assert.Equal(committed.GetPixels32(), saved.GetPixels32());

        var export = Picture(Path.Combine(folder, "export.jpg"));
        // Three quarters of the 128-pixel height gives a width of 96.
        Assert.Equal((96, 128), (export.Width, export.Height));
    }

    /// <summary>
    /// Steps are counted from 1 in the messages. The last row shows that a size is checked against
    /// the tool in force: PAN from step 1 still rules it out at step 3.
    /// </summary>
    [Theory]
    [InlineData("not json", "is not JSON")]
    [InlineData("""{ "stepz": [] }""", "is not a stroke script")]
    [InlineData("""{ "steps": null }""", "is not a stroke script")]
    [InlineData("""{ "steps": [], "zoom": 2 }""", "does not read")]
    [InlineData("""{ "canvasPixels": 8, "steps": [] }""", "16 to 4096 pixels")]
    [InlineData("""{ "steps": [ { "tool": "PAN", "size": "SMALL" } ] }""", "Step 1 sets a size")]
    [InlineData("""{ "steps": [ { "tool": "PAN" }, { "draw": "FIRST" }, { "size": "LARGE" } ] }""", "Step 3 sets a size")]
    public void A_script_that_cannot_be_replayed_is_refused_with_its_reason_and_writes_nothing(string zScript, string zReason)
    {
        using var data = new DataFolder();
        var (code, output, folder) = Replay(data, zScript);

        Assert.Equal(2, code);
        Assert.Contains(zReason, output);
        // The output folder must not even be created, so a script has to be checked in full before
        // the replay starts writing.
        Assert.False(Directory.Exists(folder));
    }
}
