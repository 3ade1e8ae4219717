namespace Brindlecut.Activities;

/// <summary>Turns the events of the camera effects panel into requests; its events arrive with the overlay.</summary>
public class CameraEffectsPanelOverlayInputHandler : InputHandler
{
}
