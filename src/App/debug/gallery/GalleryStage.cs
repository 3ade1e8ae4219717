namespace Brindlecut.Debug;

/// <summary>
/// What a gallery moment is played on: the app's road, a way to run frames, and a finger and
/// keyboard that act on the screen as a person does. The host and the tests give their own frame step.
/// </summary>
public sealed class GalleryStage(EventProcessorSystem zEvents, Action zStep)
{
    /// <summary>Frames a moment is given to fall into place after each of its steps.</summary>
    public const int SETTLE_FRAMES = 60;

    public EventProcessorSystem Events { get; } = zEvents;

    public void Step(int zFrames = 1)
    {
        for (int i = 0; i < zFrames && GameEngine.IsRunning; i++)
            zStep();
    }

    /// <summary>Steps until the condition holds, at most the given frames; whether it came to hold.</summary>
    public bool StepUntil(Func<bool> zCondition, int zMaxFrames = 600)
    {
        for (int i = 0; i < zMaxFrames && GameEngine.IsRunning; i++)
        {
            if (zCondition())
                return true;
            zStep();
        }
        return zCondition();
    }

    public void Issue(Request zRequest) => Events.ProcessRequest(zRequest);

    public void Raise(InputEventArgs zEvent) => Events.HandleReceivedEvent(zEvent);

    public GuiState Gui => StateManager.Instance!.AppState.GuiState;

    /// <summary>True once the screen is fully in.</summary>
    public bool IsShowing(eGuiScreenType zScreen) =>
        Gui.CurrentScreen is { } screen && screen.ScreenType == zScreen && screen is not TransitioningGuiScreenState { TransitionPhase: not eTransitionPhase.IN };

    /// <summary>The first active component of the type whose object bears the name.</summary>
    public T? Find<T>(string zName) where T : SceneComponent =>
        GameEngine.World.FindAll<T>().FirstOrDefault(c => c.SceneObject.ActiveInHierarchy && c.SceneObject.Name == zName);

    /// <summary>The screen pixel a finger touches a component's object at: the middle of its collider, through the widget camera of its layer.</summary>
    public static Vector2 ScreenOf(SceneComponent zComponent)
    {
        var camera = Engine.Ui.UICamera.FindCameraForLayer(zComponent.SceneObject.Layer)?.cachedCamera
            ?? throw new InvalidOperationException("No widget camera draws the layer of " + zComponent.Name);
        var at = zComponent.SceneObject.GetComponent<BoxCollider>() is { } collider ? collider.Transform.TransformPoint(collider.center) : zComponent.Transform.Position;
        var p = camera.WorldToScreenPoint(at);
        return new Vector2(p.X, p.Y);
    }

    public void Touch(Vector2 zAt, TouchPhase zPhase)
    {
        GameEngine.Input.InjectTouch(new Touch(0, zAt, Vector2.Zero, zPhase));
        Step();
    }

    /// <summary>A tap on the active button of that name, as a player taps it; false when there is none.</summary>
    public bool Tap(string zName)
    {
        var target = GameEngine.World.FindAll<BoxCollider>().FirstOrDefault(c => c.IsLiveForRays && c.SceneObject.Name == zName);
        if (target == null)
            return false;
        Tap(target);
        Step(3);
        return true;
    }

    /// <summary>Taps the named button once it shows, waiting at most the given frames; false when it never did.</summary>
    public bool TapWhenShown(string zName, int zMaxFrames = 300) =>
        StepUntil(() => GameEngine.World.FindAll<BoxCollider>().Any(c => c.IsLiveForRays && c.SceneObject.Name == zName), zMaxFrames) && Tap(zName);

    public void Tap(SceneComponent zTarget)
    {
        var at = ScreenOf(zTarget);
        Touch(at, TouchPhase.Began);
        Touch(at, TouchPhase.Ended);
    }

    /// <summary>A finger put down, moved through the points and lifted.</summary>
    public void Stroke(params Vector2[] zPoints)
    {
        Touch(zPoints[0], TouchPhase.Began);
        foreach (var point in zPoints.Skip(1))
            Touch(point, TouchPhase.Moved);
        Touch(zPoints[^1], TouchPhase.Ended);
        // the finger stays off the screen a moment, so the next stroke is a stroke of its own
        Step(2);
    }

    /// <summary>Types on the on-screen keyboard.</summary>
    public void Type(string zText)
    {
        GameEngine.Input.InjectText(zText);
        Step();
    }
}
