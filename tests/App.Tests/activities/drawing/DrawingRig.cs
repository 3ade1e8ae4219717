/*
 * Gives the drawing tests one handle on the app. Start boots it and may start the drawing
 * activity, Tool, Event and Stroke turn test input into requests, and the properties read the
 * outcome. They look their objects up on each use instead of caching them, so they need the app to
 * be booted and not yet disposed.
 */
namespace Brindlecut.Tests.Activities.Drawing;

/// <summary>The app booted with small canvas targets and a drawing activity running; strokes go in as draw requests.</summary>
public sealed class DrawingRig : IDisposable
{
    public const int PIXELS = 256;

    private DrawingRig(AppHarness app)
    {
        App = app;
    }

    public AppHarness App { get; }

    public DrawingUtil Util => DrawingUtil.Instance!;

    public DrawQuadColourSetter Setter => DrawQuadColourSetter.Instance!;

    public QuadStack Stack => Setter.quadStack!;

    /// <summary>
    /// The cast throws when an activity of another type is running.
    /// </summary>
    public DrawingActivityState State => (DrawingActivityState)App.AppState.ActivityStateContainer.ActivityState!;

    public SoundWorker Sound => DrawingSoundWorker(App);

    public static DrawingRig Start(DataFolder? data = null, int pixels = PIXELS, Action<EngineOptions>? configure = null, bool startDrawing = true)
    {
        // The canvas size goes in through the boot's scene callback, not as a change to a running
        // app.
        var app = AppHarness.Boot(configure: configure, data: data, adjustScene: scene =>
            DrawingSceneObjects.SetCanvasPixels(scene.RootObjects.First(o => o.Name == "_Drawing"), pixels));
        var rig = new DrawingRig(app);
        if (startDrawing)
            app.Issue(new StartActivityRequest(eActivityType.DRAWING));
        return rig;
    }

    public static SoundWorker DrawingSoundWorker(AppHarness app) => app.Engine.WorldInstance.FindFirstActive<SoundWorker>()!;

    public void Issue(Request zRequest) => App.Issue(zRequest);

    public void Tool(eDrawingToolType zTool, eDrawingToolSize? zSize = null, eDrawingColour? zColour = null)
    {
        // The tool goes first, so size and colour arrive with it already chosen; a null sends no
        // request and leaves that setting alone.
        Issue(new ChangeDrawingToolRequest(zTool));
        if (zSize != null)
            Issue(new ChangeDrawingToolSizeRequest(zSize.Value));
        if (zColour != null)
            Issue(new ChangeDrawingColourRequest(zColour.Value));
    }

    public void Event(DrawingScreenDrawEventArgs.eStrokeType zType, float zX, float zY) => Issue(new DrawingActivityDrawRequest(zType, new Vector2(zX, zY)));

    /// <summary>A stroke through the points (canvas units, origin at the centre), ended.</summary>
    public void Stroke(params (float X, float Y)[] zPoints)
    {
        // Needs at least one point. A single point gives FIRST and END in the same place, which is
        // a dab.
        Event(DrawingScreenDrawEventArgs.eStrokeType.FIRST, zPoints[0].X, zPoints[0].Y);
        foreach (var p in zPoints.Skip(1))
            Event(DrawingScreenDrawEventArgs.eStrokeType.CONTINUED, p.X, p.Y);
        Event(DrawingScreenDrawEventArgs.eStrokeType.END, zPoints[^1].X, zPoints[^1].Y);
    }

    /// <summary>
    /// A copy, so that a snapshot taken before a stroke does not change with it.
    /// </summary>
    public byte[] Committed => (byte[])Setter.toTex.Pixels.Clone();

    /// <summary>The target pixel under a canvas position.</summary>
    public Color32 CommittedAt(float zX, float zY)
    {
        // Maps -256..256 to the target: 0 on a 256-pixel target gives pixel 128. A coordinate of
        // 256 gives the width itself, one past the last pixel.
        int px = (int)((zX / 512f + 0.5f) * Setter.toTex.Width), py = (int)((zY / 512f + 0.5f) * Setter.toTex.Height);
        return Setter.toTex.GetPixel(px, py);
    }

    public void Dispose() => App.Dispose();
}
