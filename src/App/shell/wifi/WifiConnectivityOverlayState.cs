/*
 * Holds the status and network name of an open Wi-Fi notice, copied from its configuration at
 * opening and kept in JSON.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The Wi-Fi notice: its status and the network's name.</summary>
public class WifiConnectivityOverlayState : TransitioningGuiOverlayState
{
    [JsonProperty]
    private eWifiConnectivityOverlayStatus status;

    [JsonProperty]
    private string networkName = "";

    public WifiConnectivityOverlayState(WifiConnectivityOverlayStateInitialConfiguration zConfiguration)
        : this()
    {
        status = zConfiguration.Status;
        networkName = zConfiguration.ssid;
    }

    /// <summary>
    /// Json.NET builds the object through this constructor, then fills the two private fields
    /// marked JsonProperty.
    /// </summary>
    [JsonConstructor]
    private WifiConnectivityOverlayState()
        : base(eGuiOverlayType.WIFI_CONNECTIVITY)
    {
    }

    public eWifiConnectivityOverlayStatus Status => status;

    public string NetworkName => networkName;
}
