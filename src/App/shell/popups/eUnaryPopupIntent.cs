namespace Brindlecut.Shell;

/// <summary>What a one-button popup is about; there is no member 0.</summary>
public enum eUnaryPopupIntent
{
    DISCONNECTION = 1,
    UGC_DISABLED = 2,
    PERMISSIONS_WARNING = 3,
    UGC_LIMIT = 4,
}
