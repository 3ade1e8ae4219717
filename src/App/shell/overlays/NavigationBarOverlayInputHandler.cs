namespace Brindlecut.Shell;

/// <summary>Turns the events of the navigation bar into requests; its events arrive with the overlay.</summary>
public class NavigationBarOverlayInputHandler : InputHandler
{
}
