/*
 * Gives the app one static entry to the system's permissions and passes the work to
 * DevicePermissionsPluginAndroid, whose events it also exposes. The one thing it keeps itself is
 * whether the system supports runtime permissions, cached per app run and consulted before a
 * permission is looked up. As a scene component it also registers cheats that reach the same
 * operations by hand.
 */
namespace Brindlecut.Platform;

/// <summary>
/// The app's window on the system's permissions. Every operation goes to the Android side; off
/// Android the system has no runtime permissions, so every permission reads as granted.
/// </summary>
public class DevicePermissionsPlugin : SceneComponent
{
    private sealed class RunState
    {
        public eSystemPermissionCompatibility compatibility = eSystemPermissionCompatibility.NOT_TESTED;
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    private static readonly (string name, eAppPermissionType type)[] CHEAT_PERMISSIONS =
    [
        ("Cam", eAppPermissionType.CAMERA),
        ("Mic", eAppPermissionType.MIC),
        ("Phone", eAppPermissionType.PHONE),
        ("Storage", eAppPermissionType.STORAGE),
    ];

    public static IListenableEvent<PermissionRequestResult> OnPermissionRequestResult => DevicePermissionsPluginAndroid.OnPermissionRequestResult;

    public static IListenableEvent OnAppSettingsVisited => DevicePermissionsPluginAndroid.OnAppSettingsVisited;

    protected override void Start()
    {
        foreach (var (name, type) in CHEAT_PERMISSIONS)
        {
            // Each table row yields three cheats with the row's type as argument; "Cam" gives
            // GetCam, RequestCam and PermaBannedCam.
            StaticCheatObject.RegisterForCheat("Plugins/Permissions/Get" + name, t => GetHavePermission(t), type);
            StaticCheatObject.RegisterForCheat("Plugins/Permissions/Request" + name, RequestPermission, type);
            StaticCheatObject.RegisterForCheat("Plugins/Permissions/PermaBanned" + name, t => GetPermaBannedPermission(t), type);
        }
        StaticCheatObject.RegisterForCheat("Plugins/Permissions/OpenAppSettings", OpenDeviceSettings);
    }

    /// <summary>Asked of the phone once per run, then remembered.</summary>
    public static bool GetAppVersionCompatibleWithPermissions()
    {
        var state = s_state.Value;
        // NOT_TESTED is kept apart from NOT_COMPATIBLE so that a negative answer is remembered too
        // and the plug-in is not asked again.
        if (state.compatibility == eSystemPermissionCompatibility.NOT_TESTED)
        {
            state.compatibility = DevicePermissionsPluginAndroid.GetAppVersionCompatibleWithPermissions()
                ? eSystemPermissionCompatibility.COMPATIBLE
                : eSystemPermissionCompatibility.NOT_COMPATIBLE;
        }
        return state.compatibility == eSystemPermissionCompatibility.COMPATIBLE;
    }

    public static bool CompatibleWithDeviceSettings() => GetAppVersionCompatibleWithPermissions();

    /// <summary>
    /// Without runtime permissions the left side is already true, so the Android side, which would
    /// answer false off Android, is not reached.
    /// </summary>
    public static bool GetHavePermission(eAppPermissionType zType) =>
        !GetAppVersionCompatibleWithPermissions() || DevicePermissionsPluginAndroid.GetHavePermission(zType);

    public static bool GetHaveAskedForPermission(eAppPermissionType zType) => DevicePermissionsPluginAndroid.GetHaveAskedForPermission(zType);

    /// <summary>
    /// Unlike GetHavePermission this needs no compatibility check, because the Android side already
    /// answers false off Android.
    /// </summary>
    public static bool GetPermaBannedPermission(eAppPermissionType zType) => DevicePermissionsPluginAndroid.GetPermaBannedPermission(zType);

    public static void RequestPermission(eAppPermissionType zType) => DevicePermissionsPluginAndroid.RequestPermission(zType);

    public static void OpenDeviceSettings() => DevicePermissionsPluginAndroid.OpenDeviceSettings();
}
