/*
 * Answers the hub's events by sending requests and sounds through SystemInterface. Events that
 * begin a challenge end in StartNewChallenge, which checks the creation limit, then the shelf, and
 * then starts; events that resume one end in ContinueShelvedCreation. The challenge type, and the
 * id of the creation to share, delete or save, are read from the current screen when the event is
 * handled. If that screen is not the hub, they fall back to NONE and an empty string.
 */
namespace Brindlecut.Workshop;

/// <summary>Turns the create hub's taps into requests; the challenge type is always the hub's own.</summary>
public class UgcCreateHubScreenInputHandler : InputHandler
{
    public const string LIMIT_DRAWING_MESSAGE_ID = "UGCLimitReachedDrawingMessage";
    public const string LIMIT_QUESTION_MESSAGE_ID = "UGCLimitReachedQuestionMessage";
    public const string LIMIT_BUTTON_ID = "UGCLimitReachedPopupButtonLabel";

    public void HandleEvent(UgcCreateHubScreenContinueShelvedCreationEventArgs zEvent)
    {
        // Every button type but GUI gets the ticket sound, including the CARD that the relayer
        // sends for the shelved-creation buttons.
        Play(zEvent.ButtonType == eButtonType.GUI ? SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED : SoundEvent.eSoundEvent.TICKET_CLICKED);
        ContinueShelvedCreation();
    }

    public void HandleEvent(UgcCreateHubScreenSpotlightTicketViewButtonEventArgs zEvent)
    {
        switch (zEvent.TicketEventState)
        {
            case UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState.NEW_CHALLENGE:
                Play(SoundEvent.eSoundEvent.TICKET_CLICKED);
                StartNewChallenge(zEvent.ChallengeId);
                break;
            case UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState.CONTINUE_CHALLENGE:
                Play(SoundEvent.eSoundEvent.TICKET_CLICKED);
                ContinueShelvedCreation();
                break;
            // NONE ends up here: it is logged, and neither a sound nor a request follows.
            default:
                zEvent.TicketEventState.LogUnhandledError();
                break;
        }
    }

    public void HandleEvent(UgcCreateHubScreenStartNewChallengeEventArgs zEvent)
    {
        // The button type decides the sound and nothing else. A type without a case is silent, and
        // the challenge still starts because that call stands after the switch.
        switch (zEvent.ButtonType)
        {
            case eButtonType.CARD:
                Play(SoundEvent.eSoundEvent.PROFILE_CARD_SELECT);
                break;
            case eButtonType.TICKET:
                Play(SoundEvent.eSoundEvent.TICKET_CLICKED);
                break;
            case eButtonType.GUI:
                Play(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
                break;
        }
        StartNewChallenge(zEvent.ChallengeId);
    }

    public void HandleEvent(UgcCreateHubScreenDeleteShelvedCreationEventArgs zEvent)
    {
        // Nothing is deleted here; the popup asks first. Its configuration is chosen by type
        // alone, whereas the popup opened by StartNewChallenge is also given a challenge id.
        SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_OBJECT_POPUP, ConvertChallengeTypeToPopupConfig(GetScreenChallengeType())));
        Play(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
    }

    public void HandleEvent(UgcCreateHubScreenRefreshSuggestedChallengeEventArgs zEvent)
    {
        SystemInterface.ProcessRequest(new UGCCreateChallengeAreaChangeChallengeRequest(GetScreenChallengeType()));
        Play(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
    }

    public void HandleEvent(UgcCreateHubScreenSetChosenIndividualCreationEventArgs zEvent)
    {
        // The id comes from the event, since the tapped creation need not be the one the screen
        // state holds. No sound is played here; for picks in the individual view's container the
        // relayer sends one itself.
        SystemInterface.ProcessRequest(new UgcCreateHubOpenCreationIndividualViewRequest(zEvent.CreationId));
        SystemInterface.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.NONE));
    }

    public void HandleEvent(UgcCreateHubScreenShareUgcEventArgs zEvent)
    {
        SystemInterface.ProcessRequest(new ShareCompleteUgcCreationRequest(ChosenCreationId, zEvent.ButtonScreenRect));
        Play(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
    }

    public void HandleEvent(UgcCreateHubScreenDeleteUgcEventArgs zEvent)
    {
        SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildDeleteUgcPopupConfig(ChosenCreationId)));
        Play(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
    }

    public void HandleEvent(UgcCreateHubScreenSaveToCameraRollEventArgs zEvent)
    {
        // The request goes first so that the check below reads the permission state it leaves
        // behind. Comparing with true makes a missing StateManager count as not allowed.
        SystemInterface.ProcessRequest(new EnsureDevicePermissionRequest(eAppPermissionType.STORAGE));
        // the permissions flow shows its own popups when storage is refused
        if (StateManager.Instance?.PermissionsState.IsStorageAllowed != true)
            return;
        // The type pattern lets drawings alone through: a written creation, or an id for which
        // nothing is found, ends the tap without a popup or a sound. The popup is then given the
        // DrawingId, not the chosen creation's id.
        if (UGCState.GetCompleteCreation(ChosenCreationId) is not UgcCompleteDrawingCreationState drawing)
            return;
        SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildSaveDrawingUgcPopupConfig(drawing.DrawingId)));
        Play(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
    }

    public void StartNewChallenge(string zChallengeId)
    {
        var type = GetScreenChallengeType();
        // The count covers the hub's type alone, so finished drawings do not use up the limit for
        // questions. Both checks use >=: with a limit of 20, a tap at 19 made goes on and a tap at
        // 20 made ends in the popup.
        int made = UGCState.GetNumCompleteCreationsOfType(type);
        var states = StateManager.Instance!;
        // the limit comes first: at the limit a shelved creation is not even offered for discarding
        if (type == eUgcChallengeType.DRAWING && made >= states.UgcDrawingLimit)
        {
            ShowLimitPopup(LIMIT_DRAWING_MESSAGE_ID);
            return;
        }
        if (type == eUgcChallengeType.WRITING && made >= states.UgcQuestionsLimit)
        {
            ShowLimitPopup(LIMIT_QUESTION_MESSAGE_ID);
            return;
        }
        // Nothing starts while a creation of this type is shelved. The popup gets the type and the
        // id of the wanted challenge, and this method returns without touching the shelf.
        if (UGCState.ShelvedCreations.HasAShelvedCreationOfType(type))
        {
            ShowBinaryObjectPopup(type, zChallengeId);
            return;
        }
        switch (type)
        {
            case eUgcChallengeType.DRAWING:
                StartNewDrawingChallenge(zChallengeId);
                break;
            case eUgcChallengeType.WRITING:
                StartWritingChallenge(zChallengeId);
                break;
            // Reached when the type is neither of the two, such as NONE when the hub is not the
            // current screen; the limit checks above let such a type pass.
            default:
                type.LogUnhandledError();
                break;
        }
    }

    /// <summary>
    /// Picks the shelf slot by the hub's type. An empty slot makes the call do nothing, though the
    /// event handlers have already played their sound by then.
    /// </summary>
    public void ContinueShelvedCreation()
    {
        var type = GetScreenChallengeType();
        var shelf = UGCState.ShelvedCreations;
        switch (type)
        {
            case eUgcChallengeType.WRITING:
                if (shelf.ShelvedWritingCreation is { } writing)
                    ContinueShelvedWriting(writing);
                break;
            case eUgcChallengeType.DRAWING:
                if (shelf.ShelvedDrawingCreation is { } drawing)
                    ContinueShelvedDrawing(drawing);
                break;
            default:
                type.LogUnhandledError();
                break;
        }
    }

    public void StartNewDrawingChallenge(string zChallengeId) => UgcCreationStart.StartNew(SystemInterface, eUgcChallengeType.DRAWING, zChallengeId);

    /// <summary>
    /// New and resumed questions both come through here; a resumed one passes the challenge id kept
    /// with the shelved creation.
    /// </summary>
    public void StartWritingChallenge(string zChallengeId) => UgcCreationStart.StartNew(SystemInterface, eUgcChallengeType.WRITING, zChallengeId);

    public void StartNewWritingChallenge(string zChallengeId) => StartWritingChallenge(zChallengeId);

    // the start request resumes the shelved question
    public void ContinueShelvedWriting(UgcShelvedWritingCreationState zWriting) => StartWritingChallenge(zWriting.ChallengeId);

    // a shelved drawing already has its photo: straight to the drawing screen
    public void ContinueShelvedDrawing(UgcShelvedDrawingCreationState zDrawing)
    {
        // The creation is started before the screen changes, so the drawing screen does not open
        // ahead of it, and the tutorial type is switched last. The screen receives a clone, which
        // keeps the shared ChallengeDrawing configuration out of its hands.
        SystemInterface.ProcessRequest(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, zDrawing.ChallengeId));
        ShellRequests.ChangeScreen(SystemInterface, eGuiScreenType.DRAWING, DrawingScreenInitialConfiguration.Clone(DrawingScreenInitialConfiguration.ChallengeDrawing));
        SystemInterface.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.DRAWING));
    }

    /// <summary>
    /// Looked up anew on each call and not kept, so the answer follows the screen that is current
    /// at that moment.
    /// </summary>
    public eUgcChallengeType GetScreenChallengeType() =>
        AppState.GuiState.CurrentScreen is UgcCreateHubScreenState hub ? hub.ChallengeType : eUgcChallengeType.NONE;

    public static BinaryObjectPopupOverlayInitialConfiguration ConvertChallengeTypeToPopupConfig(eUgcChallengeType zType)
    {
        switch (zType)
        {
            case eUgcChallengeType.WRITING:
                return BinaryObjectPopupOverlayInitialConfiguration.Clone(BinaryObjectPopupOverlayInitialConfiguration.DiscardWritingWipConfig);
            case eUgcChallengeType.DRAWING:
                return BinaryObjectPopupOverlayInitialConfiguration.Clone(BinaryObjectPopupOverlayInitialConfiguration.DiscardDrawingWipConfig);
            // An unexpected type is logged but still yields the drawing configuration, so the
            // caller has something to open and needs no null check.
            default:
                zType.LogUnhandledError();
                return BinaryObjectPopupOverlayInitialConfiguration.Clone(BinaryObjectPopupOverlayInitialConfiguration.DiscardDrawingWipConfig);
        }
    }

    public void ShowBinaryObjectPopup(eUgcChallengeType zType, string zChallengeId) =>
        SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_OBJECT_POPUP, new BinaryObjectPopupOverlayInitialConfiguration(zType, zChallengeId)));

    private string ChosenCreationId => AppState.GuiState.CurrentScreen is UgcCreateHubScreenState hub ? hub.ChosenIndividualViewChallengeId : "";

    private void ShowLimitPopup(string zMessageId) =>
        SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.UNARY_POPUP,
            UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(zMessageId, LIMIT_BUTTON_ID, eUnaryPopupIntent.UGC_LIMIT)));

    private void Play(SoundEvent.eSoundEvent zSound) => ShellRequests.PlaySound(SystemInterface, zSound);
}
