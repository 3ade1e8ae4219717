using static Brindlecut.ChatSound.SoundEvent;
using ButtonType = Brindlecut.Party.ProfilePortraitPhotoScreenGenericButtonClickedEventArgs.eProfilePortraitPhotoScreenButtonType;

namespace Brindlecut.Party;

/// <summary>
/// Turns the portrait screen's buttons into requests. This build has no camera: the capture takes
/// the skip-profile selfie as the portrait, which then goes the same way a photo would.
/// </summary>
public class ProfilePortraitPhotoScreenInputHandler : InputHandler
{
    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    public void HandleEvent(ProfilePortraitPhotoScreenGenericButtonClickedEventArgs zEvent)
    {
        switch (zEvent.Type)
        {
            case ButtonType.CAPTURE:
                Issue(new CameraChangeIntentRequest(eCameraIntent.PARTY_GAME_ACTIVITY));
                var party = AppState.PartyGameState;
                string portraitId = Guid.NewGuid().ToString();
                Issue(new PartyGameUpdatePlayerPortraitRequest(party.LocalPlayerId, portraitId,
                    new BitmapTextureHolder(SkipProfileHelper.GetSelfie(party.SkipProfileSelfieIndex), portraitId)));
                Issue(new SoundPlayRequest(eSoundEvent.TAKE_PHOTO));
                Issue(new ProfilePortraitPhotoScreenChangeModeRequest(eProfilePortraitPhotoScreenState.PHOTO_CONFIRM));
                break;
            case ButtonType.USE_IMAGE:
                Issue(new PartyGameInitialPortraitEndRequest());
                Issue(ProfileFlowHelper.GetNextScreenRequest(ePartyGameProfileCreationState.SET_PHOTO));
                Issue(new SoundPlayRequest(eSoundEvent.CONFIRM_BUTTON_CLICKED));
                break;
            case ButtonType.CANCEL_PIC:
                Issue(new ProfilePortraitPhotoScreenChangeModeRequest(eProfilePortraitPhotoScreenState.FEED_NO_PHOTO));
                Issue(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED));
                break;
        }
    }
}
