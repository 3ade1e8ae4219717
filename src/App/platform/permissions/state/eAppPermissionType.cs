namespace Brindlecut.Platform;

/// <summary>The device permissions the app needs; stored as these numbers.</summary>
public enum eAppPermissionType
{
    NONE = 0,
    CAMERA = 1,
    MIC = 2,
    PHONE = 3,
    STORAGE = 4,
}
