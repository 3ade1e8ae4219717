namespace Brindlecut.Workshop;

/// <summary>Turns the challenge screen's buttons into requests: confirm completes the creation, share opens the share sheet.</summary>
public class UgcChallengeScreenInputHandler : InputHandler
{
    public void HandleEvent(UGCChallengeScreenConfirmEventArgs zEvent)
    {
        if (AppState.GuiState.CurrentScreen is not UGCChallengeScreenState screen)
            return;
        ShellRequests.PlaySound(SystemInterface, SoundEvent.eSoundEvent.CHALLENGE_DONE_CONTAINER_BUTTON_CLICKED);
        ManageSuggestionChange(screen);
        // the completed id is taken while the shelf still holds the creation
        SystemInterface.ProcessRequest(new UGCChallengeScreenSetCompletedRequest(screen.ChallengeType));
        SystemInterface.ProcessRequest(new UgcVerifyShelvedCreationRequest(screen.ChallengeType));
        ChangeToCreateHub(SystemInterface, screen.ChallengeType);
    }

    public void HandleEvent(UgcChallengeScreenShareButtonClickedEventArgs zEvent)
    {
        ShellRequests.PlaySound(SystemInterface, SoundEvent.eSoundEvent.CHALLENGE_DONE_CONTAINER_BUTTON_CLICKED);
        if (AppState.GuiState.CurrentScreen is not UGCChallengeScreenState screen)
            return;
        SystemInterface.ProcessRequest(new ShareShelvedUgcCreationRequest(screen.ChallengeType, zEvent.ButtonScreenRect));
        SystemInterface.ProcessRequest(new UGCCreateChallengeAreaChangeChallengeRequest(screen.ChallengeType));
    }

    public void HandleEvent(UGCChallengeScreenSetShowingInfoEventArgs zEvent) =>
        SystemInterface.ProcessRequest(new UGCChallengeScreenSetShowingInfoRequest(zEvent.ShowInfo));

    /// <summary>The suggestion moves on when the creation just finished was made for it.</summary>
    public void ManageSuggestionChange(UGCChallengeScreenState zScreen)
    {
        var type = zScreen.ChallengeType;
        var shelved = UGCState.ShelvedCreations.GetShelvedCreationOfType(type);
        var suggestion = UGCState.ChallengeSuggestions.GetSuggestionOfType(type);
        if (shelved != null && suggestion != null && shelved.ChallengeId == suggestion.ChallengeId)
            SystemInterface.ProcessRequest(new UGCCreateChallengeAreaChangeChallengeRequest(type));
    }

    /// <summary>Back to the create hub of the type, with its tutorial; also where a successful share from this screen ends.</summary>
    public static void ChangeToCreateHub(IInputHandlerEventProcessorProvider zSystem, eUgcChallengeType zType)
    {
        UgcCreateHubScreenInitialConfiguration preset;
        switch (zType)
        {
            case eUgcChallengeType.WRITING:
                preset = UgcCreateHubScreenInitialConfiguration.WritingCreateHub;
                break;
            case eUgcChallengeType.DRAWING:
                preset = UgcCreateHubScreenInitialConfiguration.DrawingCreateHub;
                break;
            default:
                zType.LogUnhandledError();
                preset = UgcCreateHubScreenInitialConfiguration.DrawingCreateHub;
                break;
        }
        ShellRequests.ChangeScreen(zSystem, eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.Clone(preset));
        zSystem.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.CREATE_HUB));
    }
}
