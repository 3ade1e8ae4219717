/*
 * Maps a tapped portrait button to a fixed series of requests and leaves the work to their
 * processors. A capture moves the screen to PHOTO_CONFIRM, from where USE_IMAGE goes on to the
 * next profile step and CANCEL_PIC returns to the feed. NONE has no case and does nothing.
 */
using static Brindlecut.ChatSound.SoundEvent;
using ButtonType = Brindlecut.Party.ProfilePortraitPhotoScreenGenericButtonClickedEventArgs.eProfilePortraitPhotoScreenButtonType;

namespace Brindlecut.Party;

/// <summary>Turns the portrait screen's buttons into requests: the capture takes the player's portrait with the camera and sends it to the console.</summary>
public class ProfilePortraitPhotoScreenInputHandler : InputHandler
{
    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    public void HandleEvent(ProfilePortraitPhotoScreenGenericButtonClickedEventArgs zEvent)
    {
        var app = StateManager.Instance!.AppState;
        switch (zEvent.Type)
        {
            case ButtonType.CAPTURE:
                // too soon after the last capture or a camera switch: nothing at all
                if (!CameraHelper.CheckIfCaptureIsAllowed())
                    break;
                Issue(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
                // The intent is issued before the picture request, so that the camera is told its
                // use before it is asked for a photo.
                Issue(new CameraChangeIntentRequest(eCameraIntent.PARTY_GAME_ACTIVITY));
                Issue(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
                Issue(new SoundPlayRequest(eSoundEvent.TAKE_PHOTO));
                // Does not wait for the portrait: the polaroid looks for its texture on each
                // refresh and fills in once the store has it.
                Issue(new ProfilePortraitPhotoScreenChangeModeRequest(eProfilePortraitPhotoScreenState.PHOTO_CONFIRM));
                break;
            case ButtonType.USE_IMAGE:
                Issue(new PartyGameInitialPortraitEndRequest());
                // The next screen is worked out from the step being left, SET_PHOTO.
                Issue(ProfileFlowHelper.GetNextScreenRequest(ePartyGameProfileCreationState.SET_PHOTO));
                Issue(new SoundPlayRequest(eSoundEvent.CONFIRM_BUTTON_CLICKED));
                break;
            case ButtonType.EFFECTS_PANEL:
                // One button toggles the panel, depending on whether its overlay state exists at
                // the time of the tap.
                if (app.GuiState.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.CAMERA_EFFECTS_PANEL))
                    Issue(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
                else
                    Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null));
                Issue(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED));
                break;
            case ButtonType.CANCEL_PIC:
                // Needs no separate request to drop the portrait, because the processor clears it
                // on a change to FEED_NO_PHOTO.
                Issue(new ProfilePortraitPhotoScreenChangeModeRequest(eProfilePortraitPhotoScreenState.FEED_NO_PHOTO));
                Issue(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED));
                break;
        }
    }
}
