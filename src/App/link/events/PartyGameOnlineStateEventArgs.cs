/*
 * Holds one read-only flag, set at construction, until the handshake passes the event to the input
 * handler's HandleEvent for this type.
 */
namespace Brindlecut.Link;

/// <summary>Whether the console's game is online.</summary>
public class PartyGameOnlineStateEventArgs : ConsoleConnectivityEventArgs
{
    public PartyGameOnlineStateEventArgs(bool zOnline)
    {
        Online = zOnline;
    }

    public bool Online { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
