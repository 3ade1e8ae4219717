namespace Brindlecut.Platform;

/// <summary>The writable side of one permission record.</summary>
public interface IWritableAppPermissionState
{
    eAppPermissionType Type { get; set; }

    eAppPermissionState State { get; set; }
}
