namespace Brindlecut.Activities;

/// <summary>Turns the events of the small camera overlay into requests; its events arrive with the overlay.</summary>
public class SmallCameraOverlayInputHandler : InputHandler
{
}
