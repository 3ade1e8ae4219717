namespace Brindlecut.Shell;

/// <summary>Turns the events of the intro slides into requests; its events arrive with the overlay.</summary>
public class IntroSlidesOverlayInputHandler : InputHandler
{
}
