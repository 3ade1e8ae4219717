/*
 * Reads the old server's address and name from the debug save record and issues them as requests,
 * then asks to connect; without a record nothing is sent.
 */
namespace Brindlecut.Debug;

/// <summary>Joins the console of the rejoin record again.</summary>
public class CheatReconnect : CheatEntry
{
    protected override void Start() => StaticCheatObject.RegisterForCheat("Tamsk/Reconnect", Reconnect);

    public void Reconnect()
    {
        if (DebugGameDataSaveAndLoad.Instance is not { } record)
            return;
        string ip = record.LoadOldServerIP();
        string name = record.LoadOldServerName();
        // Address and name go out before the CONNECT request, so both are already handed over when
        // it is processed.
        Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, ip));
        Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME, name));
        Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.NONE));
    }
}
