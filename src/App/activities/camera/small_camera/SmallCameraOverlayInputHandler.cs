/*
 * Turns each button press of the small camera into requests for SystemInterface, issued in the
 * order written. A clicked event hands itself to HandleEvent, which chooses by button type; NONE
 * matches no case and does nothing.
 */
using static Brindlecut.ChatSound.SoundEvent;

namespace Brindlecut.Activities;

/// <summary>Captures portraits, toggles the effects panel and switches the small camera on and off.</summary>
public class SmallCameraOverlayInputHandler : InputHandler
{
    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    public void HandleEvent(SmallCameraOverlayGenericButtonClickedEventArgs zEvent)
    {
        var overlays = StateManager.Instance!.AppState.GuiState.OverlayStateContainer;
        switch (zEvent.Type)
        {
            case eSmallCameraOverlayButtonType.CAPTURE_BUTTON:
                // The effects panel is closed before the picture is requested, and only if it is
                // open, so no close request goes out for a closed panel.
                if (overlays.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL))
                    Issue(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
                Issue(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
                Issue(new SoundPlayRequest(eSoundEvent.TAKE_PHOTO));
                break;
            case eSmallCameraOverlayButtonType.EFFECTS_BUTTON:
                // Toggle reports whether it acted; when it returns false the click sound is left
                // out too.
                if (!CameraEffectsToggle.Toggle(SystemInterface))
                    break;
                Issue(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED));
                break;
            case eSmallCameraOverlayButtonType.OPEN_PANEL_BUTTON:
                // Opening and closing the panel are requests to turn the camera on and off, not
                // overlay requests.
                Issue(new CameraShutdownTurnOnRequest(true));
                Issue(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED));
                break;
            case eSmallCameraOverlayButtonType.CLOSE_PANEL_BUTTON:
                Issue(new CameraShutdownTurnOffRequest());
                Issue(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED));
                break;
        }
    }
}
