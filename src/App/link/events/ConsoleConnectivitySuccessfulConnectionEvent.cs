/*
 * Reports success by its class alone; the player id comes separately, in AssignPlayerIdEventArgs.
 */
namespace Brindlecut.Link;

/// <summary>The console accepted the join.</summary>
public class ConsoleConnectivitySuccessfulConnectionEvent : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
