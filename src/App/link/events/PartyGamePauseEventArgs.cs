/*
 * Wraps a pause message type, which may also be NONE (-1), and hands itself to the input handler's
 * HandleEvent through the handshake.
 */
namespace Brindlecut.Link;

/// <summary>The console paused or resumed the game.</summary>
public class PartyGamePauseEventArgs : ConsoleConnectivityEventArgs
{
    public PartyGamePauseEventArgs(NetworkLibrary.ePauseMessageType zMessageType)
    {
        MessageType = zMessageType;
    }

    public NetworkLibrary.ePauseMessageType MessageType { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
