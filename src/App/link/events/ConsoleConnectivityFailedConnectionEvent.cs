/*
 * Passes on the connector's text unchanged, where ConsoleConnectivityConnectionErrorEvent gives a
 * popup type instead, so the two failures reach different handler overloads.
 */
namespace Brindlecut.Link;

/// <summary>The connection attempt failed, with the connector's report.</summary>
public class ConsoleConnectivityFailedConnectionEvent : ConsoleConnectivityEventArgs
{
    public ConsoleConnectivityFailedConnectionEvent(string zInformation)
    {
        Information = zInformation;
    }

    public string Information { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
