namespace Brindlecut.Party;

/// <summary>The requests of the profile portrait screen.</summary>
public class ProfilePortraitPhotoScreenRequestProcessor : RequestProcessor
{
    /// <summary>A retake drops the old portrait first.</summary>
    public void ProcessRequest(ProfilePortraitPhotoScreenChangeModeRequest zRequest)
    {
        SystemInterface.GuiController.Screens.ProfilePortraitPhotoScreenController.SetScreenMode(zRequest.Mode);
        if (zRequest.Mode == eProfilePortraitPhotoScreenState.FEED_NO_PHOTO)
            SystemInterface.PartyGameController.ClearPlayerPortrait(StateManager.Instance!.AppState.PartyGameState.LocalPlayerId);
    }
}
