/*
 * Turns the touches handed to HandleLatestTouches into draw events for a single finger. Without a
 * stroke it looks for a touch that may begin one; with a stroke it follows strokeFingerId, and
 * when two or more touches are down HandOver first settles which finger that is. strokeFingerId is
 * the one record of a stroke in progress: Begin sets it, HandOver may change it and
 * EnsureStrokeEnded clears it. Listeners thus get one FIRST, any continuations, then one END at
 * the zero position.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>
/// The canvas touch surface: one finger at a time becomes a stroke (FIRST, CONTINUED inside the
/// drawing frame or CONTINUED_OUT_OF_FRAME outside it, END), in the view's own coordinates. A
/// touch that lands on the tool area never starts one; losing interaction ends one at once.
/// </summary>
public class DrawingView : GuiAbstractTouchableElementView
{
    /// <summary>
    /// Seconds after its start in which a stroke, with useStrokeTimer on, is not passed to another
    /// finger as long as its own is still listed.
    /// </summary>
    public const float STROKE_TIMER_DIFF = 0.1f;

    public const string NO_TOOL_AREA_WARNING = "DrawingView does not have a tool area collider set, it probably should!";

    private readonly WrappedEvent<DrawingScreenDrawEventArgs> drawActionOccurredEvent = new();

    public Collider? toolAreaCollider;
    public bool useStrokeTimer;

    /// <summary>
    /// The realtime at which the stroke began, not a running count.
    /// </summary>
    private float strokeTimer;
    private int? strokeFingerId;

    public IListenableEvent<DrawingScreenDrawEventArgs> DrawActionOccurredEvent => drawActionOccurredEvent;

    public bool InStroke => strokeFingerId.HasValue;

    public void SetUseStrokeTimer(bool zUse) => useStrokeTimer = zUse;

    public bool GetUseStrokeTimer() => useStrokeTimer;

    protected override void Awake()
    {
        base.Awake();
        if (toolAreaCollider == null)
            Dbg.LogWarning(NO_TOOL_AREA_WARNING);
    }

    public void InitialiseTexture() => DrawQuadColourSetter.Instance?.ClearFg();

    public void ClearTexture() => DrawQuadColourSetter.Instance?.ClearFg();

    // the canvas collider is switched off while the card is offered for its flick
    protected override bool CheckIfMeetsColliderRequirements(Vector2 zScreenPosition) =>
        colliderToRestrictTo is not { Enabled: false }
        && base.CheckIfMeetsColliderRequirements(zScreenPosition)
        && (toolAreaCollider == null || !ScreenPointOverlapsCollider(zScreenPosition, toolAreaCollider));

    protected override void HandleDisabled()
    {
        // Without this, a stroke cut off by disabling would leave strokeFingerId set and its
        // listeners waiting for an END.
        EnsureStrokeEnded();
        base.HandleDisabled();
    }

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        // Comes before the plain handling so that strokeFingerId already names the right finger
        // when FindFinger uses it below.
        if (InStroke && zTouches.Count >= 2 && !HandOver(zTouches))
            return;
        if (zTouches.Count == 0)
        {
            EnsureStrokeEnded();
            return;
        }
        if (!InStroke)
        {
            foreach (var touch in zTouches)
            {
                // The first valid touch in list order wins, and no continuation is raised in the
                // same call as FIRST.
                if (touch.IsValidForNewGestures)
                {
                    Begin(touch);
                    return;
                }
            }
            return;
        }
        // After a hand-over this finds the newcomer, so the new finger carries on the same stroke
        // with no END or FIRST between.
        var current = FindFinger(zTouches, strokeFingerId!.Value);
        if (current != null)
            Continue(current);
        else
            EnsureStrokeEnded();
    }

    // false when the stroke ended here and nothing else is to happen this frame
    private bool HandOver(List<ScreenTouch> zTouches)
    {
        var stroke = FindFinger(zTouches, strokeFingerId!.Value);
        ScreenTouch? newcomer = null;
        // Searched from the end, so the last valid touch in the list takes over, whereas a new
        // stroke takes the first.
        for (int i = zTouches.Count - 1; i >= 0; i--)
        {
            if (zTouches[i].IsValidForNewGestures)
            {
                newcomer = zTouches[i];
                break;
            }
        }
        if (stroke != null)
        {
            // A stroke begun at 10.00 is young at 10.08 and keeps its finger; at 10.15 it may
            // change hands.
            bool youngStroke = useStrokeTimer && GameEngine.Time.RealtimeSinceStartup - strokeTimer <= STROKE_TIMER_DIFF;
            // A second finger alone does not take the stroke: the stroke's own touch must be
            // ending in this very list.
            if (stroke.IsEndOfGesture && newcomer != null && !youngStroke)
                strokeFingerId = newcomer.FingerId;
            return true;
        }
        // The stroke's finger has already gone from the list, so the newcomer takes over whatever
        // the stroke's age.
        if (newcomer != null)
        {
            strokeFingerId = newcomer.FingerId;
            return true;
        }
        EnsureStrokeEnded();
        return false;
    }

    private static ScreenTouch? FindFinger(List<ScreenTouch> zTouches, int zFingerId)
    {
        foreach (var touch in zTouches)
        {
            if (touch.FingerId == zFingerId)
                return touch;
        }
        return null;
    }

    private void Begin(ScreenTouch zTouch)
    {
        StartBlockingInteraction();
        RegisterInteractionThisFrame();
        // Set before FIRST is raised, so a listener that reads InStroke sees the stroke as
        // running.
        strokeFingerId = zTouch.FingerId;
        Raise(LocalPosition(zTouch.ScreenPosition), DrawingScreenDrawEventArgs.eStrokeType.FIRST);
        strokeTimer = GameEngine.Time.RealtimeSinceStartup;
    }

    private void Continue(ScreenTouch zTouch)
    {
        RegisterInteractionThisFrame();
        var position = LocalPosition(zTouch.ScreenPosition);
        Raise(position, IsInsideFrame(position) ? DrawingScreenDrawEventArgs.eStrokeType.CONTINUED : DrawingScreenDrawEventArgs.eStrokeType.CONTINUED_OUT_OF_FRAME);
    }

    public void EnsureStrokeEnded()
    {
        if (strokeFingerId.HasValue)
        {
            // Cleared before END is raised, so a listener that calls back into this method cannot
            // cause a second END.
            strokeFingerId = null;
            Raise(Vector2.Zero, DrawingScreenDrawEventArgs.eStrokeType.END);
        }
        // Runs with or without a stroke, so this method may be called at any time, and the block
        // is lifted each time.
        StopBlockingInteraction();
    }

    /// <summary>Within the restricting box collider's rectangle, its edges included.</summary>
    public bool IsInsideFrame(Vector2 zLocal)
    {
        // Without a box there is no frame to leave, so each point counts as inside.
        if (colliderToRestrictTo is not BoxCollider box)
            return true;
        // A box of size 4 by 2 centred on (1, 0) covers X from -1 to 3 and Y from -1 to 1. The
        // point is compared as it stands, so it must be in the box's own local space.
        var half = new Vector2(box.size.X, box.size.Y) * 0.5f;
        var centre = new Vector2(box.center.X, box.center.Y);
        var min = centre - half;
        var max = centre + half;
        return zLocal.X >= min.X && zLocal.X <= max.X && zLocal.Y >= min.Y && zLocal.Y <= max.Y;
    }

    private Vector2 LocalPosition(Vector2 zScreen)
    {
        var camera = Camera.main ?? UICamera.FindCameraForLayer(SceneObject.Layer)?.cachedCamera;
        // With no camera the draw event still goes out, placed at the local origin.
        if (camera == null)
            return Vector2.Zero;
        var world = camera.ScreenToWorldPoint(new Vector3(zScreen, 0f));
        var local = Transform.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }

    private void Raise(Vector2 zPos, DrawingScreenDrawEventArgs.eStrokeType zType) => drawActionOccurredEvent.Trigger(new DrawingScreenDrawEventArgs(zPos, zType));
}
