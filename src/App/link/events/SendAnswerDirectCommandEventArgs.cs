/*
 * Has no payload; the handshake selects the handling by passing this type to HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>Send the chosen answer now.</summary>
public class SendAnswerDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
