namespace Brindlecut.Workshop;

/// <summary>The capture button, interactive only while the camera allows a capture, and the effects toggle.</summary>
public class PassPlayTakePhotoScreenCaptureAreaView : SceneComponent
{
    public TakePhotoScreenSimpleToggleButtonView? effectsButton;
    public GuiSimpleButtonView? captureButton;

    public void BeforeFirstRefresh() => effectsButton?.RefreshView(false);

    public void RefreshView(ePassPlayTakePhotoScreenFlowState zFlow)
    {
        if (zFlow == ePassPlayTakePhotoScreenFlowState.SHOWING_CONFIRMATION)
            return;
        effectsButton?.RefreshView(StateManager.Instance!.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        captureButton?.EnsureInteractivitySet(CameraHelper.CheckIfCaptureIsAllowed());
    }
}
