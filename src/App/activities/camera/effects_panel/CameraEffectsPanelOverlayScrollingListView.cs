namespace Brindlecut.Activities;

/// <summary>The scrolling strip: while it moves, taps on its buttons are ignored, so a flick through it never picks an effect.</summary>
public class CameraEffectsPanelOverlayScrollingListView : GuiInteractiveElementViewContainer
{
    public const float MOMENTUM_LIMIT = 0.01f;

    // scene data names
    public GuiScrollView? scrollView;
    public CameraEffectsPanelOverlayButtonAreaView? buttonAreaView;

    public bool IsScrollViewMoving =>
        scrollView != null && (scrollView.currentMomentum.LengthSquared() >= MOMENTUM_LIMIT * MOMENTUM_LIMIT || scrollView.isDragging);

    public override bool IsChildInteractionBlocked(IGuiInteractiveElement? zChild) =>
        (IsScrollViewMoving && zChild is not GuiDragScrollRemoteInteractiveElement) || base.IsChildInteractionBlocked(zChild);

    /// <summary>Brings the current effect's button to the middle; with no such button the strip stays where it is.</summary>
    public void MoveToStartingPosition(eCameraEffect zCurrentEffect)
    {
        if (scrollView == null || buttonAreaView?.FindButton(zCurrentEffect) is not { } button)
            return;
        scrollView.StopSpring();
        scrollView.MoveRelative(new Vector3(-button.Transform.Position.X, 0f, 0f));
        scrollView.RestrictWithinBounds(true);
    }
}
