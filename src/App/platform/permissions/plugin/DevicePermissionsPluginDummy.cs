namespace Brindlecut.Platform;

/// <summary>
/// The permissions plug-in in the editor. A request opens the simulated system dialog set for the
/// permission and the settings page opens its simulation; their buttons answer through
/// <see cref="RequestFinishCallback"/> and <see cref="SettingsFinishCallback"/>. Every lookup reads
/// the first entry of the type; with no entry, or no component, the answer is false.
/// </summary>
public class DevicePermissionsPluginDummy : SceneComponent
{
    public bool permissionCompatible;
    public bool settingsDialogCompatible;
    public List<DummyPermission> permissions = new();

    private sealed class RunState
    {
        public DevicePermissionsPluginDummy? instance;
        public readonly WrappedEvent<PermissionRequestResult> onPermissionRequestResult = new();
        public readonly WrappedEvent onAppSettingsVisited = new();
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    public static IListenableEvent<PermissionRequestResult> OnPermissionRequestResult => s_state.Value.onPermissionRequestResult;

    public static IListenableEvent OnAppSettingsVisited => s_state.Value.onAppSettingsVisited;

    private static DevicePermissionsPluginDummy? Instance => s_state.Value.instance is { IsDestroyed: false } live ? live : null;

    protected override void Awake() => s_state.Value.instance = this;

    public static bool GetHavePermission(eAppPermissionType zType) => FirstOf(zType)?.allowed ?? false;

    public static bool GetPermaBannedPermission(eAppPermissionType zType) => FirstOf(zType)?.permaban ?? false;

    public static bool GetHaveAskedForPermission(eAppPermissionType zType) => FirstOf(zType)?.timesAsked > 0;

    public static bool GetAppVersionCompatibleWithPermissions() => Instance?.permissionCompatible ?? false;

    public static bool GetVersionCompatibleWithSettingsDialog() => Instance?.settingsDialogCompatible ?? false;

    /// <summary>Opens the simulated dialog set for the permission; a type without one opens none.</summary>
    public static void RequestPermission(eAppPermissionType zType)
    {
        var entry = FirstOf(zType);
        DebugFullScreenPermissionsPopup.Mode = entry?.popupMode ?? DebugFullScreenPermissionsPopup.eMode.CLOSED;
        if (entry != null)
            entry.timesAsked++;
    }

    public static void OpenDeviceSettings() => DebugFullScreenPermissionsPopup.Mode = DebugFullScreenPermissionsPopup.eMode.APP_PERMISSIONS;

    public static void SetPermission(eAppPermissionType zType, bool zAllowed)
    {
        foreach (var entry in AllOf(zType))
            entry.allowed = zAllowed;
    }

    public static void SetPermaBan(eAppPermissionType zType, bool zPermaBan)
    {
        foreach (var entry in AllOf(zType))
            entry.permaban = zPermaBan;
    }

    /// <summary>The simulated dialog was answered: the simulated system keeps the answer and the dialog closes.</summary>
    public static void RequestFinishCallback(eAppPermissionType zType, bool zAllowed, bool zPermaBan)
    {
        SetPermission(zType, zAllowed);
        SetPermaBan(zType, zPermaBan);
        DebugFullScreenPermissionsPopup.Mode = DebugFullScreenPermissionsPopup.eMode.CLOSED;
        s_state.Value.onPermissionRequestResult.Trigger(new PermissionRequestResult(zType, zAllowed, zPermaBan));
    }

    public static void SettingsFinishCallback()
    {
        DebugFullScreenPermissionsPopup.Mode = DebugFullScreenPermissionsPopup.eMode.CLOSED;
        s_state.Value.onAppSettingsVisited.Trigger();
    }

    private static DummyPermission? FirstOf(eAppPermissionType zType) => Instance?.permissions.FirstOrDefault(p => p.type == zType);

    private static IEnumerable<DummyPermission> AllOf(eAppPermissionType zType) =>
        Instance?.permissions.Where(p => p.type == zType) ?? [];
}
