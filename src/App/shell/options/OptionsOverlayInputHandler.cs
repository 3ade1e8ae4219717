/*
 * Turns each press in the options overlay into requests to the system interface. HandleEvent plays
 * a sound first and then switches on the button's type. Entries that lead to another page also
 * call ManageOpenClose, which reads the overlay's mode from the app state and asks for the
 * opposite one, and cancel the connection. The leave entry changes nothing itself: it opens the
 * popup that LeavePopup chooses.
 */
namespace Brindlecut.Shell;

/// <summary>The cog menu: opens and closes, leaves what the player is in, mutes, and leads to the help, address, intro and legal pages.</summary>
public class OptionsOverlayInputHandler : InputHandler
{
    public void HandleEvent(OptionsOverlayButtonClickedEventArgs zEvent)
    {
        var system = SystemInterface;
        // the cog clicks like any button; the menu's own buttons have their options sound
        ShellRequests.PlaySound(system, zEvent.Type == OptionsOverlayButtonClickedEventArgs.eType.OPEN_CLOSE
            ? SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED
            : SoundEvent.eSoundEvent.OPTIONS_BUTTONS);
        switch (zEvent.Type)
        {
            case OptionsOverlayButtonClickedEventArgs.eType.OPEN_CLOSE:
                ManageOpenClose();
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.DISCONNECT:
                // LeavePopup gives null when there is nothing to leave, and the press then does no
                // more than make its sound.
                if (LeavePopup() is { } popup)
                    system.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, popup));
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.OPEN_MANUAL_IP:
                ShellRequests.OpenManualIpEntry(system);
                // This is a toggle: pressed in the full menu it shrinks the overlay to its top
                // bar, but reached with only the top bar showing it would open the menu over the
                // new page.
                ManageOpenClose();
                ShellRequests.CancelConnection(system);
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.OPEN_CONNECTION_HELP:
                ShellRequests.ChangeScreen(system, eGuiScreenType.CONNECTION_HELP);
                ManageOpenClose();
                ShellRequests.CancelConnection(system);
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.OPEN_INTRO_SLIDES:
                ShellRequests.CancelConnection(system);
                system.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES, IntroSlidesOverlayInitialConfiguration.Clone(IntroSlidesOverlayInitialConfiguration.FromOptionsMenu)));
                ShellRequests.ChangeScreen(system, eGuiScreenType.INITIAL_INTRO);
                ManageOpenClose();
                ShellRequests.CancelConnection(system);
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.MUTE_AUDIO:
                // Asks for the opposite of the present state, so a muted app sends false and an
                // audible one sends true.
                system.ProcessRequest(new SoundSetMuteRequest(!StateManager.Instance!.AppState.SoundState.IsMuted));
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.OPEN_LEGAL_INFO:
                ShellRequests.ChangeScreen(system, eGuiScreenType.LEGAL_INFO);
                ManageOpenClose();
                ShellRequests.CancelConnection(system);
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.OPEN_PRIVACY_SETTINGS:
                ManageOpenClose();
                ShellRequests.CancelConnection(system);
                // Without a privacy API instance no page opens, though the menu has been toggled
                // and the connection cancelled by then.
                AppPrivacyPermissionApi.Instance?.ShowWebPageNow();
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.DO_SOMETHING:
                system.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.DO_SOMETHING));
                break;
        }
    }

    /// <summary>The question the leave button asks, by what the player is in; none outside a game or a creation.</summary>
    public static BinaryPopupOverlayInitialConfiguration? LeavePopup()
    {
        // The order ranks the cases and the first match wins: a player in a party game who also
        // has an active creation gets the disconnect question, not the one about the creation.
        var app = StateManager.Instance!.AppState;
        if (app.PartyGameState.IsInPartyGame())
            return BinaryPopupOverlayInitialConfiguration.BuildDisconnectPopupConfig();
        if (app.InPassPlayGame)
            return BinaryPopupOverlayInitialConfiguration.BuildQuitPassPlayPopupConfig();
        if (app.UgcActiveCreationStateContainer.UgcActiveCreationState != null)
            return BinaryPopupOverlayInitialConfiguration.BuildStopUgcActivityPopupConfig();
        return null;
    }

    /// <summary>
    /// Toggles by the mode now in the state: TOP_BAR_ONLY asks for full screen, any other mode for
    /// the top bar. Without an options state no request is sent.
    /// </summary>
    private void ManageOpenClose()
    {
        if (StateManager.Instance!.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.OPTIONS) is not OptionsOverlayState state)
            return;
        SystemInterface.ProcessRequest(new OptionsOverlayRequest(state.Mode == OptionsOverlayState.eMode.TOP_BAR_ONLY
            ? OptionsOverlayRequest.eType.GO_FULL_SCREEN
            : OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
    }
}
