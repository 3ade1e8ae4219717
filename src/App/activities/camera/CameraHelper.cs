namespace Brindlecut.Activities;

/// <summary>Whether the camera should run for what the GUI shows, whether a setting counts as on, and whether a capture may be taken now.</summary>
public static class CameraHelper
{
    public static eCameraAvailability ShouldCameraCurrentlyBeAvailable() =>
        ShouldCameraCurrentlyBeAvailable(StateManager.Instance!.AppState.GuiState.CurrentScreen?.ScreenType ?? eGuiScreenType.NONE);

    public static eCameraAvailability ShouldCameraCurrentlyBeAvailable(eGuiScreenType zScreenType)
    {
        switch (zScreenType)
        {
            case eGuiScreenType.MIMIC_PHOTO:
            case eGuiScreenType.QUICK_DRAW_PHOTO:
            case eGuiScreenType.TAKE_PHOTO:
            case eGuiScreenType.PROFILE_PORTRAIT_PHOTO:
            case eGuiScreenType.PASS_PLAY_TAKE_PHOTO:
            case eGuiScreenType.CAMERA_FX_PROTOTYPE:
                return eCameraAvailability.STAY_ON;
        }
        // the overlay's state is there while it plays its outro too, and the camera stays with it
        return StateManager.Instance!.AppState.GuiState.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.SMALL_CAMERA)
            ? eCameraAvailability.ON_WITH_SHUTDOWN
            : eCameraAvailability.STAY_OFF;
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

    /// <summary>Enough time since the last capture and since the last camera switch.</summary>
    public static bool CheckIfCaptureIsAllowed()
    {
        var camera = StateManager.Instance!.AppState.CameraState;
        var manager = WebCamManager.Instance;
        float now = GameEngine.Time.Time;
        float takeWait = manager?.CameraTakePhotoWait ?? 0f;
        float changeWait = manager?.CameraChangeWait ?? 0f;
        // in double: the first capture's time is the most negative float
        if ((double)now - camera.TimeOfLastPhotoCapture < takeWait)
            return false;
        return now - camera.TimeOfLastCameraSourceChange >= changeWait;
    }
}
