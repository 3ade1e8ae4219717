namespace Brindlecut.Core;

/// <summary>Turns each frame's tick into the app's per-frame requests.</summary>
public class TickInputHandler : InputHandler
{
    public void HandleEvent(TickUpdateEventArgs zEvent)
    {
    }
}
