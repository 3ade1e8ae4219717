/*
 * Pairs the message to display with a flag on who disconnects, and reaches a different overload
 * from DisconnectWithoutPopupsEventArgs, which has the same flag but no message.
 */
namespace Brindlecut.Link;

/// <summary>The link ends, with the popup to show.</summary>
public class DisconnectFromServerEventArgs : ConsoleConnectivityEventArgs
{
    public DisconnectFromServerEventArgs(bool zDisconnectSelf, NetworkLibrary.eDisconnectDisplayMessage zMessage)
    {
        DisconnectSelf = zDisconnectSelf;
        Message = zMessage;
    }

    public bool DisconnectSelf { get; }
    public NetworkLibrary.eDisconnectDisplayMessage Message { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
