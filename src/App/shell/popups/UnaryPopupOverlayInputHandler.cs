/*
 * Reacts to the popup's one button: requests the close, follows up on the intent, and plays the
 * click sound. The event carries only the button's kind, so the intent is read from the overlay's
 * state.
 */
namespace Brindlecut.Shell;

/// <summary>Closes the one-button popup and carries out what its intent asks.</summary>
public class UnaryPopupOverlayInputHandler : InputHandler
{
    public void HandleEvent(UnaryPopupOverlayGenericButtonClickedEventArgs zEvent)
    {
        if (zEvent.Type != eUnaryPopupOverlayButtonType.DISMISS_BUTTON)
        {
            // NONE or an undefined value ends here, with the popup left open and no sound played.
            EnumExtensions.LogUnhandledError(zEvent.Type);
            return;
        }
        var system = SystemInterface;
        system.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.UNARY_POPUP));
        // the state stays while the popup plays out
        if (StateManager.Instance!.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.UNARY_POPUP) is UnaryPopupOverlayState state)
            HandleIntent(state.Intent);
        ShellRequests.PlaySound(system, SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
    }

    private void HandleIntent(eUnaryPopupIntent zIntent)
    {
        var system = SystemInterface;
        switch (zIntent)
        {
            case eUnaryPopupIntent.UGC_LIMIT:
                var screen = StateManager.Instance!.AppState.GuiState.CurrentScreen?.ScreenType;
                // A player already on one of these two screens stays there. A null screen matches
                // neither, so it also leads to INITIAL.
                if (screen is not (eGuiScreenType.INITIAL or eGuiScreenType.UGC_CREATE_HUB))
                    ShellRequests.ChangeScreen(system, eGuiScreenType.INITIAL);
                break;
            case eUnaryPopupIntent.PERMISSIONS_WARNING:
                system.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.UNARY_POPUP));
                system.ProcessRequest(new EnsureDevicePermissionsRequest());
                break;
            // The helper picks the destination by how the attempt began, for example back to the
            // manual entry for MANUAL_IP_ENTRY, and drops the attempt's record.
            case eUnaryPopupIntent.DISCONNECTION:
                DialoguePopupOverlaysHelper.CheckConnectionIntent(system);
                break;
            case eUnaryPopupIntent.UGC_DISABLED:
                break;
        }
    }
}
