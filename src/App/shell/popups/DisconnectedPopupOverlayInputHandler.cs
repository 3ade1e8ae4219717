/*
 * Turns a press in the disconnected popup into requests: the chosen button's own work comes first,
 * then a shared last step asks for the popup to close.
 */
namespace Brindlecut.Shell;

/// <summary>The disconnected popup's help, reconnect and dismiss; every press closes it.</summary>
public class DisconnectedPopupOverlayInputHandler : InputHandler
{
    public void HandleEvent(DisconnectedPopupUserInputEventArgs zEvent)
    {
        var system = SystemInterface;
        switch (zEvent.EventType)
        {
            case DisconnectedPopupUserInputEventArgs.eEventType.CONNECTION_HELP:
                ShellRequests.ChangeScreen(system, eGuiScreenType.CONNECTION_HELP);
                DialoguePopupOverlaysHelper.ClearConnection();
                break;
            // Unlike the other two choices, this one does not clear the connection record here.
            case DisconnectedPopupUserInputEventArgs.eEventType.RECONNECT:
                ShellRequests.ReconnectToLastConsole(system);
                break;
            case DisconnectedPopupUserInputEventArgs.eEventType.DISMISS:
                DialoguePopupOverlaysHelper.ClearConnection();
                break;
        }
        // Reached for each event type, so NONE, which matches no case, does nothing but close the
        // popup.
        system.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.DISCONNECTED_POPUP));
    }
}
