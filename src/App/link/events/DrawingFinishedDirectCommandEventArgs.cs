/*
 * Carries no canvas GUID, so the handler must already know which drawing ends.
 */
namespace Brindlecut.Link;

/// <summary>The drawing time is over.</summary>
public class DrawingFinishedDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
