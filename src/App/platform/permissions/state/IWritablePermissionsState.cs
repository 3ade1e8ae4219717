namespace Brindlecut.Platform;

/// <summary>The writable side of the permission records.</summary>
public interface IWritablePermissionsState
{
    void SetPermissionState(eAppPermissionType zType, eAppPermissionState zState);

    void SetAllPermissions(eAppPermissionState zState);

    int NumTimesSeenAppPopup { get; set; }
}
