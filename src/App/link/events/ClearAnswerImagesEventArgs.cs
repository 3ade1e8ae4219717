/*
 * Signals by its class alone, with no data, and so names no single answer.
 */
namespace Brindlecut.Link;

/// <summary>Forget the answer images.</summary>
public class ClearAnswerImagesEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
