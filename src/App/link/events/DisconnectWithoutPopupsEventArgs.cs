/*
 * Keeps the DisconnectSelf flag but has no message, so a handler of this event has no popup text
 * to choose.
 */
namespace Brindlecut.Link;

/// <summary>The link ends without a popup.</summary>
public class DisconnectWithoutPopupsEventArgs : ConsoleConnectivityEventArgs
{
    public DisconnectWithoutPopupsEventArgs(bool zDisconnectSelf)
    {
        DisconnectSelf = zDisconnectSelf;
    }

    public bool DisconnectSelf { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
