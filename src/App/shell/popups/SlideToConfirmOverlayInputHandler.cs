namespace Brindlecut.Shell;

/// <summary>Turns the events of the slide-to-confirm hint into requests; its events arrive with the overlay.</summary>
public class SlideToConfirmOverlayInputHandler : InputHandler
{
}
