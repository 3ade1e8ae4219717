/*
 * Answers both events in the same order: first the options button sound, then the request for the
 * next step, which opens the address entry in one case and changes to the Wi-Fi Direct screen in
 * the other.
 */
namespace Brindlecut.Shell;

/// <summary>The help page's two ways on: typing the address, or Wi-Fi Direct.</summary>
public class ConnectionHelpScreenInputHandler : InputHandler
{
    public void HandleEvent(ConnectionHelpScreenIpAddressEventArgs zEvent)
    {
        ShellRequests.PlaySound(SystemInterface, SoundEvent.eSoundEvent.OPTIONS_BUTTONS);
        ShellRequests.OpenManualIpEntry(SystemInterface);
    }

    public void HandleEvent(ConnectionHelpScreenWiFiDirectEventArgs zEvent)
    {
        ShellRequests.PlaySound(SystemInterface, SoundEvent.eSoundEvent.OPTIONS_BUTTONS);
        ShellRequests.ChangeScreen(SystemInterface, eGuiScreenType.WIFI_DIRECT);
    }
}
