using System.Diagnostics;
using System.Numerics;
using Brindlecut.Activities;
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;
using Brindlecut.Gui;
using Brindlecut.Link;
using Brindlecut.Party;
using Brindlecut.Shell;
using Brindlecut.Tests.Support;

namespace Brindlecut.Bench;

/// <summary>
/// A stroke through the drawing screen's input road: a finger moving on the canvas, one move a
/// frame, from the touch to the canvas (the touch view's stroke event, the handler's requests, the
/// draw request into the engine, and the screen's refresh that shows the new strokes); beside it a
/// frame on the same screen with no finger, and the same moves fed straight into the drawing engine.
/// </summary>
public static class DrawingScreenBench
{
    /// <summary>Canvas units a move: a brisk finger, several stamps an event at the medium brush.</summary>
    public const float MOVE = 40f;

    public const int MOVES = 24;

    public static void Run(int zRuns)
    {
        using var app = AppHarness.Boot();
        OpenDrawingScreen(app);
        var canvas = SceneWorld().FindAll<DrawingView>().First(v => v.SceneObject.ActiveInHierarchy);
        var controller = app.Events.ActivityController.DrawingActivityController;

        // past the runtime's tier-up before anything is measured: for a time, as every mode warms
        Warm.Up(() =>
        {
            Stroke(app, canvas, null);
            EngineStroke(controller, null);
        }, 8);
        var road = new List<double>();
        var idle = new List<double>();
        var engine = new List<double>();
        for (int run = 0; run < zRuns; run++)
        {
            Stroke(app, canvas, road);
            for (int i = 0; i < MOVES; i++)
                idle.Add(Time(() => app.Step()));
            EngineStroke(controller, engine);
        }
        double roadMedian = Stats.Percentile(road, 0.5), idleMedian = Stats.Percentile(idle, 0.5), engineMedian = Stats.Percentile(engine, 0.5);
        Console.WriteLine();
        Console.WriteLine($"| drawing screen, a move of {MOVE} canvas units a frame (medium brush, zoom 1) | median ms | p95 ms |");
        Console.WriteLine("|---|---|---|");
        Console.WriteLine($"| a frame with the finger moving: touch to canvas through the screen | {roadMedian:F3} | {Stats.Percentile(road, 0.95):F3} |");
        Console.WriteLine($"| a frame on the same screen with no finger | {idleMedian:F3} | {Stats.Percentile(idle, 0.95):F3} |");
        Console.WriteLine($"| the same move straight into the drawing engine | {engineMedian:F3} | {Stats.Percentile(engine, 0.95):F3} |");
        Console.WriteLine($"| the road's own share (moving frame − still frame − engine) | {roadMedian - idleMedian - engineMedian:F3} | |");
    }

    private static Brindlecut.Engine.Scenes.SceneWorld SceneWorld() => Brindlecut.Engine.Scenes.SceneWorld.Current;

    private static double Time(Action zAct)
    {
        long start = Stopwatch.GetTimestamp();
        zAct();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static Vector2[] Path() => BouncePath.Points(new Vector2(-250f, -300f), new Vector2(1f, 0.6f), MOVE, new Vector2(300f, 400f), MOVES);

    private static void Stroke(AppHarness zApp, DrawingView zCanvas, List<double>? zTimes)
    {
        var points = Path().Select(p => ScreenOf(zCanvas, p)).ToArray();
        zApp.Touch(0, points[0], TouchPhase.Began);
        foreach (var at in points.Skip(1))
        {
            zApp.InjectTouch(0, at, TouchPhase.Moved);
            double ms = Time(() => zApp.Step());
            zTimes?.Add(ms);
        }
        zApp.Touch(0, points[^1], TouchPhase.Ended);
        zApp.Step();
    }

    private static void EngineStroke(DrawingActivityController zController, List<double>? zTimes)
    {
        var points = Path();
        zController.Draw(DrawingScreenDrawEventArgs.eStrokeType.FIRST, points[0]);
        foreach (var at in points.Skip(1))
        {
            double ms = Time(() => zController.Draw(DrawingScreenDrawEventArgs.eStrokeType.CONTINUED, at));
            zTimes?.Add(ms);
        }
        zController.Draw(DrawingScreenDrawEventArgs.eStrokeType.END, Vector2.Zero);
    }

    private static Vector2 ScreenOf(DrawingView zCanvas, Vector2 zLocal)
    {
        var world = zCanvas.Transform.TransformPoint(new Vector3(zLocal, 0f));
        var p = UICamera.FindCameraForLayer(zCanvas.SceneObject.Layer)!.cachedCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    // the main menu at rest, a party game's drawing round opened as the console opens it, its tutorial read
    private static void OpenDrawingScreen(AppHarness zApp)
    {
        PeakFramesBench.ToMenu(zApp);
        var gui = () => zApp.AppState.GuiState;
        var party = zApp.Events.PartyGameController;
        party.SetLocalPlayerDetails(1, 0, "guid-1", "uuid-1", "nimbl-1", "Ann");
        party.SetGameState(ePartyGameState.QUESTION_ANSWERS);
        party.ChangeRound(RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING);
        zApp.Events.HandleReceivedEvent(new DrawingGenericDirectCommandEventArgs(""));
        zApp.StepUntil(() => gui().CurrentScreen is TransitioningGuiScreenState { ScreenType: eGuiScreenType.DRAWING, TransitionPhase: eTransitionPhase.IN }, "the drawing screen");
        if (gui().OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { TutorialMode: eTutorialVisualMode.OPEN })
            zApp.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.CLOSED));
        zApp.Step(30);
    }
}
