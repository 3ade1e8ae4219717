/*
 * Turns a back press into requests to the system interface, chosen by the type of the current
 * screen. HandleEvent picks the party or the generic table, and screens the party table does not
 * list go on to the generic one; there a missing or unlisted screen disconnects and leads to
 * INITIAL. The challenge and create hub screens decide further, from the shelved creations or the
 * challenge opened for viewing. SystemInterface must be set before an event arrives;
 * GuiInputHandler passes it on to the handler it owns.
 */
namespace Brindlecut.Gui;

/// <summary>
/// Where back goes, per screen: a party game has its own table for the profile flow, every
/// other case the generic one. Every back plays the click first, even when nothing follows.
/// </summary>
public class GuiBackEventInputHandler : InputHandler
{
    public void HandleEvent(GuiBackEventArgs zEvent)
    {
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.BACK_BUTTON_CLICKED));
        var screen = AppState.GuiState.CurrentScreen;
        if (AppState.PartyGameState.IsInPartyGame())
            HandlePartyGameBack(screen);
        else
            HandleGenericBack();
    }

    private void HandlePartyGameBack(GuiScreenState? zScreen)
    {
        // Steps the profile flow backwards: PARTY_UGC_PICKER, CONFIRM_PROFILE, NAME_ENTRY,
        // PROFILE_PORTRAIT_PHOTO, CARD_ENTRY, then INITIAL. A null screen matches no case and
        // takes the default.
        switch (zScreen?.ScreenType)
        {
            case eGuiScreenType.NAME_ENTRY:
                SystemInterface.ProcessRequest(new CameraChangeIntentRequest(eCameraIntent.PARTY_GAME_ACTIVITY));
                ChangeScreen(eGuiScreenType.PROFILE_PORTRAIT_PHOTO, ProfilePortraitPhotoScreenInitialConfiguration.PortraitExists);
                break;
            case eGuiScreenType.CARD_ENTRY:
                // Back from the first step leaves the flow, so this is the one case that drops the
                // connection itself.
                Disconnect();
                ChangeScreen(eGuiScreenType.INITIAL, null);
                break;
            case eGuiScreenType.CONFIRM_PROFILE:
                ChangeScreen(eGuiScreenType.NAME_ENTRY, NameEntryScreenInitialConfiguration.nothing);
                break;
            case eGuiScreenType.PARTY_UGC_PICKER:
                ChangeScreen(eGuiScreenType.CONFIRM_PROFILE, ConfirmProfileScreenInitialConfiguration.nothing);
                SystemInterface.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_SEND));
                break;
            case eGuiScreenType.PROFILE_PORTRAIT_PHOTO:
                // The effects panel is an overlay with a close request of its own, sent before the
                // screen is changed.
                SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
                ChangeScreen(eGuiScreenType.CARD_ENTRY, CardEntryScreenInitialConfiguration.Blank);
                break;
            default:
                HandleGenericBack();
                break;
        }
    }

    private void HandleGenericBack()
    {
        // Read here because neither caller passes the screen on.
        var screen = AppState.GuiState.CurrentScreen;
        switch (screen?.ScreenType)
        {
            case eGuiScreenType.TAKE_PHOTO:
            case eGuiScreenType.DRAWING:
            case eGuiScreenType.TEXT_ENTRY:
                SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
                SystemInterface.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.CREATE_HUB));
                // With no active creation nothing more is requested; in neither case does this
                // handler ask for a screen change itself.
                if (AppState.UgcActiveCreationStateContainer.UgcActiveCreationState != null)
                    SystemInterface.ProcessRequest(new UGCChallengeBackRequest());
                break;
            case eGuiScreenType.PASS_PLAY_PASS:
                Disconnect();
                SystemInterface.ProcessRequest(new PassPlayQuitGameRequest());
                break;
            case eGuiScreenType.PASS_PLAY_TAKE_PHOTO:
                SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
                break;
            case eGuiScreenType.WIFI_DIRECT:
                Disconnect();
                SystemInterface.ProcessRequest(new GuiBackRequest());
                break;
            case eGuiScreenType.UGC_CHALLENGE:
                // The cast relies on a screen of this type being a UGCChallengeScreenState;
                // another class would throw InvalidCastException.
                HandleChallengeBack((UGCChallengeScreenState)screen);
                break;
            case eGuiScreenType.UGC_CREATE_HUB:
                // Runs even when the next call merely closes the individual view and stays in the
                // hub.
                Disconnect();
                HandleCreateHubBack((UgcCreateHubScreenState)screen);
                break;
            default:
                // INITIAL itself included: the screen processor ignores a change to the same screen
                Disconnect();
                ChangeScreen(eGuiScreenType.INITIAL, null);
                break;
        }
    }

    // back on a challenge resumes the creation of its type that was shelved, if there is one
    private void HandleChallengeBack(UGCChallengeScreenState zScreen)
    {
        var shelved = UGCState.ShelvedCreations;
        switch (zScreen.ChallengeType)
        {
            case eUgcChallengeType.WRITING:
                // Without a shelved writing the press does no more than play its click. Otherwise
                // a creation is started for the challenge id of the shelved one, and then the text
                // screen is requested.
                if (shelved.ShelvedWritingCreation is { } writing)
                {
                    SystemInterface.ProcessRequest(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, writing.ChallengeId));
                    ChangeScreen(eGuiScreenType.TEXT_ENTRY, TextEntryScreenInitialConfiguration.Clone(TextEntryScreenInitialConfiguration.ChallengeTextEntry));
                }
                break;
            case eUgcChallengeType.DRAWING:
                if (shelved.ShelvedDrawingCreation is { } drawing)
                {
                    // Same order as for writing, with the drawing tutorial requested last, after
                    // its screen.
                    SystemInterface.ProcessRequest(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, drawing.ChallengeId));
                    ChangeScreen(eGuiScreenType.DRAWING, DrawingScreenInitialConfiguration.Clone(DrawingScreenInitialConfiguration.ChallengeDrawing));
                    SystemInterface.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.DRAWING));
                }
                break;
            default:
                // Other challenge types are logged and no screen change is requested.
                zScreen.ChallengeType.LogUnhandledError();
                break;
        }
    }

    private void HandleCreateHubBack(UgcCreateHubScreenState zScreen)
    {
        // A valid id means one challenge is open for viewing inside the hub, so back closes that
        // view and does not ask for INITIAL.
        if (UgcHelper.IsUgcGuidValid(zScreen.ChosenIndividualViewChallengeId))
        {
            SystemInterface.ProcessRequest(new UgcCreateHubCloseCreationIndividualViewRequest());
            SystemInterface.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.CREATE_HUB));
        }
        else
        {
            ChangeScreen(eGuiScreenType.INITIAL, null);
        }
    }

    private void Disconnect() => SystemInterface.ProcessRequest(new ConsoleConnectivityDisconnectRequest(true));

    /// <summary>
    /// Both transitions and the priority are fixed here, so callers choose just the screen and its
    /// configuration, which is null for INITIAL.
    /// </summary>
    private void ChangeScreen(eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfiguration) =>
        SystemInterface.ProcessRequest(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, zConfiguration, GuiChangeScreenRequest.eChangePriority.NORMAL));
}
