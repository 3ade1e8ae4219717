namespace Brindlecut.Workshop;

/// <summary>Turns the events of the creation popup into requests; its events arrive with the overlay.</summary>
public class BinaryObjectPopupOverlayInputHandler : InputHandler
{
}
