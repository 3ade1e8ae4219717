/*
 * Reacts to the end of a share by unblocking the GUI whatever the result. Only a success is
 * recorded and, on the challenge screen, completes the shelved creation and moves to the create
 * hub.
 */
namespace Brindlecut.Workshop;

/// <summary>The end of a share: the GUI is released, and a share from the challenge screen completes its creation.</summary>
public class SocialShareInputHandler : InputHandler
{
    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    public void HandleEvent(SocialShareCompletedEventArgs zEvent)
    {
        // Uses the id the processor registered when the share began, and runs before the result is
        // examined so that an aborted share also frees the GUI.
        Issue(new ClearGuiBlockingAsyncProcessRequest(SocialShareConstants.GUI_BLOCKING_ASYNC_PROCESS_ID));
        DebugSocialShareLockdown.EnsureLocked();
        switch (zEvent.Result)
        {
            case SocialSharePlugin.eCompletionResult.UNKNOWN:
            case SocialSharePlugin.eCompletionResult.ABORT:
                break;
            case SocialSharePlugin.eCompletionResult.SUCCESS:
                if (zEvent.Creation != null)
                    Issue(new UgcRecordSharedRequest(zEvent.Creation));
                CompleteSharedChallenge();
                break;
            default:
                zEvent.Result.LogUnhandledError();
                break;
        }
    }

    private void CompleteSharedChallenge()
    {
        if (StateManager.Instance!.AppState.GuiState.CurrentScreen is not UGCChallengeScreenState screen)
            return;
        var type = screen.ChallengeType;
        // Goes before the completing request, which empties the shelf this one reads the id from.
        Issue(new UGCChallengeScreenSetCompletedRequest(type));
        Issue(new UgcVerifyShelvedCreationRequest(type));
        UgcChallengeScreenInputHandler.ChangeToCreateHub(SystemInterface, type);
    }
}
