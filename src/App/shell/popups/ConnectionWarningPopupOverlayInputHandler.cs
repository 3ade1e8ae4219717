namespace Brindlecut.Shell;

/// <summary>Turns the events of the connection warning popup into requests; its events arrive with the overlay.</summary>
public class ConnectionWarningPopupOverlayInputHandler : InputHandler
{
}
