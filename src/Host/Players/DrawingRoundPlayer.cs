using System.Numerics;
using Brindlecut.Activities;
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Host.Players;

/// <summary>
/// How the simulated player draws: it picks a colour, draws a smiling face in a few strokes with
/// its finger, colours the smile red, taps Done and flicks the drawing up to the TV. Every step is
/// a touch on what the screen shows.
/// </summary>
public static class DrawingRoundPlayer
{
    /// <summary>Canvas units between the points of a stroke, one point a frame: a brisk finger.</summary>
    public const float STEP = 40f;

    public const float FACE_RADIUS = 230f;

    public const string DRAWS_A_FACE = "draws a smiling face on the canvas";

    /// <summary>The picture as strokes on the canvas, in its own units from its centre.</summary>
    public static IReadOnlyList<(string Colour, Vector2[] Points)> Picture()
    {
        var face = Arc(Vector2.Zero, FACE_RADIUS, 0f, MathF.Tau);
        Vector2[] leftEye = [new(-85f, 70f), new(-85f, 100f)];
        Vector2[] rightEye = [new(85f, 70f), new(85f, 100f)];
        var smile = Arc(new Vector2(0f, 10f), 140f, MathF.PI * 1.15f, MathF.PI * 1.85f);
        return [("Colour_BLACK", face), ("Colour_BLACK", leftEye), ("Colour_BLACK", rightEye), ("Colour_RED", smile)];
    }

    private static Vector2[] Arc(Vector2 zCentre, float zRadius, float zFrom, float zTo)
    {
        int steps = Math.Max(2, (int)(zRadius * MathF.Abs(zTo - zFrom) / STEP));
        return Enumerable.Range(0, steps + 1).Select(i =>
        {
            float a = zFrom + (zTo - zFrom) * i / steps;
            return zCentre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * zRadius;
        }).ToArray();
    }

    /// <summary>The frames of one stroke on the canvas that takes touches: down, a point a frame, up.</summary>
    public static IEnumerable<Action> Stroke(DrawingView zCanvas, IReadOnlyList<Vector2> zPoints)
    {
        var screen = zPoints.Select(p => ScreenOf(zCanvas, p)).ToArray();
        yield return () => Touch(screen[0], TouchPhase.Began);
        foreach (var at in screen.Skip(1))
            yield return () => Touch(at, TouchPhase.Moved);
        yield return () => Touch(screen[^1], TouchPhase.Ended);
        yield return () => { };
    }

    /// <summary>The canvas a finger would draw on now, or none.</summary>
    public static DrawingView? ActiveCanvas() =>
        SceneWorld.Current.FindAll<DrawingView>().FirstOrDefault(v => v.SceneObject.ActiveInHierarchy && v.IsInteractivityEnabled);

    private static Vector2 ScreenOf(DrawingView zCanvas, Vector2 zLocal)
    {
        var world = zCanvas.Transform.TransformPoint(new Vector3(zLocal, 0f));
        var camera = UICamera.FindCameraForLayer(zCanvas.SceneObject.Layer)?.cachedCamera
            ?? throw new InvalidOperationException("No widget camera draws the canvas");
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private static void Touch(Vector2 zAt, TouchPhase zPhase) => GameEngine.Input.InjectTouch(new Touch(0, zAt, Vector2.Zero, zPhase));
}
