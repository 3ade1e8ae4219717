namespace Brindlecut.Platform;

/// <summary>Whether the system has runtime permissions, once asked.</summary>
public enum eSystemPermissionCompatibility
{
    NOT_TESTED = 0,
    COMPATIBLE = 1,
    NOT_COMPATIBLE = 2,
}
