/*
 * Turns a JSON list of drawing steps into requests on a booted app, then saves what the app drew.
 * Run first has Read vet the file, by token through StrokeScriptCheck and then by type into Script
 * and Step, so no engine is started for a script that fails there. The steps then go one after
 * another to the scene's event processor, and each sees the state left by those before it. The
 * output folder is filled only after the last step, and the result is an exit code, with problems
 * going to the error writer.
 */
using Brindlecut.Activities;
using Brindlecut.Core;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Runtime;
using Brindlecut.Scenes;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Host;

/// <summary>
/// Replays a stroke script headless: boots the app, starts a drawing and issues the script's
/// tool, colour, draw and undo requests, then writes the canvas layers as PNGs, the raw save
/// file and the exported JPEG the console would get.
/// </summary>
public sealed class StrokeScriptRun(TextWriter zOut, TextWriter? zError = null)
{
    /// <summary>The script file: the canvas size and the steps in order.</summary>
    public sealed class Script
    {
        /// <summary>
        /// Used when the script leaves the size out; Read accepts 16 to 4096, both ends included.
        /// </summary>
        public int canvasPixels = DrawingSceneObjects.CANVAS_PIXELS;
        public List<Step> steps = new();
    }

    /// <summary>One step; each field that is set becomes its request, in the order tool, size, colour, draw, undo.</summary>
    public sealed class Step
    {
        public eDrawingToolType? tool;
        public eDrawingToolSize? size;
        public eDrawingColour? colour;
        public DrawingScreenDrawEventArgs.eStrokeType? draw;
        /// <summary>
        /// Read only when draw is set. They are not nullable, so a draw step that omits them lands
        /// at 0, 0, the centre of the canvas.
        /// </summary>
        public float x;
        public float y;
        public bool? undo;
    }

    /// <summary>
    /// Shared with StrokeScriptCheck, which refuses a longer list before it is turned into Step
    /// objects.
    /// </summary>
    public const int MAX_STEPS = 100_000;

    /// <summary>
    /// Returns EXIT_BAD_OPTIONS when the script or a path is refused, 1 when the replay finished
    /// but the engine logged an error or exception, else 0.
    /// </summary>
    public int Run(string zScriptPath, string zOutFolder, string? zDataFolder)
    {
        var error = zError ?? zOut;
        // Must be read before the path checks below, so that ForgetOut can tell a folder that was
        // already there from one made during this run.
        bool outExisted = Directory.Exists(zOutFolder);
        // The chain stops at the first problem, so a bad script is reported before either path is
        // looked at.
        var problem = Read(zScriptPath, out var script) ?? HostPaths.Problem("--data", zDataFolder) ?? HostPaths.Problem("--out", zOutFolder, zMakeParents: true);
        // a folder made for a replay that then fails is not left behind empty
        void ForgetOut()
        {
            if (!outExisted && Directory.Exists(zOutFolder) && !Directory.EnumerateFileSystemEntries(zOutFolder).Any())
                Directory.Delete(zOutFolder);
        }
        if (problem != null)
        {
            error.WriteLine(problem);
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        var data = zDataFolder == null ? null : Path.GetFullPath(zDataFolder);
        using var engine = HostSession.BootPhone(HostSession.EngineOptionsFor(data, new VirtualClock()));
        AppMasterScene.Register(engine.WorldInstance);
        var scene = engine.WorldInstance.BuildScene(AppMasterScene.NAME);
        // Set between building and activating the scene, so that whatever runs on activation finds
        // the script's size.
        DrawingSceneObjects.SetCanvasPixels(scene.RootObjects.First(o => o.Name == "_Drawing"), script.canvasPixels);
        engine.WorldInstance.ActivateScene(scene);
        engine.Step();
        var events = engine.WorldInstance.FindFirstActive<EventProcessorSystem>()
            ?? throw new InvalidOperationException("App-Master has no event processor.");

        events.ProcessRequest(new StartActivityRequest(eActivityType.DRAWING));
        events.AppImageContainerController.ClearForegroundImage();
        int undos = 0, strokes = 0;
        for (int index = 0; index < script.steps.Count; index++)
        {
            var step = script.steps[index];
            // A null entry in the list is passed over but keeps its place, so later step numbers
            // still match the script; the closing count includes it.
            if (step == null)
                continue;
            var tools = ((DrawingActivityState)StateManager.Instance!.AppState.ActivityStateContainer.ActivityState!).ToolState;
            // The step's own tool wins because its request goes out before the size. With PAN in
            // hand, a step with BRUSH and a size passes; with BRUSH in hand, one with PAN and a
            // size is refused. This depends on earlier steps, so Read cannot settle it.
            if (step.size != null && (step.tool ?? tools.CurrentTool) is not (eDrawingToolType.BRUSH or eDrawingToolType.ERASER or eDrawingToolType.SPRAY))
            {
                error.WriteLine($"Step {index + 1} sets a size, but the tool in hand has none.");
                ForgetOut();
                return PlayRun.EXIT_BAD_OPTIONS;
            }
            if (step.tool is { } tool)
                events.ProcessRequest(new ChangeDrawingToolRequest(tool));
            if (step.size is { } size)
                events.ProcessRequest(new ChangeDrawingToolSizeRequest(size));
            if (step.colour is { } colour)
                events.ProcessRequest(new ChangeDrawingColourRequest(colour));
            if (step.draw is { } draw)
            {
                events.ProcessRequest(new DrawingActivityDrawRequest(draw, new System.Numerics.Vector2(step.x, step.y)));
                // Counted at the end of a stroke, so one left unfinished is not in the total.
                if (draw == DrawingScreenDrawEventArgs.eStrokeType.END)
                    strokes++;
            }
            if (step.undo == true)
            {
                // the screen offers the working undo only while levels remain
                var levels = DrawQuadColourSetter.Instance!.UndoLevelsAvailable;
                // Sent even with no levels left, then with false, and still counted as a press.
                events.ProcessRequest(new DrawingActivityUndoRequest(levels > 0));
                undos++;
            }
        }

        Directory.CreateDirectory(zOutFolder);
        var setter = DrawQuadColourSetter.Instance!;
        // The three layers are captured before the save and export calls below, so they show the
        // canvas as the last step left it.
        Write(zOutFolder, "stroke-layer.png", setter.paintTex.ToTexture().EncodeToPNG());
        Write(zOutFolder, "working-canvas.png", setter.fromTex.ToTexture().EncodeToPNG());
        Write(zOutFolder, "committed-canvas.png", setter.toTex.ToTexture().EncodeToPNG());
        // The save has to come before its raw bytes are read back by texture id; likewise
        // SetPlayerDrawingCanvas comes before the JPEG is fetched.
        events.AppImageContainerController.SaveForegroundImage();
        var foreground = StateManager.Instance!.AppState.AppImageContainerState.DrawingForegroundImage.TextureId!;
        var raw = DebugTextureOnDiskProvider.ReadBytes(foreground, DebugTextureOnDiskProvider.RAW)!;
        Write(zOutFolder, "canvas.raw", raw);
        events.ActivityController.DrawingActivityController.SetPlayerDrawingCanvas();
        var drawing = (DrawingActivityState)StateManager.Instance.AppState.ActivityStateContainer.ActivityState!;
        var export = DebugTextureProvider.Instance!.GetTexture(drawing.DrawingCanvasState.TextureId)!.JPEGData!;
        Write(zOutFolder, "export.jpg", export);
        zOut.WriteLine($"Replayed {Plural.Of(script.steps.Count, "step")} ({Plural.Of(strokes, "stroke")}, {Plural.Of(undos, "undo press", "undo presses")}) on a {script.canvasPixels}² canvas; colours used: {string.Join(", ", drawing.ColoursUsed)}.");
        int errors = engine.LogInstance.Entries.Count(e => e.Type is Engine.Diagnostics.LogType.Error or Engine.Diagnostics.LogType.Exception);
        return errors == 0 ? 0 : 1;
    }

    /// <summary>None when the script reads and every step can be replayed; else what is wrong, in one line.</summary>
    private static string? Read(string zPath, out Script zScript)
    {
        // Gives the out parameter a value on every early return; the caller must test the returned
        // problem before using it.
        zScript = new Script();
        string text;
        try
        {
            if (Directory.Exists(zPath))
                return $"--script \"{zPath}\" is a folder, not a stroke script.";
            if (!File.Exists(zPath))
                return $"--script \"{zPath}\" does not exist.";
            // Tested before the text is loaded; a file of exactly 16,777,216 bytes still passes.
            if (new FileInfo(zPath).Length > StrokeScriptCheck.MAX_SCRIPT_BYTES)
                return $"--script \"{zPath}\" is larger than a stroke script may be ({StrokeScriptCheck.MAX_SCRIPT_BYTES / (1024 * 1024)} MB).";
            text = File.ReadAllText(zPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"--script \"{zPath}\" cannot be read: {e.Message}";
        }
        // the reader's own messages quote the file and name our classes: say where, in plain words, instead
        JToken root;
        try
        {
            root = JToken.Parse(text);
        }
        catch (JsonReaderException e)
        {
            return $"--script \"{zPath}\" is not JSON: it stops reading at line {e.LineNumber}, position {e.LinePosition}.";
        }
        // StrokeScriptCheck.Problem returns null for a root of the wrong shape, so that case has
        // to be refused here first.
        if (root is not JObject { } shape || shape["steps"] is not JArray)
            return $"--script \"{zPath}\" is not a stroke script: it must be a JSON object with a list of \"steps\".";
        if (StrokeScriptCheck.Problem(root) is { } stepProblem)
            return stepProblem;
        try
        {
            // An unknown member is an error rather than ignored, so a step that says "color"
            // instead of "colour" is refused, not replayed without its colour.
            var settings = new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error };
            settings.Converters.Add(AppJson.EnumsByName());
            var script = AppJson.Deserialise<Script>(text, settings);
            if (script?.steps == null || script.steps.Count > MAX_STEPS || script.canvasPixels < 16 || script.canvasPixels > 4096)
                return $"A stroke script needs a list of at most {MAX_STEPS} steps and a canvas of 16 to 4096 pixels.";
            zScript = script;
            return null;
        }
        catch (JsonException e)
        {
            var (line, position, path) = e switch
            {
                JsonSerializationException s => (s.LineNumber, s.LinePosition, s.Path),
                JsonReaderException r => (r.LineNumber, r.LinePosition, r.Path),
                _ => (0, 0, null),
            };
            // The path can hold member names from the script, hence Printable before it reaches
            // the console.
            return $"The stroke script does not read at {StrokeScriptCheck.Printable(string.IsNullOrEmpty(path) ? "its top" : path)} (line {line}, position {position}): a member a script may not hold, or a value of the wrong kind.";
        }
    }

    private void Write(string zFolder, string zName, byte[] zBytes)
    {
        var path = Path.Combine(zFolder, zName);
        // Replaces a file of the same name from an earlier replay.
        File.WriteAllBytes(path, zBytes);
        zOut.WriteLine($"Wrote {path} ({zBytes.Length} bytes)");
    }
}
