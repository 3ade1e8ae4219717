namespace Brindlecut.Shell;

/// <summary>Turns the events of the options overlay into requests; its events arrive with the overlay.</summary>
public class OptionsOverlayInputHandler : InputHandler
{
}
