/*
 * Switches on the pressed button's type and answers with requests to SystemInterface, changing no
 * state directly. Both attach buttons go through ChangeToUgcPickerScreen, which opens the picker
 * only while creations are enabled and otherwise shows the popup from HandleUgcEnabled. Removing
 * an attachment needs no such check.
 */
using static Brindlecut.ChatSound.SoundEvent;
using ButtonType = Brindlecut.Party.ConfirmProfileScreenGenericButtonClickedEventArgs.eType;

namespace Brindlecut.Party;

/// <summary>Turns the events of the confirm-profile screen into requests; its events arrive with the screen.</summary>
public class ConfirmProfileScreenInputHandler : InputHandler
{
    public void HandleEvent(ConfirmProfileScreenGenericButtonClickedEventArgs zEvent)
    {
        switch (zEvent.Type)
        {
            case ButtonType.ATTACH_CREATION:
                ChangeToUgcPickerScreen();
                SystemInterface.ProcessRequest(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED));
                break;
            case ButtonType.ATTACH_CREATION_TICKET:
                // Differs from the plain attach button only in its sound. In both cases the sound
                // is requested whether the picker or the popup was asked for.
                ChangeToUgcPickerScreen();
                SystemInterface.ProcessRequest(new SoundPlayRequest(eSoundEvent.TICKET_CLICKED));
                break;
            case ButtonType.REMOVE_ATTACHMENT:
                SystemInterface.ProcessRequest(new PartyGameClearProfileUgcAttachmentRequest());
                SystemInterface.ProcessRequest(new SoundPlayRequest(eSoundEvent.GENERIC_BUTTON_CLICKED));
                break;
            default:
                zEvent.Type.LogUnhandledError();
                break;
        }
    }

    /// <summary>
    /// Only the exact ENABLED value counts; any other state leads to the popup.
    /// </summary>
    public bool IsUgcEnabled() => AppState.PartyGameState.UgcEnabled == eUgcEnabledState.ENABLED;

    public void ChangeToUgcPickerScreen()
    {
        if (!IsUgcEnabled())
        {
            HandleUgcEnabled();
            return;
        }
        SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PARTY_UGC_PICKER, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL));
    }

    /// <summary>The creation-disabled popup, its message saying why creations are off.</summary>
    public void HandleUgcEnabled()
    {
        // The helper picks both text ids from the same state that failed the check, so the message
        // fits the reason.
        DisplayTextHelper.GetStringIdsForUgcDisabledDisplayMessage(AppState.PartyGameState.UgcEnabled, out string message, out string button);
        SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.UNARY_POPUP,
            UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(message, button, eUnaryPopupIntent.UGC_DISABLED)));
    }
}
