namespace Brindlecut.Link;

/// <summary>Asks the console link to connect, continue, start the game, or start or cancel a connection.</summary>
public sealed class ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType zType, DebugConsoleConnectionState.eStartedConnection zConnection) : ConsoleConnectivityRequest
{
    public enum eType
    {
        CONNECT = 0,
        CONTINUE = 1,
        START_GAME = 2,
        START_CONNECTION = 3,
        CANCEL_CONNECTION = 4,
    }

    public eType Type { get; } = zType;

    public DebugConsoleConnectionState.eStartedConnection StartedConnectFrom { get; } = zConnection;

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
