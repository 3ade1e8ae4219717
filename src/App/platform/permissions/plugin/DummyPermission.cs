namespace Brindlecut.Platform;

/// <summary>One simulated permission: which dialog a request shows, and what the simulated system holds for it.</summary>
public class DummyPermission
{
    public eAppPermissionType type;
    public DebugFullScreenPermissionsPopup.eMode popupMode;
    public bool allowed;
    public bool permaban;
    public int timesAsked;
}
