namespace Brindlecut.Link;

/// <summary>
/// The live console connection state: which server is active, the console's address and name,
/// the consoles found, the search state and the current connection record. Made new at every
/// start and never saved; only the address survives a restart, in the settings store.
/// </summary>
public class DebugConsoleConnectivityState : IWritableDebugConsoleConnectivityState
{
    public const string s_ipSettingsKey = "DEBUG_PARTY_SERVER_IP";
    public const int s_defaultPort = 25104;
    public const int s_defaultTcpPort = 9052;

    /// <summary>Handed to the connector and never sent; a setting so no build carries it in code paths.</summary>
    public const string s_defaultPasswordSettingsKey = "LINK_CONNECT_PASSWORD";
    public const string s_defaultPassword = "tandem";

    /// <summary>Which console the link talks to.</summary>
    public enum GameServer
    {
        VORN_SERVER = 0,
        DEBUG_SERVER = 1,
    }

    public enum eServerObservanceState
    {
        INVALID = -1,
        SEARCHING = 0,
        NOT_SEARCHING = 1,
        ATTEMPTING_WIFI_DIRECT_CONNECTION = 2,
        AWAITING_RESULTS_OF_WIFI_DIRECT = 3,
        CONNECTING = 4,
    }

    public GameServer activeServer = GameServer.VORN_SERVER;

    private readonly List<AvailableConsole> availableConsoles = new();
    private readonly List<AvailableConsole> appAvailableConsoles = new();
    private string ip;

    public DebugConsoleConnectivityState()
    {
        bool engine = GameEngine.Current != null;
        // an address stored by an older build may carry leading zeros
        ip = engine && GameEngine.Settings.HasKey(s_ipSettingsKey) ? IPUtil.Normalised(GameEngine.Settings.GetString(s_ipSettingsKey)) : "";
        IpIsValid = IPUtil.IsIPAddressValid(ip);
        Password = engine ? GameEngine.Settings.GetString(s_defaultPasswordSettingsKey, s_defaultPassword) : s_defaultPassword;
        StaticCheatObject.RegisterFloatSliderCheat("Tamsk/1.ConnectivityObservance", -1, 4, _ => { }, () => (float)ServerObservanceState);
        StaticCheatObject.RegisterFloatSliderCheat("Tamsk/2.ConnectionState", -1, 5,
            _ => { }, () => (float)(ConnectionState?.Status ?? DebugConsoleConnectionState.eConnectionStatus.INVALID));
        StaticCheatObject.RegisterFloatSliderCheat("Tamsk/3.StartedConnection", -1, 3,
            _ => { }, () => (float)(ConnectionState?.ConnectionFrom ?? DebugConsoleConnectionState.eStartedConnection.INVALID));
    }

    /// <summary>The console address to connect to; kept in the settings store across restarts.</summary>
    public string Ip
    {
        get => ip;
        set
        {
            ip = IPUtil.Normalised(value);
            if (GameEngine.Current == null)
                return;
            GameEngine.Settings.SetString(s_ipSettingsKey, ip);
            GameEngine.Settings.Save();
        }
    }

    public int Port { get; set; } = s_defaultPort;

    public string Password { get; set; }

    public int TCPPort { get; set; } = s_defaultTcpPort;

    public bool IpIsValid { get; set; }

    public string ErrorEvent { get; set; } = "";

    public string ErrorString { get; set; } = "";

    /// <summary>The name of the console chosen or joined.</summary>
    public string? ServerId { get; set; }

    public eServerObservanceState ServerObservanceState { get; set; } = eServerObservanceState.NOT_SEARCHING;

    /// <summary>The current connection record, or none.</summary>
    public DebugConsoleConnectionState? ConnectionState { get; set; }

    IWritableDebugConsoleConnectionState? IWritableDebugConsoleConnectivityState.ConnectionState
    {
        get => ConnectionState;
        set => ConnectionState = (DebugConsoleConnectionState?)value;
    }

    /// <summary>Every console discovery found.</summary>
    public IReadOnlyList<AvailableConsole> AvailableConsoles => availableConsoles;

    /// <summary>Those of them running the game.</summary>
    public IReadOnlyList<AvailableConsole> RunningAppConsoles => appAvailableConsoles;

    /// <summary>Stores a copy of the consoles and picks out those running the game.</summary>
    public void SetAvailableConsoles(IEnumerable<AvailableConsole> zConsoles)
    {
        availableConsoles.Clear();
        availableConsoles.AddRange(zConsoles);
        appAvailableConsoles.Clear();
        foreach (var console in availableConsoles)
        {
            if (ConsoleConnectivityDataSingleton.IsRunningAppName(console.RunningApp))
                appAvailableConsoles.Add(console);
        }
    }

    public bool HasConnection => ConnectionState != null;

    /// <summary>A new record for the current address replaces any record.</summary>
    public void CreateNewConnection(DebugConsoleConnectionState.eStartedConnection zConnectionFrom) =>
        ConnectionState = new DebugConsoleConnectionState(ip, zConnectionFrom);

    public void ClearConnection() => ConnectionState = null;

    /// <summary>Whether the record is still trying to connect or, without one, a search runs.</summary>
    public bool IsSearchingOrTryingToConnect =>
        ConnectionState != null
            ? ConnectionState.Status == DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT
            : ServerObservanceState is eServerObservanceState.SEARCHING or eServerObservanceState.ATTEMPTING_WIFI_DIRECT_CONNECTION;
}
