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

    // what the front end reads of discovery and the search; the console link fills them
    private readonly List<AvailableConsole> availableConsoles = new();
    private readonly List<AvailableConsole> runningAppConsoles = new();

    /// <summary>Whether the held console address passed the address check when it was stored.</summary>
    public bool IpIsValid { get; set; }

    /// <summary>Every console discovery found, in discovery order.</summary>
    public IReadOnlyList<AvailableConsole> AvailableConsoles => availableConsoles;

    /// <summary>The discovered consoles that run the game.</summary>
    public IReadOnlyList<AvailableConsole> RunningAppConsoles => runningAppConsoles;

    /// <summary>Whether a console search runs (no record) or the record is still trying to connect.</summary>
    public bool IsSearchingOrTryingToConnect =>
        connectionState != null ? connectionState.Status == DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT : IsSearching;

    public bool IsSearching { get; set; }

    /// <summary>Replaces the discovered consoles; <paramref name="zRunningGame"/> says which of them run the game.</summary>
    public void SetAvailableConsoles(IEnumerable<AvailableConsole> zConsoles, Func<AvailableConsole, bool> zRunningGame)
    {
        availableConsoles.Clear();
        availableConsoles.AddRange(zConsoles);
        runningAppConsoles.Clear();
        runningAppConsoles.AddRange(availableConsoles.Where(zRunningGame));
    }

    /// <summary>A new record for the current address replaces any record.</summary>
    public void CreateNewConnection(DebugConsoleConnectionState.eStartedConnection zConnectionFrom) =>
        connectionState = new DebugConsoleConnectionState(ip, zConnectionFrom);

    public void ClearConnection() => connectionState = null;
}
