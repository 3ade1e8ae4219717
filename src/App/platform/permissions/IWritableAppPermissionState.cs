/*
 * Gives write access to an entry whose public properties only read.
 */
namespace Brindlecut.Platform;

public interface IWritableAppPermissionState
{
    eAppPermissionType Type { get; set; }

    eAppPermissionState State { get; set; }
}
