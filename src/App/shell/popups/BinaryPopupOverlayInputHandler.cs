/*
 * Carries out the user's answer to the two-button popup. Both overloads first request the close
 * and the button sound, then act on the intent carried by the event, so they do not depend on the
 * popup's state still existing. On confirm, each intent becomes its own ordered series of
 * requests. TopBar is shared by the branches that leave a console, a pass-and-play game or a
 * creation.
 */
namespace Brindlecut.Shell;

/// <summary>Closes the two-button popup, and on confirm carries out its intent.</summary>
public class BinaryPopupOverlayInputHandler : InputHandler
{
    public void HandleEvent(BinaryPopupCancelButtonClickedEventArgs zEvent)
    {
        var system = SystemInterface;
        system.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.BINARY_POPUP));
        ShellRequests.PlaySound(system, SoundEvent.eSoundEvent.OPTIONS_BUTTONS);
        // A declined permission popup also has to cancel the pending permission request; for other
        // intents, cancelling does no more than close the popup.
        if (zEvent.Intent is eBinaryPopupIntent.MIC_PERMISSION or eBinaryPopupIntent.PHOTO_PERMISSION)
            system.ProcessRequest(new CancelDevicePermissionRequest());
    }

    public void HandleEvent(BinaryPopupConfirmButtonClickedEventArgs zEvent)
    {
        var system = SystemInterface;
        // Dereferenced for every intent, so StateManager.Instance must exist even for those that
        // never look at gui.
        var gui = StateManager.Instance!.AppState.GuiState;
        system.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.BINARY_POPUP));
        ShellRequests.PlaySound(system, SoundEvent.eSoundEvent.OPTIONS_BUTTONS);
        switch (zEvent.Intent)
        {
            case eBinaryPopupIntent.DELETE_UGC_DRAWING:
            case eBinaryPopupIntent.DELETE_UGC_WRITING:
                // Both delete intents share these steps, so the id alone decides what is removed.
                // After the delete request the individual view is closed and the tutorial is set
                // to that of the create hub.
                system.ProcessRequest(new UgcDeleteCompleteCreationRequest(zEvent.UgcId));
                system.ProcessRequest(new UgcCreateHubCloseCreationIndividualViewRequest());
                system.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.CREATE_HUB));
                system.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.TRASH_UGC, 0f, SoundEvent.TRASH_DELAY));
                break;
            case eBinaryPopupIntent.SAVE_DRAWING_UGC:
                // For this intent UgcId holds the drawing's texture id, as set by
                // BuildSaveDrawingUgcPopupConfig.
                system.ProcessRequest(new SaveToCameraRollRequest(zEvent.UgcId));
                break;
            case eBinaryPopupIntent.DISCONNECT:
                system.ProcessRequest(new ConsoleConnectivityDisconnectRequest(true));
                // The pause overlay blocks everything below it, so if left open it would keep the
                // INITIAL screen from being touched.
                if (gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE))
                    system.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
                if (gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.BINARY_POPUP))
                    system.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.BINARY_POPUP));
                ShellRequests.ChangeScreen(system, eGuiScreenType.INITIAL);
                TopBar(system);
                break;
            case eBinaryPopupIntent.QUIT_PASS_PLAY:
                system.ProcessRequest(new PassPlayQuitGameRequest());
                TopBar(system);
                // The timer and start sounds are stopped one by one, so that none plays on after
                // the game has been quit.
                system.ProcessRequest(new SoundStopRequest(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN));
                system.ProcessRequest(new SoundStopRequest(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK));
                system.ProcessRequest(new SoundStopRequest(SoundEvent.eSoundEvent.PASS_PLAY_READY_SET_DRAW_START));
                break;
            case eBinaryPopupIntent.JOIN_LEAVE_ONLINE_SERVER:
                ShellRequests.ReconnectToLastConsole(system);
                ShellRequests.ChangeScreen(system, eGuiScreenType.INITIAL);
                break;
            case eBinaryPopupIntent.ATTACH_EITHER_UGC_SUGGESTION:
            case eBinaryPopupIntent.ATTACH_DRAWING_UGC_SUGGESTION:
            case eBinaryPopupIntent.ATTACH_WRITING_UGC_SUGGESTION:
                // Acts only while the player is in a party game and on CONFIRM_PROFILE; otherwise
                // confirming merely closes the popup. The three suggestions open the same picker
                // with no configuration, so the suggested kind is not passed on.
                if (StateManager.Instance.AppState.PartyGameState.IsInPartyGame() && gui.CurrentScreen?.ScreenType == eGuiScreenType.CONFIRM_PROFILE)
                    ShellRequests.ChangeScreen(system, eGuiScreenType.PARTY_UGC_PICKER, null, eGuiScreenTransitionType.CONFIRM_PROFILE_OUTRO_ATTACH_UGC_FROM_PROMPT);
                break;
            case eBinaryPopupIntent.STOP_UGC_ACTIVITY:
                TopBar(system);
                // Read before the leave request, because it describes the creation being left.
                // True leads back to the writing hub, false to the drawing hub.
                var writing = StateManager.Instance.AppState.UgcActiveCreationStateContainer.HasActiveWritingUgcState;
                system.ProcessRequest(new UgcCreateLeaveChallengeRequest());
                ShellRequests.ChangeScreen(system, eGuiScreenType.UGC_CREATE_HUB,
                    UgcCreateHubScreenInitialConfiguration.Clone(writing ? UgcCreateHubScreenInitialConfiguration.WritingCreateHub : UgcCreateHubScreenInitialConfiguration.DrawingCreateHub));
                system.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.CREATE_HUB));
                break;
            case eBinaryPopupIntent.MIC_PERMISSION:
            case eBinaryPopupIntent.PHOTO_PERMISSION:
                // Neither this request nor the one sent on cancel is told which of the two
                // permissions the popup asked about.
                system.ProcessRequest(new EnsureDevicePermissionsRequest());
                break;
            case eBinaryPopupIntent.QUIT_APP:
                system.ProcessRequest(new ForceQuitAppRequest());
                break;
        }
    }

    /// <summary>
    /// Reduces an options overlay to its top bar. The check comes first, so nothing is requested
    /// when no options overlay exists.
    /// </summary>
    private static void TopBar(IInputHandlerEventProcessorProvider zSystem)
    {
        if (StateManager.Instance!.AppState.GuiState.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.OPTIONS))
            zSystem.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
    }
}
