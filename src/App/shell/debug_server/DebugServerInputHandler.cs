namespace Brindlecut.Shell;

/// <summary>Turns the GUI events of the simulated console setup into requests; its events arrive with their area.</summary>
public class DebugServerInputHandler : InputHandler
{
    public void HandleEvent(DebugConsoleConnectivityConfigEventArgs zEvent)
    {
        UseDebugServer();
        SystemInterface.ProcessRequest(new ConsoleConnectivityDebugConfigRequest(zEvent.setupConfig));
    }

    public void HandleEvent(DebugServerSetupConnectEventArgs zEvent)
    {
        UseDebugServer();
        SystemInterface.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.NONE));
    }

    private static void UseDebugServer() =>
        StateManager.Instance!.WritableConsoleConnectivityState.activeServer = DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;
}
