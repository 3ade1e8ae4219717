/*
 * Tells which Wi-Fi notice to show; NONE has no text.
 */
namespace Brindlecut.Shell;

public enum eWifiConnectivityOverlayStatus
{
    NONE = 0,
    WIFI_SSID = 1,
    DISCONNECTED = 2,
    WIFI_UNKNOWN_SSID = 3,
}
