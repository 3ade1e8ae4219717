namespace Brindlecut.Activities;

/// <summary>The strip of effect buttons over a photo screen; the lit button follows the camera's effect every frame.</summary>
public class CameraEffectsPanelOverlayView : GuiTransitioningOverlayView<CameraEffectsPanelOverlayState>
{
    // scene data names
    public CameraEffectsPanelOverlayButtonAreaView? buttonArea;
    public CameraEffectsPanelOverlayScrollingListView? scrollingList;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.CAMERA_EFFECTS_PANEL;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        scrollingList?.MoveToStartingPosition(StateManager.Instance!.AppState.CameraState.CurrentCameraEffect);
    }

    protected override void RefreshView(CameraEffectsPanelOverlayState zState)
    {
        base.RefreshView(zState);
        buttonArea?.RefreshView(StateManager.Instance!.AppState.CameraState.CurrentCameraEffect);
    }
}
