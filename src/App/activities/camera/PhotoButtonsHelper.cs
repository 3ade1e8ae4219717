namespace Brindlecut.Activities;

/// <summary>The look of every photo screen's buttons: the effects button lit while the panel is open, the capture button alive only when a capture is allowed.</summary>
public static class PhotoButtonsHelper
{
    public static void Refresh(TakePhotoScreenSimpleToggleButtonView? zEffectsButton, GuiSimpleButtonView? zCaptureButton)
    {
        zEffectsButton?.RefreshView(StateManager.Instance!.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        if (zCaptureButton == null)
            return;
        if (CameraHelper.CheckIfCaptureIsAllowed())
            zCaptureButton.EnableInteractivity();
        else
            zCaptureButton.DisableInteractivity();
    }
}
