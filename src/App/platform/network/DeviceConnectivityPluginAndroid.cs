/*
 * Forwards network queries and commands to static methods of the Java class, passing the main
 * activity where a method takes it. Off Android nothing reaches Java: commands do nothing and
 * queries return fixed answers, which DeviceConnectivityPlugin handles like real ones. The static
 * methods need no instance; the component itself adds only the start-up calls and the cheats.
 */
namespace Brindlecut.Platform;

/// <summary>The Android side of the network information; when created it binds traffic to Wi-Fi and quiets the plug-in's log.</summary>
public class DeviceConnectivityPluginAndroid : SceneComponent
{
    public const string JAVA_INTERFACE_CLASS = "com.fennwick.vosktevparty.localwifiipaddressplugin.EngineInterface";
    public const string METHOD_NAME = "GetLocalWifiIPAddress";
    public const string SET_METHOD_NAME = "SetWifiNetInterface";
    public const string SHOW_NET_INTERFACES_METHOD_NAME = "OutputAllWifiInterfaces";
    public const string GET_WIFI_METHOD_NAME = "GetConnectedToWifi";
    public const string CAN_GET_CONNECTION_INFO_METHOD_NAME = "CanAccessConnectionInfo";
    public const string GET_CONNECTION_INFO_METHOD_NAME = "ConnectionInfo";
    public const string SET_LOG_METHOD_NAME = "SetLogEnabled";
    public const string FAILED_ADDRESS = "FAILED";

    /// <summary>
    /// Each use sits behind OnAndroid, so other platforms do not read its value.
    /// </summary>
    private static readonly PerAppRun<AndroidPluginInterface> pluginInterface = new(() => new AndroidPluginInterface(JAVA_INTERFACE_CLASS));

    private static bool OnAndroid => GameEngine.Device.IsAndroid;

    protected override void Awake()
    {
        // Covers Wi-Fi that is already there at start-up;
        // DeviceConnectivityPlugin.SetNetworkInterface makes the same call when Wi-Fi becomes
        // available later.
        SetWifiNetInterface();
        SetLogEnabled(false);
    }

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("Plugins/AndroidNetwork/IPAddress", () => GetLocalWifiIPAddress());
        StaticCheatObject.RegisterForCheat("Plugins/AndroidNetwork/SetWifi", SetWifiNetInterface);
        StaticCheatObject.RegisterForCheat("Plugins/AndroidNetwork/ShowNetInterfaces", OutputAllWifiInterfaces);
        StaticCheatObject.RegisterForCheat("Plugins/AndroidNetwork/GetWifi", () => GetConnectedToWifi());
        StaticCheatObject.RegisterForCheat("Plugins/AndroidNetwork/GetConnectionInfo", () => ConnectionInfo());
        // The last argument is the value handed to SetLogEnabled, so one method serves both
        // logging cheats.
        StaticCheatObject.RegisterForCheat("Plugins/AndroidNetwork/EnableNetworkLogging", SetLogEnabled, true);
        StaticCheatObject.RegisterForCheat("Plugins/AndroidNetwork/DisableNetworkLogging", SetLogEnabled, false);
    }

    /// <summary>
    /// Off Android the answer is the text FAILED, not null or empty, so DeviceConnectivityPlugin
    /// keeps it as the last address. On Android null is possible, and the caller turns it into an
    /// empty text.
    /// </summary>
    public static string? GetLocalWifiIPAddress() =>
        OnAndroid ? pluginInterface.Value.CallStatic<string>(METHOD_NAME, pluginInterface.Value.MainActivity) : FAILED_ADDRESS;

    /// <summary>
    /// Off Android the first operand already gives true, so the device counts as being on Wi-Fi.
    /// </summary>
    public static bool GetConnectedToWifi() =>
        !OnAndroid || pluginInterface.Value.CallStatic<bool>(GET_WIFI_METHOD_NAME, pluginInterface.Value.MainActivity);

    /// <summary>
    /// False off Android, so GetDeviceWifiSSID stops there without asking for the connection info.
    /// </summary>
    public static bool CanAccessConnectionInfo() => OnAndroid && pluginInterface.Value.CallStatic<bool>(CAN_GET_CONNECTION_INFO_METHOD_NAME);

    public static string? ConnectionInfo() =>
        OnAndroid ? pluginInterface.Value.CallStatic<string>(GET_CONNECTION_INFO_METHOD_NAME, pluginInterface.Value.MainActivity) : null;

    public static void SetWifiNetInterface()
    {
        if (OnAndroid)
            pluginInterface.Value.CallStatic(SET_METHOD_NAME, pluginInterface.Value.MainActivity);
    }

    public static void SetLogEnabled(bool zEnabled)
    {
        if (OnAndroid)
            pluginInterface.Value.CallStatic(SET_LOG_METHOD_NAME, zEnabled);
    }

    public static void OutputAllWifiInterfaces()
    {
        if (OnAndroid)
            pluginInterface.Value.CallStatic(SHOW_NET_INTERFACES_METHOD_NAME);
    }
}
