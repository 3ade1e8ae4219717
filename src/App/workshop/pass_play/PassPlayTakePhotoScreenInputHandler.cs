/*
 * Turns the photo screen's button events into requests, issued in order through SystemInterface.
 * Capture moves the screen to confirmation, retake moves it back to the feed, and confirm hands
 * over to PassPlayInputHandler for the first drawing turn. No field is kept here: the camera
 * direction and the open overlays are read from StateManager at each click.
 */
namespace Brindlecut.Workshop;

/// <summary>The pass-and-play photo: capture, retake, camera and effects, and the first drawing turn.</summary>
public class PassPlayTakePhotoScreenInputHandler : InputHandler
{
    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    public void HandleEvent(PassPlayTakePhotoScreenCaptureButtonEvent zEvent)
    {
        // Issued without asking whether the panel is open, unlike the toggle in the effects
        // handler.
        Issue(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        Issue(new CameraTakePictureRequest(eCapturedPhotoPurpose.PASS_PLAY_DRAWING_CANVAS));
        Issue(new PassPlayTakePhotoChangeFlowStateRequest(ePassPlayTakePhotoScreenFlowState.SHOWING_CONFIRMATION));
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.TAKE_PHOTO));
    }

    public void HandleEvent(PassPlayTakePhotoScreenRetakePhotoButtonEvent zEvent)
    {
        // Only the flow state goes back; this handler issues no request to remove the photo
        // already taken.
        Issue(new PassPlayTakePhotoChangeFlowStateRequest(ePassPlayTakePhotoScreenFlowState.SHOWING_FEED));
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED));
    }

    public void HandleEvent(PassPlayTakePhotoScreenSwitchCameraButtonEvent zEvent)
    {
        // Any direction other than FRONT_FACING counts as rear here, so switching from it selects
        // the front camera.
        bool front = StateManager.Instance!.AppState.CameraState.CurrentCameraDirection == eCameraFacingDirection.FRONT_FACING;
        Issue(new CameraChangeFacingDirectionRequest(front ? eCameraFacingDirection.REAR_FACING : eCameraFacingDirection.FRONT_FACING));
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED));
    }

    public void HandleEvent(PassPlayTakePhotoScreenEffectsButtonEvent zEvent)
    {
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED));
        if (StateManager.Instance!.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL))
            Issue(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        else
            Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        // Sent whether the click opened or closed the panel.
        Issue(new CameraMarkInteractedRequest());
    }

    /// <summary>The first turn: the photo is the picture, with the challenge's first instruction.</summary>
    public void HandleEvent(PassPlayTakePhotoScreenConfirmButtonEvent zEvent)
    {
        // The effect and the intent are both reset before the turn starts, so the camera settings
        // of this screen are not carried into drawing.
        Issue(new CameraChangeEffectRequest(eCameraEffect.NONE));
        Issue(new CameraChangeIntentRequest(eCameraIntent.NONE));
        // The lambda chooses which of the challenge's texts becomes the instruction, and the
        // transition type is the first-time variant.
        PassPlayInputHandler.StartDrawingTurn(SystemInterface, c => c.GetPassItOnDescription(), eGuiScreenTransitionType.DRAWING_INTRO_PASS_PLAY_DELAY_FIRST_TIME);
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED));
    }
}
