/*
 * The write side of the permission record, through which PermissionsWorker stores answers and
 * counts popups.
 */
namespace Brindlecut.Platform;

public interface IWritablePermissionsState
{
    void SetPermissionState(eAppPermissionType zType, eAppPermissionState zState);

    void SetAllPermissions(eAppPermissionState zState);

    int NumTimesSeenAppPopup { get; set; }
}
