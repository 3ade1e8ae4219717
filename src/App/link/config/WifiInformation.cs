namespace Brindlecut.Link;

/// <summary>
/// The shared Wi-Fi facts the network thread reads without a lock. Only what the transport needs
/// is here: availability and the network-problems flag that socket failures raise and the main
/// thread's per-frame refresh clears.
/// </summary>
public static class WifiInformation
{
    private static volatile bool s_wifiAvailable = true;
    private static volatile bool s_networkProblemsDetected;

    public static bool IsWifiAvailable
    {
        get => s_wifiAvailable;
        set => s_wifiAvailable = value;
    }

    public static bool NetworkProblemsDetected
    {
        get => s_networkProblemsDetected;
        set => s_networkProblemsDetected = value;
    }

    /// <summary>The per-frame refresh on the main thread.</summary>
    public static void CacheWifiState() => s_networkProblemsDetected = false;
}
