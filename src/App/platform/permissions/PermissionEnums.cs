namespace Brindlecut.Platform;

/// <summary>The device permissions the app needs.</summary>
public enum eAppPermissionType
{
    NONE = 0,
    CAMERA = 1,
    MIC = 2,
    PHONE = 3,
    STORAGE = 4,
}

/// <summary>What the app knows of one permission; there is no 4.</summary>
public enum eAppPermissionState
{
    NONE = 0,
    NEVER_ASKED = 1,
    DENIED = 2,
    ALLOWED = 3,
    PERMA_BAN = 5,
}
