/*
 * Has no data of its own: its type alone tells the input handler's HandleEvent what to do.
 */
namespace Brindlecut.Link;

/// <summary>Start the quick drawing.</summary>
public class QuickDrawStartDrawingDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
