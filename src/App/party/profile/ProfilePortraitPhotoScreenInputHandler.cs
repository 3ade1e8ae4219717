namespace Brindlecut.Party;

/// <summary>Turns the events of the profile portrait screen into requests; its events arrive with the screen.</summary>
public class ProfilePortraitPhotoScreenInputHandler : InputHandler
{
}
