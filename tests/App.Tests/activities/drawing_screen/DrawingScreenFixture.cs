using Brindlecut.Engine.Input;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Party;
using Brindlecut.Tests.Party.Resources;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Activities.DrawingScreen;

/// <summary>A party game's drawing round as the console opens it, with the drawing screen fully in and its tutorial out of the way.</summary>
internal sealed class DrawingScreenFixture : IDisposable
{
    public AppHarness App { get; }

    /// <summary>What reached the console link.</summary>
    public RecordingWorker Console { get; } = new();

    public DrawingScreenFixture(RoundTypeEnumUtil.eRoundType zRound = RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING, string zCanvas = "", Action<AppHarness>? zBeforeRound = null, bool zReadTutorial = true)
    {
        App = PartyScreensRoad.BootToMenu();
        App.Events.tandemConsoleConnectivityWorker = Console;
        AnswerRoundFixture.InGame(App, zRound, 2, true);
        zBeforeRound?.Invoke(App);
        App.Events.HandleReceivedEvent(zRound == RoundTypeEnumUtil.eRoundType.QUICK_DRAW
            ? new QuickDrawStartDrawingDirectCommandEventArgs()
            : new DrawingGenericDirectCommandEventArgs(zCanvas));
        Settle(zReadTutorial);
    }

    /// <summary>The drawing screen as another road opens it: a workshop challenge or a pass-and-play turn.</summary>
    public DrawingScreenFixture(Action<AppHarness> zOpen, bool zReadTutorial = true)
    {
        App = PartyScreensRoad.BootToMenu();
        App.Events.tandemConsoleConnectivityWorker = Console;
        zOpen(App);
        Settle(zReadTutorial);
    }

    private void Settle(bool zReadTutorial)
    {
        App.StepUntil(() => App.IsShowing(eGuiScreenType.DRAWING), "the drawing screen fully in");
        // the drawing tutorial opens by itself on a first drawing: the player reads it and closes it
        if (zReadTutorial && App.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { TutorialMode: eTutorialVisualMode.OPEN })
        {
            App.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.CLOSED));
            App.Step(30);
        }
        App.Step(2);
        App.ClearDispatched();
    }

    public DrawingScreenView View => App.Find<DrawingScreenView>("Screen_DRAWING");

    public DrawingScreenState Screen => (DrawingScreenState)App.CurrentScreen!;

    public DrawingActivityState Drawing => (DrawingActivityState)App.AppState.ActivityStateContainer.ActivityState!;

    public DrawingScreenCanvasAreaViewSet Set => View.canvasArea!.ChooseSet();

    public DrawingView Canvas => Set.drawingView!;

    /// <summary>The screen point of a place on the canvas, in its own units from its centre.</summary>
    public Vector2 OnCanvas(float zX, float zY)
    {
        var world = Canvas.Transform.TransformPoint(new Vector3(zX, zY, 0f));
        var camera = Brindlecut.Engine.Ui.UICamera.FindCameraForLayer(Canvas.SceneObject.Layer)!.cachedCamera!;
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void Touch(int zFinger, Vector2 zAt, TouchPhase zPhase) => App.Touch(zFinger, zAt, zPhase);

    /// <summary>A finger put down, moved through the points, and lifted.</summary>
    public void Stroke(params Vector2[] zPoints)
    {
        Touch(0, zPoints[0], TouchPhase.Began);
        foreach (var point in zPoints.Skip(1))
            Touch(0, point, TouchPhase.Moved);
        Touch(0, zPoints[^1], TouchPhase.Ended);
        App.Step();
    }

    public void Tap(string zName) => App.Tap(App.Find<SceneComponent>(zName));

    /// <summary>The offered card flicked briskly up from its middle.</summary>
    public void FlickCard()
    {
        var at = App.ScreenOf(Set.threeDFlickableView!);
        Touch(0, at, TouchPhase.Began);
        for (int i = 1; i <= 6; i++)
            Touch(0, at + new Vector2(0f, 45f * i), TouchPhase.Moved);
        Touch(0, at + new Vector2(0f, 270f), TouchPhase.Ended);
        App.StepUntil(() => App.CurrentScreen?.ScreenType != eGuiScreenType.DRAWING || App.Screen().TransitionPhase == eTransitionPhase.TRANSITIONING_OUT, "the drawing sent", 300);
    }

    public void Smile() => Stroke(OnCanvas(-150f, 0f), OnCanvas(-50f, -80f), OnCanvas(50f, -80f), OnCanvas(150f, 0f));

    public List<DrawingActivityDrawRequest> Draws => App.Requests.OfType<DrawingActivityDrawRequest>().ToList();

    public void Dispose() => App.Dispose();
}
