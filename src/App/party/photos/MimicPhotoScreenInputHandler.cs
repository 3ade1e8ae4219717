/*
 * Turns the mimic photo screen's events into requests for the system interface. A capture takes
 * the picture and moves the tutorial on to the flick; the flick then arrives as the confirm event,
 * which sends the photo and leaves for the look-at-TV screen. ActivitySent in the party game state
 * decides whether a confirm still does anything.
 */
using static Brindlecut.ChatSound.SoundEvent;

namespace Brindlecut.Party;

/// <summary>Captures the mimic photo, toggles the effects panel, and sends the photo when its polaroid is flicked away.</summary>
public class MimicPhotoScreenInputHandler : InputHandler
{
    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    public void HandleEvent(MimicPhotoScreenConfirmButtonClickedEventArgs zEvent)
    {
        // a second flick, or one after the console took the photo, sends nothing more
        if (StateManager.Instance!.AppState.PartyGameState.ActivitySent)
            return;
        Issue(new PartyGameSendMimicPhotoRequest());
        Issue(new StopActivityRequest());
        Issue(new GuiChangeScreenRequest(eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            LookAtTvHoldingScreenInitialConfiguration.WithSmallCamera, GuiChangeScreenRequest.eChangePriority.NORMAL));
        // Puts the camera back to front-facing with no effect, so choices made for this photo do
        // not carry into the holding screen.
        Issue(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
        Issue(new CameraChangeEffectRequest(eCameraEffect.NONE));
        Issue(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));
    }

    public void HandleEvent(MimicPhotoScreenGenericButtonClickedEventArgs zEvent)
    {
        // Other types, such as NONE, issue no request.
        switch (zEvent.Type)
        {
            case eMimicPhotoScreenButtonType.EFFECTS_PANEL:
                // The click sounds only when Toggle returns true.
                if (CameraEffectsToggle.Toggle(SystemInterface))
                    Issue(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED));
                break;
            case eMimicPhotoScreenButtonType.CAPTURE:
                Dbg.Assert(StateManager.Instance!.AppState.GuiState.CurrentScreen is MimicPhotoScreenState);
                // The effects panel is closed before the picture is requested.
                Issue(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
                Issue(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_MIMIC));
                Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_SEND));
                Issue(new SoundPlayRequest(eSoundEvent.TAKE_PHOTO));
                break;
        }
    }
}
