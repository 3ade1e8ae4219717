namespace Brindlecut.Party;

/// <summary>The requests of the profile portrait screen.</summary>
public class ProfilePortraitPhotoScreenRequestProcessor : RequestProcessor
{
    // clearing the local player's portrait for the feed mode arrives with the profile flow
    public void ProcessRequest(ProfilePortraitPhotoScreenChangeModeRequest zRequest) =>
        SystemInterface.GuiController.Screens.ProfilePortraitPhotoScreenController.SetScreenMode(zRequest.Mode);
}
