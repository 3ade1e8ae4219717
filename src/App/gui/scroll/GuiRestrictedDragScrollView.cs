/*
 * Decides once, as a drag starts, whether the list follows it, and holds that decision until the
 * drag finishes or the press is released. The scroll view's start and finish events set the state,
 * and OnDrag reads it for each movement. SetDragAllowed is a separate switch that can stop
 * movement without changing the state.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>A drag area that moves its list only for drags that start more sideways than up or down.</summary>
public class GuiRestrictedDragScrollView : GuiDragScrollView
{
    public enum eRestrictionState
    {
        NO_DRAG = 0,
        DRAGGING = 1,
        DRAG_RESTRICTED = 2,
    }

    private eRestrictionState restrictionState = eRestrictionState.NO_DRAG;
    private bool dragAllowed = true;

    public eRestrictionState RestrictionState => restrictionState;

    public void SetDragAllowed(bool zAllowed) => dragAllowed = zAllowed;

    protected override void Awake()
    {
        base.Awake();
        if (scrollView == null)
            return;
        scrollView.onDragStarted += HandleDragStarted;
        scrollView.onDragFinished += HandleDragFinished;
    }

    protected override void OnDestroy()
    {
        if (scrollView == null)
            return;
        scrollView.onDragStarted -= HandleDragStarted;
        scrollView.onDragFinished -= HandleDragFinished;
    }

    private void HandleDragStarted()
    {
        var total = UICamera.currentTouch?.totalDelta ?? Vector2.Zero;
        // Ties count as restricted: a total of (10, 4) gives DRAGGING, while (5, 5), or no current
        // touch and so (0, 0), gives DRAG_RESTRICTED.
        restrictionState = MathF.Abs(total.Y) < MathF.Abs(total.X) ? eRestrictionState.DRAGGING : eRestrictionState.DRAG_RESTRICTED;
    }

    private void HandleDragFinished() => restrictionState = eRestrictionState.NO_DRAG;

    protected override void OnDrag(Vector2 zDelta)
    {
        if (restrictionState == eRestrictionState.DRAGGING && dragAllowed)
            base.OnDrag(zDelta);
    }

    protected override void OnPress(bool zPressed)
    {
        base.OnPress(zPressed);
        // Runs even when the base ignored the release because interaction was not allowed, so no
        // old decision carries over.
        if (!zPressed)
            restrictionState = eRestrictionState.NO_DRAG;
    }
}
