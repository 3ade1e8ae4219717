namespace Brindlecut.Platform;

/// <summary>
/// One entry of the permissions worker's configuration (scene data): which permission, and
/// whether the app insists on it on each platform.
/// </summary>
public class AppPermission
{
    public enum eState
    {
        NONE = 0,
        NORMAL = 1,
        NEED_SYSTEM_POPUP = 2,
        NEED_APP_SETTINGS = 3,
    }

    public eAppPermissionType type;
    public bool criticalAndroid;
    public bool criticalIOS;
    public bool criticalPC;

    public eAppPermissionType Type => type;

    public bool Critical => GameEngine.Device.Platform switch
    {
        RuntimePlatform.Android => criticalAndroid,
        RuntimePlatform.IPhonePlayer => criticalIOS,
        _ => criticalPC,
    };

    /// <summary>What the permission needs next: nothing for a non-critical one unless overridden.</summary>
    public eState GetState(bool zDoSystemCheck, bool zOverrideCritical)
    {
        if (!Critical && !zOverrideCritical)
            return eState.NORMAL;
        if (zDoSystemCheck)
            UpdateSystemPermission();
        return StateManager.Instance!.PermissionsState.GetPermissionState(type) switch
        {
            eAppPermissionState.NEVER_ASKED or eAppPermissionState.DENIED =>
                DevicePermissionsPlugin.GetPermaBannedPermission(type) ? eState.NEED_APP_SETTINGS : eState.NEED_SYSTEM_POPUP,
            eAppPermissionState.PERMA_BAN => eState.NEED_APP_SETTINGS,
            _ => eState.NORMAL,
        };
    }

    /// <summary>Asks the system about the permission and records the answer.</summary>
    public void UpdateSystemPermission()
    {
        eAppPermissionState state;
        if (DevicePermissionsPlugin.GetHavePermission(type))
            state = eAppPermissionState.ALLOWED;
        else if (DevicePermissionsPlugin.GetHaveAskedForPermission(type))
            state = DevicePermissionsPlugin.GetPermaBannedPermission(type) ? eAppPermissionState.PERMA_BAN : eAppPermissionState.DENIED;
        else
            state = eAppPermissionState.NEVER_ASKED;
        StateManager.Instance!.WritablePermissionsState.SetPermissionState(type, state);
    }
}
