namespace Brindlecut.Platform;

/// <summary>
/// The phone's Wi-Fi situation for the console link: its own Wi-Fi address (asked at most every
/// <c>requestPeriod</c> seconds), whether it is on Wi-Fi, the network name, and the two rebind
/// flags that the link's UDP sender and receiver consume on their own thread.
/// </summary>
public class DeviceConnectivityPlugin : SceneComponent
{
    public const string SSID_KEY = "SSID: ";
    public const string BSSID_KEY = "BSSID: ";

    private static readonly string[] NO_ACCESS_POINT = ["null", "(null)", "00:00:00:00:00:00"];

    private sealed class RunState
    {
        public volatile string lastIpAddress = "";
        public float lastRequestTime = -6f;
        public float requestPeriod = 4f;
        public int udpSendIpChanged;
        public int udpReceiveIpChanged;
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    protected override void Awake() => GetDeviceLocalWifiIpAddress(out _);

    protected override void Start() => StaticCheatObject.RegisterForCheat("Plugins/GetIpAddress", () => GetDeviceLocalWifiIpAddress(out _));

    public static void GetDeviceLocalWifiIpAddress(out string zIpAddress)
    {
        var state = s_state.Value;
        if (!ConsoleConnectionInProgress())
        {
            float now = GameEngine.Time.RealtimeSinceStartup;
            if (now - state.lastRequestTime >= state.requestPeriod)
            {
                state.lastRequestTime = now;
                state.lastIpAddress = DeviceConnectivityPluginAndroid.GetLocalWifiIPAddress() ?? "";
            }
        }
        zIpAddress = state.lastIpAddress;
    }

    /// <summary>The last address the plug-in gave, without asking it; safe from the link's thread.</summary>
    public static string GetCachedLocalWifiIpAddress() => s_state.Value.lastIpAddress;

    public static bool GetDeviceWifiAvailable() => DeviceConnectivityPluginAndroid.GetConnectedToWifi();

    public static bool GetDeviceWifiSSIDAvailable() => DeviceConnectivityPluginAndroid.CanAccessConnectionInfo();

    /// <summary>The Wi-Fi network's name, or no text when there is no address, no info or no real access point.</summary>
    public static string? GetDeviceWifiSSID()
    {
        if (string.IsNullOrEmpty(s_state.Value.lastIpAddress))
            return null;
        var info = DeviceConnectivityPluginAndroid.CanAccessConnectionInfo() ? DeviceConnectivityPluginAndroid.ConnectionInfo() : null;
        if (string.IsNullOrEmpty(info))
            return null;
        string ssid = "";
        string bssid = "";
        foreach (var rawLine in info.Split('\n'))
        {
            var line = rawLine.Trim();
            if (line.StartsWith(SSID_KEY, StringComparison.Ordinal) && line.Length > SSID_KEY.Length)
                ssid = line[SSID_KEY.Length..];
            else if (line.StartsWith(BSSID_KEY, StringComparison.Ordinal) && line.Length > BSSID_KEY.Length)
                bssid = line[BSSID_KEY.Length..];
        }
        if (NO_ACCESS_POINT.Contains(bssid))
            return null;
        if (ssid.StartsWith('"'))
            ssid = ssid[1..];
        if (ssid.EndsWith('"'))
            ssid = ssid[..^1];
        return ssid;
    }

    /// <summary>Wi-Fi has become available: the sockets must rebind, traffic goes to Wi-Fi, and the address is asked again soon.</summary>
    public static void SetNetworkInterface()
    {
        var state = s_state.Value;
        Interlocked.Exchange(ref state.udpSendIpChanged, 1);
        Interlocked.Exchange(ref state.udpReceiveIpChanged, 1);
        DeviceConnectivityPluginAndroid.SetWifiNetInterface();
        state.lastRequestTime = 0f;
    }

    // Read and cleared in one step: the flags are set on the main thread and consumed on the link's.
    public static bool ConsumeUdpSendIpChanged() => Interlocked.Exchange(ref s_state.Value.udpSendIpChanged, 0) != 0;

    public static bool ConsumeUdpReceiveIpChanged() => Interlocked.Exchange(ref s_state.Value.udpReceiveIpChanged, 0) != 0;

    public static bool CheckIPv4(string zIp) => zIp.Contains('.');

    public static bool CheckIPv6(string zIp) => zIp.Contains(':');

    // While a connection is being made or held the address is not asked again: the answer would
    // not be used, and the plug-in call is not free.
    private static bool ConsoleConnectionInProgress() =>
        StateManager.Instance?.ConsoleConnectivityState.ConnectionState?.Status is { } status
        && status != DebugConsoleConnectionState.eConnectionStatus.NOT_TRYING
        && status != DebugConsoleConnectionState.eConnectionStatus.FAILED;
}
