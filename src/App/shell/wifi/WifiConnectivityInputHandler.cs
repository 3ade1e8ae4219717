/*
 * Turns a Wi-Fi event into an interface request: hiding closes the WIFI_CONNECTIVITY overlay, and
 * showing first builds a configuration from the event's status, then opens that overlay with it.
 */
namespace Brindlecut.Shell;

/// <summary>Opens and closes the Wi-Fi notice as the Wi-Fi worker asks.</summary>
public class WifiConnectivityInputHandler : InputHandler
{
    public void HandleEvent(WifiConnectivityOverlayEventArgs zEvent)
    {
        // An event of type NONE matches no case and has no effect.
        switch (zEvent.Type)
        {
            case WifiConnectivityOverlayEventArgs.eEventType.HIDE_OVERLAY:
                SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.WIFI_CONNECTIVITY));
                break;
            case WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY:
                var config = zEvent.Status switch
                {
                    eWifiConnectivityOverlayStatus.WIFI_SSID => WifiConnectivityOverlayStateInitialConfiguration.BuildShowSSID(zEvent.NetworkSSID),
                    eWifiConnectivityOverlayStatus.DISCONNECTED => WifiConnectivityOverlayStateInitialConfiguration.BuildDisconnected(),
                    eWifiConnectivityOverlayStatus.WIFI_UNKNOWN_SSID => WifiConnectivityOverlayStateInitialConfiguration.BuildShowUnknownSSID(),
                    _ => null,
                };
                // A status with no notice of its own, such as NONE, ends here: it is logged and no
                // open request is sent.
                if (config == null)
                {
                    zEvent.Status.LogUnhandledError();
                    return;
                }
                SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.WIFI_CONNECTIVITY, config));
                break;
        }
    }
}
