namespace Brindlecut.Shell;

/// <summary>Turns the events of the tutorial overlay into requests; its events arrive with the overlay.</summary>
public class TutorialOverlayInputHandler : InputHandler
{
}
