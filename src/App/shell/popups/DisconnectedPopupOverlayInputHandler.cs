namespace Brindlecut.Shell;

/// <summary>Turns the events of the disconnected popup into requests; its events arrive with the overlay.</summary>
public class DisconnectedPopupOverlayInputHandler : InputHandler
{
}
