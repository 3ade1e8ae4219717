namespace Brindlecut.Gui;

/// <summary>Between a list and its buttons: while the list coasts or is dragged, only the list's own drag area may take input.</summary>
public class GuiScrollViewInteractionRestrictor : GuiInteractiveElementViewContainer
{
    public const float MOVING_MOMENTUM = 0.001f;

    public GuiScrollView? scrollView;

    private float momentumMagnitudeEndOfLastFrame;

    public bool IsListMoving => momentumMagnitudeEndOfLastFrame > MOVING_MOMENTUM || (scrollView != null && scrollView.isDragging);

    public override bool IsChildInteractionBlocked(IGuiInteractiveElement? zChild) =>
        zChild is not GuiDragScrollRemoteInteractiveElement && IsListMoving;

    protected override void LateUpdate() => momentumMagnitudeEndOfLastFrame = scrollView?.currentMomentum.Length() ?? 0f;
}
