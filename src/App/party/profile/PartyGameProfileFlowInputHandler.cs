/*
 * Each event of the profile flow calls back the HandleEvent overload for its own type, and that
 * overload answers with one or more requests sent through Issue. The class keeps no state: what it
 * needs to decide is read from AppState at that moment. Finishing the card or name step asks
 * ProfileFlowHelper which screen follows, while the edit buttons lead to fixed screens through
 * ChangeScreen. Leaving the confirm screen takes two events, one that starts the outro and one
 * that sends the profile after it.
 */
using static Brindlecut.ChatSound.SoundEvent;
using ControlType = Brindlecut.Party.PartyGameProfileFlowControlEventArgs.eProfileFlowEventType;
using NameType = Brindlecut.Party.NameEntryScreenUserInputEventArgs.eType;

namespace Brindlecut.Party;

/// <summary>Turns the GUI events of the profile flow into requests, in the order they must be carried out.</summary>
public class PartyGameProfileFlowInputHandler : InputHandler
{
    private PartyGameState Party => AppState.PartyGameState;

    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    /// <summary>
    /// A tap only records the choice; the flow stays on this step until the confirm event arrives.
    /// </summary>
    public void HandleEvent(CardEntryScreenCardButtonClickedEventArgs zEvent)
    {
        Issue(new SoundPlayRequest(eSoundEvent.PROFILE_CARD_SELECT));
        Issue(new PartyGameSetCardIdRequest(zEvent.CardId));
    }

    public void HandleEvent(CardEntryScreenConfirmCardEventArgs zEvent)
    {
        // The confirm event carries no id, so the choice comes from the current screen's state. It
        // is fetched before the requests below, one of which asks for another screen.
        var screen = AppState.GuiState.CurrentScreen as CardEntryScreenState;
        Dbg.Assert(screen != null);
        // When no card has been chosen, the step ends with an empty id instead of null.
        Issue(new PartyGameCardEntryEndRequest(screen!.ChosenCardId ?? ""));
        Issue(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
        Issue(ProfileFlowHelper.GetNextScreenRequest(ePartyGameProfileCreationState.SET_CARD));
        Issue(new SoundPlayRequest(eSoundEvent.CONFIRM_BUTTON_CLICKED));
    }

    public void HandleEvent(NameEntryScreenUserInputEventArgs zEvent)
    {
        switch (zEvent.Type)
        {
            case NameType.NAME_CHANGED:
                Issue(new GUINameInputUpdateRequest(zEvent.Name));
                break;
            // Closing the keyboard moves on only during the SET_NAME step. If the stored step is
            // already COMPLETE and the name is being edited again, the new name is stored and the
            // screen stays.
            case NameType.KEYBOARD_CLOSED_CONFIRM:
                Issue(new PartyGameUpdatePlayerNameRequest(Party.LocalPlayerId, zEvent.Name));
                // a short name is kept but does not move the flow on; nor does a name typed after the step
                if (NameEntryScreenView.IsValidName(zEvent.Name) && Party.ProfileCreationState == ePartyGameProfileCreationState.SET_NAME)
                    FinishName();
                break;
            case NameType.KEYBOARD_CLOSED_CANCEL:
                // the last accepted name goes back into the field
                Issue(new GUINameInputUpdateRequest(Party.LocalPlayerName ?? ""));
                break;
            // Unlike the keyboard case, this one tests neither the name nor the stored step, so
            // confirming also leads onwards when an earlier name is being edited.
            case NameType.CONFIRM_NAME:
                Issue(new PartyGameUpdatePlayerNameRequest(Party.LocalPlayerId, zEvent.Name));
                FinishName();
                Issue(new SoundPlayRequest(eSoundEvent.CONFIRM_BUTTON_CLICKED));
                break;
        }
    }

    /// <summary>
    /// Both ways of finishing a name end here, after the name itself has been sent. The next screen
    /// is worked out from the fixed SET_NAME step, not from the stored one.
    /// </summary>
    private void FinishName()
    {
        Issue(new PartyGameNameEntryEndRequest());
        Issue(ProfileFlowHelper.GetNextScreenRequest(ePartyGameProfileCreationState.SET_NAME));
        Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_SEND));
    }

    public void HandleEvent(PartyGameProfileFlowControlEventArgs zEvent)
    {
        switch (zEvent.Type)
        {
            case ControlType.EDIT_NAME:
                ChangeScreen(eGuiScreenType.NAME_ENTRY, NameEntryScreenInitialConfiguration.nothing);
                break;
            // The camera's direction and intent are requested ahead of the screen that uses them.
            case ControlType.EDIT_PHOTO:
                Issue(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
                Issue(new CameraChangeIntentRequest(eCameraIntent.PARTY_GAME_ACTIVITY));
                ChangeScreen(eGuiScreenType.PROFILE_PORTRAIT_PHOTO, ProfileFlowHelper.PhotoScreenInitialConfig());
                break;
            case ControlType.EDIT_CARD:
                ChangeScreen(eGuiScreenType.CARD_ENTRY, new CardEntryScreenInitialConfiguration());
                break;
            case ControlType.EDIT_GO_TO_CONFIRM_SCREEN:
                ChangeScreen(eGuiScreenType.CONFIRM_PROFILE, null);
                Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_SEND));
                break;
            // This only starts the outro towards the holding screen; the profile is sent later, on
            // PartyGameProfileSendToServerArgs. The request is built here because ChangeScreen
            // fixes both transitions to the standard one, and this case needs its own outro.
            case ControlType.CONFIRM:
                Issue(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.CONFIRM_PROFILE_OUTRO_PROFILE_FLOW,
                    eGuiScreenTransitionType.STANDARD_VANILLA, HoldingScreenInitialConfiguration.WithSmallCamera, GuiChangeScreenRequest.eChangePriority.NORMAL));
                Issue(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));
                Issue(new CameraShutdownTurnOnRequest(true));
                break;
            case ControlType.DISCONNECT:
                Issue(new ConsoleConnectivityDisconnectRequest(true));
                // The close request is issued only if a pause overlay exists, and before the move
                // to the initial screen.
                if (AppState.GuiState.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE))
                    Issue(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
                ChangeScreen(eGuiScreenType.INITIAL, null);
                break;
        }
    }

    /// <summary>
    /// Fixes standard transitions and normal priority for the plain screen changes, so callers
    /// choose only the target and its configuration; null passes no configuration.
    /// </summary>
    private void ChangeScreen(eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfiguration) =>
        Issue(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, zConfiguration,
            GuiChangeScreenRequest.eChangePriority.NORMAL));

    /// <summary>The confirming outro has ended: the profile goes, the attached creation's use is counted, the profile is confirmed.</summary>
    public void HandleEvent(PartyGameProfileSendToServerArgs zEvent)
    {
        Issue(new PartyGameProfileSendToServerRequest());
        // only a creation really attached counts as used
        if (UgcHelper.IsUgcGuidValid(Party.SelectedUGCId))
            Issue(new RecordUgcCreationUsedInPartyGameRequest(Party.SelectedUGCId!));
        // Issued last, with or without a creation: an invalid SelectedUGCId skips only the usage
        // record above.
        Issue(new PartyGameStateChangeRequest(ePartyGameState.GAME_START_PROFILE_CONFIRMED));
    }
}
