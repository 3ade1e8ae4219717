using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Brindlecut.Platform;

/// <summary>
/// The network information in the editor: the machine's own address, always on Wi-Fi, and a
/// made-up connection info naming a test network while <see cref="connected"/>.
/// </summary>
public static class DeviceConnectivityPluginDummy
{
    public const string LOOPBACK_ADDRESS = "127.0.0.1";

    private sealed class RunState
    {
        public bool connected = true;
        public string debugSSID = "test";
        public string debugBSSID = "testBSSID";
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    // the simulation's switches keep the names the debug tools know them by
    public static bool connected
    {
        get => s_state.Value.connected;
        set => s_state.Value.connected = value;
    }

    public static string debugSSID
    {
        get => s_state.Value.debugSSID;
        set => s_state.Value.debugSSID = value;
    }

    public static string debugBSSID
    {
        get => s_state.Value.debugBSSID;
        set => s_state.Value.debugBSSID = value;
    }

    /// <summary>The first IPv4 address of a working network interface; loopback on a machine without one.</summary>
    public static string GetLocalWifiIPAddress()
    {
        foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
        {
            if (nic.OperationalStatus != OperationalStatus.Up || nic.NetworkInterfaceType == NetworkInterfaceType.Loopback)
                continue;
            foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
            {
                if (unicast.Address.AddressFamily == AddressFamily.InterNetwork)
                    return unicast.Address.ToString();
            }
        }
        return LOOPBACK_ADDRESS;
    }

    public static bool GetConnectedToWifi() => true;

    public static bool CanAccessConnectionInfo() => true;

    public static string? ConnectionInfo() =>
        connected ? "DebugInfo\n" + DeviceConnectivityPlugin.BSSID_KEY + debugBSSID + "\n" + DeviceConnectivityPlugin.SSID_KEY + debugSSID : null;
}
