/*
 * Writes the Wi-Fi notice's text into the label for the device, on the first refresh after each
 * BeforeFirstRefresh; later refreshes leave it alone.
 */
namespace Brindlecut.Shell;

/// <summary>The Wi-Fi notice: its text is chosen once per opening, with the network's name in the first slot.</summary>
public class WifiConnectivityOverlayView : GuiTransitioningOverlayView<WifiConnectivityOverlayState>
{
    public SlottedDynamicLocalisedLabel? label;
    public SlottedDynamicLocalisedLabel? labelTablet;
    public string disconnectedStringId = ShellStringIds.WIFI_DISCONNECTED;
    public string connectedStringId = ShellStringIds.WIFI_CONNECTED;
    public string connectedStringNoSSIDId = ShellStringIds.WIFI_CONNECTED_NO_NAME;
    /// <summary>
    /// True once the text has been handled for this opening; BeforeFirstRefresh clears it so the
    /// next opening chooses again.
    /// </summary>
    public bool set;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.WIFI_CONNECTIVITY;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        set = false;
    }

    protected override void RefreshView(WifiConnectivityOverlayState zState)
    {
        base.RefreshView(zState);
        if (set)
            return;
        // Set before the label is looked up, so a view with no label does not try again on later
        // refreshes.
        set = true;
        // A tablet without its own label falls back to the ordinary one.
        var target = DeviceInformation.DeviceType == eDeviceType.TABLET ? labelTablet ?? label : label;
        if (target == null)
            return;
        // the network's name is chosen by whoever runs the access point
        target.SetSlotContent(0, PeerText.ForDisplay(zState.NetworkName));
        target.SetText(zState.Status switch
        {
            eWifiConnectivityOverlayStatus.WIFI_SSID => connectedStringId,
            eWifiConnectivityOverlayStatus.WIFI_UNKNOWN_SSID => connectedStringNoSSIDId,
            eWifiConnectivityOverlayStatus.DISCONNECTED => disconnectedStringId,
            _ => "",
        });
    }
}
