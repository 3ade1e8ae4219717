namespace Brindlecut.Shell;

/// <summary>Turns the events of the profile crumbs overlay into requests; its events arrive with the overlay.</summary>
public class ProfileEntryCrumbsOverlayInputHandler : InputHandler
{
}
