namespace Brindlecut.Activities;

/// <summary>Whether the camera should run for what the GUI shows, and whether a setting counts as on.</summary>
public static class CameraHelper
{
    public static eCameraAvailability ShouldCameraCurrentlyBeAvailable()
    {
        var gui = StateManager.Instance!.AppState.GuiState;
        switch (gui.CurrentScreen?.ScreenType)
        {
            case eGuiScreenType.MIMIC_PHOTO:
            case eGuiScreenType.QUICK_DRAW_PHOTO:
            case eGuiScreenType.TAKE_PHOTO:
            case eGuiScreenType.PROFILE_PORTRAIT_PHOTO:
            case eGuiScreenType.PASS_PLAY_TAKE_PHOTO:
            case eGuiScreenType.CAMERA_FX_PROTOTYPE:
                return eCameraAvailability.STAY_ON;
        }
        return gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.SMALL_CAMERA) ? eCameraAvailability.ON_WITH_SHUTDOWN : eCameraAvailability.STAY_OFF;
    }

    public static bool AvailabilityEquatesToOn(eCameraAvailability zAvailability, eCameraShutdownSetting zShutdownSetting)
    {
        switch (zAvailability)
        {
            case eCameraAvailability.STAY_ON:
                return true;
            case eCameraAvailability.STAY_OFF:
                return false;
            case eCameraAvailability.ON_WITH_SHUTDOWN:
                return zShutdownSetting is eCameraShutdownSetting.ON_CAN_TIMEOUT or eCameraShutdownSetting.ON_CANNOT_TIMEOUT;
            default:
                GameEngine.Log.LogError("unrecognised camera availability " + zAvailability);
                return false;
        }
    }
}
