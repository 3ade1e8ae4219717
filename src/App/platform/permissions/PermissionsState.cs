/*
 * Keeps a saved entry for each device permission and a popup counter. PostLoad must run before the
 * record is used, because it creates the missing entries and the setters change only entries that
 * exist. PermissionsWorker writes through IWritablePermissionsState, while readers use the public
 * members.
 */
using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>The persisted record of the device permissions and how often the app's own popup was shown.</summary>
public class PermissionsState : SaveableState, IWritablePermissionsState
{
    /// <summary>
    /// NONE is left out, so PostLoad adds no entry for it, and GetPermissionState can return NONE
    /// for a missing one.
    /// </summary>
    private static readonly eAppPermissionType[] s_allTypes = [eAppPermissionType.CAMERA, eAppPermissionType.MIC, eAppPermissionType.PHONE, eAppPermissionType.STORAGE];

    [JsonProperty]
    private List<AppPermissionState> permissions = new();

    [JsonProperty]
    private int numTimesSeenAppPopup;

    public IReadOnlyList<AppPermissionState> Permissions => permissions;

    public int NumTimesSeenAppPopup => numTimesSeenAppPopup;

    public bool IsCameraAllowed => GetPermissionState(eAppPermissionType.CAMERA) == eAppPermissionState.ALLOWED;

    public bool IsMicAllowed => GetPermissionState(eAppPermissionType.MIC) == eAppPermissionState.ALLOWED;

    public bool IsPhoneAllowed => GetPermissionState(eAppPermissionType.PHONE) == eAppPermissionState.ALLOWED;

    public bool IsStorageAllowed => GetPermissionState(eAppPermissionType.STORAGE) == eAppPermissionState.ALLOWED;

    /// <summary>Adds an entry for every permission that has none: never asked where the system asks at run time, else allowed.</summary>
    public void PostLoad()
    {
        // A null in the saved data would replace the initial list, and the search below would then
        // throw.
        permissions ??= new();
        bool runtimePermissions = DevicePermissionsPlugin.GetAppVersionCompatibleWithPermissions();
        foreach (var type in s_allTypes)
        {
            // Saved entries are kept. With only MIC saved as DENIED on Android, MIC stays DENIED,
            // while CAMERA, PHONE and STORAGE are added as NEVER_ASKED.
            if (!permissions.Exists(p => p.Type == type))
                permissions.Add(new AppPermissionState(type, runtimePermissions ? eAppPermissionState.NEVER_ASKED : eAppPermissionState.ALLOWED));
        }
    }

    public eAppPermissionState GetPermissionState(eAppPermissionType zType) => permissions.Find(p => p.Type == zType)?.State ?? eAppPermissionState.NONE;

    public void SetPermissionState(eAppPermissionType zType, eAppPermissionState zState)
    {
        // The cast is needed because State has no public setter. A type without an entry gives
        // null, which does not match, so nothing is changed or added.
        if (permissions.Find(p => p.Type == zType) is IWritableAppPermissionState entry)
            entry.State = zState;
    }

    public void SetAllPermissions(eAppPermissionState zState)
    {
        foreach (IWritableAppPermissionState entry in permissions)
            entry.State = zState;
    }

    int IWritablePermissionsState.NumTimesSeenAppPopup
    {
        get => numTimesSeenAppPopup;
        set => numTimesSeenAppPopup = value;
    }
}
