namespace Brindlecut.Shell;

/// <summary>Turns the events of the two-button popup into requests; its events arrive with the overlay.</summary>
public class BinaryPopupOverlayInputHandler : InputHandler
{
}
