namespace Brindlecut.Activities;

/// <summary>The small camera overlay has nothing of its own to change yet.</summary>
public class SmallCameraOverlayController : GuiOverlayController
{
}
