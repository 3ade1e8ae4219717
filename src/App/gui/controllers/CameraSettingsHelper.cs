/*
 * Each method works out a wanted camera setting from the shared app state at the moment of the
 * call, so StateManager must already exist. Callers have to apply the result themselves.
 */
namespace Brindlecut.Gui;

/// <summary>What the camera should be doing for what the GUI shows; reads the states, changes nothing.</summary>
public static class CameraSettingsHelper
{
    private static AppState AppState => StateManager.Instance!.AppState;

    private static bool IsQuickDrawOfADrawingRound =>
        AppState.GuiState.CurrentScreen?.ScreenType == eGuiScreenType.QUICK_DRAW_PHOTO
        && AppState.PartyGameState.CurrentRoundType == RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING;

    public static eCameraEffect ManageDesiredCameraEffects() =>
        IsQuickDrawOfADrawingRound ? eCameraEffect.NONE : AppState.CameraState.CurrentCameraEffect;

    public static eCameraFacingDirection ManageDesiredCameraFacingDirection()
    {
        // The order sets the priority: an open small camera overlay wins over a quick-draw drawing
        // round. These two directions are returned as they are; only the stored direction is
        // checked against what the device supports.
        if (AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SMALL_CAMERA))
            return eCameraFacingDirection.FRONT_FACING;
        if (IsQuickDrawOfADrawingRound)
            return eCameraFacingDirection.REAR_FACING;
        var current = AppState.CameraState.CurrentCameraDirection;
        return WebCamManager.Instance?.GetSupportedFacingDirection(current) ?? current;
    }

    public static eCameraAvailability ManageDesiredCameraAvailability()
    {
        var wanted = CameraHelper.ShouldCameraCurrentlyBeAvailable();
        // A value equal to the stored availability passes even if it is not one of the three
        // listed; any other unlisted value is logged and becomes STAY_OFF.
        if (wanted == AppState.CameraState.cameraAvailability
            || wanted is eCameraAvailability.ON_WITH_SHUTDOWN or eCameraAvailability.STAY_OFF or eCameraAvailability.STAY_ON)
            return wanted;
        GameEngine.Log.LogError("unrecognised camera availability " + wanted);
        return eCameraAvailability.STAY_OFF;
    }

    public static bool ShouldCloseCameraEffectsOverlay()
    {
        var camera = AppState.CameraState;
        // True only while the effects panel is open and the camera does not count as on, so it
        // turns false again once the panel has gone.
        return !CameraHelper.AvailabilityEquatesToOn(camera.cameraAvailability, camera.shutdownSetting)
            && AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL);
    }
}
