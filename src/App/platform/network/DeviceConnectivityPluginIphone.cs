namespace Brindlecut.Platform;

/// <summary>The iOS side of the network information: no address, not on Wi-Fi, no connection info.</summary>
public static class DeviceConnectivityPluginIphone
{
    public static string GetLocalWifiIPAddress() => "";

    public static bool GetConnectedToWifi() => false;

    public static bool CanAccessConnectionInfo() => false;

    public static string? ConnectionInfo() => null;
}
