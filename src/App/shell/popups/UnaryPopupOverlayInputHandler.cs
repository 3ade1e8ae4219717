namespace Brindlecut.Shell;

/// <summary>Turns the events of the one-button popup into requests; its events arrive with the overlay.</summary>
public class UnaryPopupOverlayInputHandler : InputHandler
{
}
