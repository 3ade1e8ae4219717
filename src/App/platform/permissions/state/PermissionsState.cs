using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>
/// The persisted record of the device permissions and of how often the app's own permission
/// popup was shown. Features ask it before they use a device facility.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class PermissionsState : SaveableState, IWritablePermissionsState
{
    private static readonly eAppPermissionType[] ALL_TYPES =
        [eAppPermissionType.CAMERA, eAppPermissionType.MIC, eAppPermissionType.PHONE, eAppPermissionType.STORAGE];

    [JsonProperty]
    private List<AppPermissionState> permissions = new();

    [JsonProperty]
    private int numTimesSeenAppPopup;

    public bool IsCameraAllowed => GetPermissionState(eAppPermissionType.CAMERA) == eAppPermissionState.ALLOWED;

    public bool IsMicAllowed => GetPermissionState(eAppPermissionType.MIC) == eAppPermissionState.ALLOWED;

    public bool IsPhoneAllowed => GetPermissionState(eAppPermissionType.PHONE) == eAppPermissionState.ALLOWED;

    public bool IsStorageAllowed => GetPermissionState(eAppPermissionType.STORAGE) == eAppPermissionState.ALLOWED;

    public int NumTimesSeenAppPopup => numTimesSeenAppPopup;

    int IWritablePermissionsState.NumTimesSeenAppPopup
    {
        get => numTimesSeenAppPopup;
        set => numTimesSeenAppPopup = value;
    }

    public IReadOnlyList<AppPermissionState> Permissions => permissions;

    /// <summary>Adds an entry for every permission that has none: never asked where the system has runtime permissions, else allowed.</summary>
    public void PostLoad()
    {
        permissions ??= new List<AppPermissionState>();
        var initial = DevicePermissionsPlugin.GetAppVersionCompatibleWithPermissions() ? eAppPermissionState.NEVER_ASKED : eAppPermissionState.ALLOWED;
        foreach (var type in ALL_TYPES)
        {
            if (Find(type) == null)
                permissions.Add(new AppPermissionState(type, initial));
        }
    }

    public eAppPermissionState GetPermissionState(eAppPermissionType zType) => Find(zType)?.State ?? eAppPermissionState.NONE;

    public void SetPermissionState(eAppPermissionType zType, eAppPermissionState zState)
    {
        if (Find(zType) is IWritableAppPermissionState entry)
            entry.State = zState;
    }

    public void SetAllPermissions(eAppPermissionState zState)
    {
        foreach (IWritableAppPermissionState entry in permissions)
            entry.State = zState;
    }

    // a loop, not a lambda: the camera asks every frame, and a capture would be allocated each time
    private AppPermissionState? Find(eAppPermissionType zType)
    {
        foreach (var permission in permissions)
        {
            if (permission.Type == zType)
                return permission;
        }
        return null;
    }
}
