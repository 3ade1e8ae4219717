namespace Brindlecut.Platform;

/// <summary>What the app knows of one permission; stored as these numbers (there is no 4).</summary>
public enum eAppPermissionState
{
    NONE = 0,
    NEVER_ASKED = 1,
    DENIED = 2,
    ALLOWED = 3,
    PERMA_BAN = 5,
}
