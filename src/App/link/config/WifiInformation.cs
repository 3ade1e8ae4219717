namespace Brindlecut.Link;

/// <summary>
/// The shared Wi-Fi facts the network thread reads without a lock. Only what the transport needs
/// is here: availability and the network-problems flag that socket failures raise and the main
/// thread's per-frame refresh clears. Both hold for one run of the app.
/// </summary>
public static class WifiInformation
{
    private sealed class RunState
    {
        public volatile bool wifiAvailable = true;
        public volatile bool networkProblemsDetected;
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    public static bool IsWifiAvailable
    {
        get => s_state.Value.wifiAvailable;
        set => s_state.Value.wifiAvailable = value;
    }

    public static bool NetworkProblemsDetected
    {
        get => s_state.Value.networkProblemsDetected;
        set => s_state.Value.networkProblemsDetected = value;
    }

    /// <summary>The per-frame refresh on the main thread.</summary>
    public static void CacheWifiState() => s_state.Value.networkProblemsDetected = false;
}
