/*
 * Handles a press on the connection warning: the button's type picks the way on, then the close
 * and the sound follow for all types. Help, address entry and Wi-Fi Direct also clear the
 * connection held by DialoguePopupOverlaysHelper.
 */
namespace Brindlecut.Shell;

/// <summary>The connection warning's ways on: help, the address entry, Wi-Fi Direct, or back by how the attempt started; every press closes it.</summary>
public class ConnectionWarningPopupOverlayInputHandler : InputHandler
{
    public void HandleEvent(ConnectionWarningButtonEventArgs zEvent)
    {
        var system = SystemInterface;
        switch (zEvent.ButtonType)
        {
            case ConnectionWarningButton.eButtonType.HELP:
                ShellRequests.ChangeScreen(system, eGuiScreenType.CONNECTION_HELP);
                DialoguePopupOverlaysHelper.ClearConnection();
                break;
            case ConnectionWarningButton.eButtonType.MANUAL_IP:
                ShellRequests.OpenManualIpEntry(system);
                DialoguePopupOverlaysHelper.ClearConnection();
                break;
            case ConnectionWarningButton.eButtonType.DISMISS_OVERLAY:
                // ClearConnection is not called here; what follows a dismissal is left to
                // CheckConnectionIntent.
                DialoguePopupOverlaysHelper.CheckConnectionIntent(system);
                break;
            case ConnectionWarningButton.eButtonType.HELP_WIFI:
                ShellRequests.ChangeScreen(system, eGuiScreenType.WIFI_DIRECT);
                DialoguePopupOverlaysHelper.ClearConnection();
                break;
        }
        // Stands after the switch, so the way on is requested before the warning closes, and a
        // type without a case would still close it.
        system.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.CONNECTION_WARNING));
        ShellRequests.PlaySound(system, SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
    }
}
