using Brindlecut.Activities;
using Brindlecut.Core;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Runtime;
using Brindlecut.Scenes;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Brindlecut.Host;

/// <summary>
/// Replays a stroke script headless: boots the app, starts a drawing and issues the script's
/// tool, colour, draw and undo requests, then writes the canvas layers as PNGs, the raw save
/// file and the exported JPEG the console would get.
/// </summary>
public sealed class StrokeScriptRun(TextWriter zOut)
{
    /// <summary>The script file: the canvas size and the steps in order.</summary>
    public sealed class Script
    {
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
        public float x;
        public float y;
        public bool? undo;
    }

    public const int MAX_STEPS = 100_000;

    public int Run(string zScriptPath, string zOutFolder, string? zDataFolder)
    {
        Script? script;
        try
        {
            var settings = new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error };
            settings.Converters.Add(new StringEnumConverter());
            script = JsonConvert.DeserializeObject<Script>(File.ReadAllText(zScriptPath), settings);
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            zOut.WriteLine("The stroke script does not read: " + e.Message);
            return 2;
        }
        if (script?.steps == null || script.steps.Count > MAX_STEPS || script.canvasPixels < 16 || script.canvasPixels > 4096)
        {
            zOut.WriteLine($"A stroke script needs a list of at most {MAX_STEPS} steps and a canvas of 16 to 4096 pixels.");
            return 2;
        }
        if (HostPaths.Problem("--data", zDataFolder) is { } dataProblem)
        {
            zOut.WriteLine(dataProblem);
            return 2;
        }
        var data = zDataFolder == null ? null : Path.GetFullPath(zDataFolder);
        using var engine = GameEngine.Boot(new EngineOptions
        {
            Clock = new VirtualClock(),
            Device = new DeviceProfile(),
            PersistentDataPath = data,
            SettingsPath = data == null ? null : Path.Combine(data, HostSession.SETTINGS_FILE),
            ResourcesPath = Path.Combine(AppContext.BaseDirectory, "Resources"),
        });
        if (!engine.SettingsInstance.HasKey(DebugGameDataSaveAndLoad.OLD_SERVER_IP))
            engine.SettingsInstance.SetString(DebugGameDataSaveAndLoad.OLD_SERVER_IP, "127.0.0.1");
        AppMasterScene.Register(engine.WorldInstance);
        var scene = engine.WorldInstance.BuildScene(AppMasterScene.NAME);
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
            if (step == null)
                continue;
            var tools = ((DrawingActivityState)StateManager.Instance!.AppState.ActivityStateContainer.ActivityState!).ToolState;
            if (step.size != null && (step.tool ?? tools.CurrentTool) is not (eDrawingToolType.BRUSH or eDrawingToolType.ERASER or eDrawingToolType.SPRAY))
            {
                zOut.WriteLine($"Step {index + 1} sets a size, but the tool in hand has none.");
                return 2;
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
                if (draw == DrawingScreenDrawEventArgs.eStrokeType.END)
                    strokes++;
            }
            if (step.undo == true)
            {
                // the screen offers the working undo only while levels remain
                var levels = DrawQuadColourSetter.Instance!.UndoLevelsAvailable;
                events.ProcessRequest(new DrawingActivityUndoRequest(levels > 0));
                undos++;
            }
        }

        Directory.CreateDirectory(zOutFolder);
        var setter = DrawQuadColourSetter.Instance!;
        Write(zOutFolder, "stroke-layer.png", setter.paintTex.ToTexture().EncodeToPNG());
        Write(zOutFolder, "working-canvas.png", setter.fromTex.ToTexture().EncodeToPNG());
        Write(zOutFolder, "committed-canvas.png", setter.toTex.ToTexture().EncodeToPNG());
        events.AppImageContainerController.SaveForegroundImage();
        var foreground = StateManager.Instance!.AppState.AppImageContainerState.DrawingForegroundImage.TextureId!;
        var raw = DebugTextureOnDiskProvider.ReadBytes(foreground, DebugTextureOnDiskProvider.RAW)!;
        Write(zOutFolder, "canvas.raw", raw);
        events.ActivityController.DrawingActivityController.SetPlayerDrawingCanvas();
        var drawing = (DrawingActivityState)StateManager.Instance.AppState.ActivityStateContainer.ActivityState!;
        var export = DebugTextureProvider.Instance!.GetTexture(drawing.DrawingCanvasState.TextureId)!.JPEGData!;
        Write(zOutFolder, "export.jpg", export);
        zOut.WriteLine($"Replayed {script.steps.Count} steps ({strokes} strokes, {undos} undo presses) on a {script.canvasPixels}² canvas; colours used: {string.Join(", ", drawing.ColoursUsed)}.");
        int errors = engine.LogInstance.Entries.Count(e => e.Type is Engine.Diagnostics.LogType.Error or Engine.Diagnostics.LogType.Exception);
        return errors == 0 ? 0 : 1;
    }

    private void Write(string zFolder, string zName, byte[] zBytes)
    {
        var path = Path.Combine(zFolder, zName);
        File.WriteAllBytes(path, zBytes);
        zOut.WriteLine($"Wrote {path} ({zBytes.Length} bytes)");
    }
}
