/*
 * Carries no joker data itself; the handshake only passes this type to HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>Send the joker choice now.</summary>
public class SendJokerDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
