using Brindlecut.Engine.Input;

namespace Brindlecut.Debug;

/// <summary>One step of a scripted touch replay: a pretend touch with its phase, times and position.</summary>
public abstract class BaseTouchSpoof : SceneComponent
{
    // set in the scene
    public TouchPhase phase = TouchPhase.Stationary;
    public int fingerId;

    public TouchPhase Phase => phase;

    public int FingerId => fingerId;

    public abstract eTouchSpoofType Type { get; }

    /// <summary>Seconds on the replay's clock.</summary>
    public abstract float StartTime { get; }

    public abstract float EndTime { get; }

    /// <summary>Screen pixels.</summary>
    public abstract Vector2 Position();

    public virtual bool Valid => true;

    public virtual void StartTouch() => phase = TouchPhase.Began;

    public virtual void Continue(float zTime) => phase = TouchPhase.Moved;

    public virtual void End() => phase = TouchPhase.Ended;

    public virtual void Reset() => phase = TouchPhase.Stationary;

    public virtual void Cancel() => phase = TouchPhase.Canceled;

    protected static Vector2 ScreenSize => new(GameEngine.Device.ScreenWidth, GameEngine.Device.ScreenHeight);

    /// <summary>A widget's world centre as the main camera shows it; the origin without a widget or camera.</summary>
    protected static Vector2 ProjectedCentre(Brindlecut.Engine.Ui.UIWidget? zWidget)
    {
        if (zWidget == null || Camera.main is not { } camera)
            return Vector2.Zero;
        var corners = zWidget.worldCorners;
        var centre = (corners[0] + corners[2]) * 0.5f;
        var screen = camera.WorldToScreenPoint(centre);
        return new Vector2(screen.X, screen.Y);
    }

    protected static bool IsShown(Brindlecut.Engine.Ui.UIWidget? zWidget) => zWidget != null && zWidget.SceneObject.ActiveInHierarchy;
}
