/*
 * Signals by type alone, without data, and derives from ConsoleConnectivityEventArgs rather than
 * DirectCommandEventArgs.
 */
namespace Brindlecut.Link;

/// <summary>Send the drawing's image.</summary>
public class SendDrawingImageEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
