namespace Brindlecut.Gui;

/// <summary>What the camera should be doing for what the GUI shows.</summary>
public static class CameraSettingsHelper
{
    public static eCameraEffect ManageDesiredCameraEffects() => eCameraEffect.NONE;

    public static eCameraFacingDirection ManageDesiredCameraFacingDirection() => eCameraFacingDirection.FRONT_FACING;

    public static eCameraAvailability ManageDesiredCameraAvailability() => eCameraAvailability.STAY_OFF;

    public static bool ShouldCloseCameraEffectsOverlay() => false;
}
