namespace Brindlecut.Link;

/// <summary>The live console connection state: made new at every start, never saved.</summary>
public class DebugConsoleConnectivityState
{
    public const string s_ipSettingsKey = "DEBUG_PARTY_SERVER_IP";

    /// <summary>Which console the link talks to.</summary>
    public enum GameServer
    {
        VORN_SERVER = 0,
        DEBUG_SERVER = 1,
    }

    public GameServer activeServer = GameServer.VORN_SERVER;

    private string ip;
    private DebugConsoleConnectionState? connectionState;

    public DebugConsoleConnectivityState()
    {
        ip = GameEngine.Current != null && GameEngine.Settings.HasKey(s_ipSettingsKey) ? GameEngine.Settings.GetString(s_ipSettingsKey) : "";
    }

    /// <summary>The console address to connect to; kept in the settings store across restarts.</summary>
    public string Ip
    {
        get => ip;
        set
        {
            ip = value;
            if (GameEngine.Current == null)
                return;
            GameEngine.Settings.SetString(s_ipSettingsKey, value);
            GameEngine.Settings.Save();
        }
    }

    /// <summary>The current connection record, or none.</summary>
    public DebugConsoleConnectionState? ConnectionState
    {
        get => connectionState;
        set => connectionState = value;
    }

    public bool HasConnection => connectionState != null;

    /// <summary>A new record for the current address replaces any record.</summary>
    public void CreateNewConnection(DebugConsoleConnectionState.eStartedConnection zConnectionFrom) =>
        connectionState = new DebugConsoleConnectionState(ip, zConnectionFrom);

    public void ClearConnection() => connectionState = null;
}
