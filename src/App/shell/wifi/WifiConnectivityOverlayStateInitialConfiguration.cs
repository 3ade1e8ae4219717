/*
 * Carries the status and network name into a new Wi-Fi notice, with one builder for each status
 * that can be shown.
 */
namespace Brindlecut.Shell;

/// <summary>What the Wi-Fi notice shows: the status and the network name.</summary>
public class WifiConnectivityOverlayStateInitialConfiguration : GuiOverlayInitialConfiguration
{
    public string ssid = "";

    public eWifiConnectivityOverlayStatus Status { get; set; }

    /// <summary>
    /// A null name becomes an empty string, so the notice's state receives text; the other two
    /// builders keep the empty default.
    /// </summary>
    public static WifiConnectivityOverlayStateInitialConfiguration BuildShowSSID(string? zSsid) =>
        new() { Status = eWifiConnectivityOverlayStatus.WIFI_SSID, ssid = zSsid ?? "" };

    public static WifiConnectivityOverlayStateInitialConfiguration BuildDisconnected() =>
        new() { Status = eWifiConnectivityOverlayStatus.DISCONNECTED };

    public static WifiConnectivityOverlayStateInitialConfiguration BuildShowUnknownSSID() =>
        new() { Status = eWifiConnectivityOverlayStatus.WIFI_UNKNOWN_SSID };
}
