using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// Base of elements that follow fingers directly. Each frame it gathers the touches (and the
/// left mouse button as finger -99), marks which may start a gesture on its collider, and hands
/// them to the subclass; while interaction is refused it hands an empty list.
/// </summary>
public abstract class GuiAbstractTouchableElementView : GuiInteractiveElementView
{
    public const int LEFT_MOUSE_FINGER_ID = -99;

    /// <summary>One touch for a touch element.</summary>
    public class ScreenTouch
    {
        public ScreenTouch(int zFingerId, Vector2 zScreenPosition, bool zIsValidForNewGestures, bool zIsEndOfGesture)
        {
            FingerId = zFingerId;
            ScreenPosition = zScreenPosition;
            IsValidForNewGestures = zIsValidForNewGestures;
            IsEndOfGesture = zIsEndOfGesture;
        }

        public int FingerId { get; }

        public Vector2 ScreenPosition { get; }

        public bool IsValidForNewGestures { get; }

        public bool IsEndOfGesture { get; }
    }

    public Collider? colliderToRestrictTo;

    protected override void Awake()
    {
        base.Awake();
        colliderToRestrictTo ??= GetComponent<Collider>();
    }

    // refilled every frame rather than made anew; handlers read it during the call only
    private readonly List<ScreenTouch> latest = new();

    protected override void Update()
    {
        latest.Clear();
        if (IsInteractionAllowed)
            GatherTouches(latest);
        HandleLatestTouches(latest);
    }

    private void GatherTouches(List<ScreenTouch> zInto)
    {
        var input = GameEngine.Input;
        if (input.GetMouseButton(0))
        {
            var mouse = new Vector2(input.MousePosition.X, input.MousePosition.Y);
            zInto.Add(new ScreenTouch(LEFT_MOUSE_FINGER_ID, mouse, input.GetMouseButtonDown(0) && CheckIfMeetsColliderRequirements(mouse), false));
        }
        foreach (var touch in TouchInputSingleton.touches)
        {
            if (touch.phase is not (TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary or TouchPhase.Ended or TouchPhase.Canceled))
                continue;
            bool valid = touch.phase == TouchPhase.Began && CheckIfMeetsColliderRequirements(touch.position);
            zInto.Add(new ScreenTouch(touch.fingerId, touch.position, valid, touch.phase == TouchPhase.Ended));
        }
    }

    protected abstract void HandleLatestTouches(List<ScreenTouch> zTouches);

    protected virtual bool CheckIfMeetsColliderRequirements(Vector2 zScreenPosition) =>
        colliderToRestrictTo == null || ScreenPointOverlapsCollider(zScreenPosition, colliderToRestrictTo);

    /// <summary>Whether the ray of the widget camera for the collider's layer through the point hits the collider.</summary>
    public static bool ScreenPointOverlapsCollider(Vector2 zScreenPoint, Collider? zCollider)
    {
        if (zCollider == null)
            return false;
        var camera = UICamera.FindCameraForLayer(zCollider.SceneObject.Layer)?.cachedCamera;
        return camera != null && camera.ScreenPointHits(zScreenPoint, zCollider);
    }
}
