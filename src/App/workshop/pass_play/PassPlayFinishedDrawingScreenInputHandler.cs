namespace Brindlecut.Workshop;

/// <summary>The finished drawing: end the game, share it, play again under the limit, or learn more.</summary>
public class PassPlayFinishedDrawingScreenInputHandler : InputHandler
{
    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    public void HandleEvent(PassPlayFinishedDrawingScreenFinishedGameEventArgs zEvent)
    {
        // a second tap, or a second relay of the one tap, finds the game over already
        if (StateManager.Instance!.AppState.PassPlayState?.State != PassPlayState.eGameFlowState.FINISHED)
            return;
        Issue(new PassPlayFinishedDrawingScreenFinishGameRequest());
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED));
    }

    public void HandleEvent(PassPlayFinishedDrawingScreenShareCreationEventArgs zEvent)
    {
        Issue(new SharePassPlayCreationRequest(zEvent.ButtonScreenRect));
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.CHALLENGE_DONE_CONTAINER_BUTTON_CLICKED));
    }

    public void HandleEvent(PassPlayFinishedDrawingScreenStartNewGameEventArgs zEvent)
    {
        if (PassPlayLimit.Reached())
        {
            PassPlayLimit.ShowPopup(SystemInterface);
            return;
        }
        Issue(new PassPlayFinishedDrawingScreenRestartGameRequest());
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.CHALLENGE_DONE_CONTAINER_BUTTON_CLICKED));
    }

    // the address is the string table's; only a web address is opened
    public void HandleEvent(PassPlayFinishedDrawingScreenLearnMoreEventArgs zEvent)
    {
        string url = LocalisationManager.Instance?.GetLocalisedText("LearnMoreURL") ?? "";
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps)
            GameEngine.Os.OpenUrl(url);
        else
            Dbg.LogWarning("The learn-more address is not a web address; nothing is opened.");
    }
}
