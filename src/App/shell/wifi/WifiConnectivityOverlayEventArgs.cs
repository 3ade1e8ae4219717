namespace Brindlecut.Shell;

/// <summary>
/// Shows or hides the Wi-Fi notice. It has no area base: its first handshake reaches the handler
/// system, whose overload calls the second handshake here.
/// </summary>
public class WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType zType, eWifiConnectivityOverlayStatus zStatus, string? zNetworkSSID) : InputEventArgs
{
    public enum eEventType
    {
        NONE = 0,
        SHOW_OVERLAY = 1,
        HIDE_OVERLAY = 2,
    }

    public eEventType Type { get; } = zType;

    public eWifiConnectivityOverlayStatus Status { get; } = zStatus;

    public string? NetworkSSID { get; } = zNetworkSSID;

    public override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public void PerformInputHandlerHandshake(WifiConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
