/*
 * Applies flow requests to the game controller, the question resources and the telemetry and
 * connectivity workers. A request calls ProcessRequest with itself, and the compiler picks the
 * overload by its type, so a new flow request needs an overload here before its handshake
 * compiles. Simple overloads forward their values; the ones for starting, ending and changing the
 * state of a game run several steps in order.
 */
namespace Brindlecut.Party;

/// <summary>Carries out the flow requests that run a game and its questions; activities and profile steps are in the other half.</summary>
public partial class PartyGameFlowRequestProcessor : RequestProcessor
{
    private PartyGameController Controller => SystemInterface.PartyGameController;

    private QuestionResourcesController Resources => SystemInterface.QuestionResourcesController;

    public void ProcessRequest(PartyGameStartRequest zRequest)
    {
        Controller.StartGame();
        SystemInterface.ConsoleConnectivityWorker.ConnectedToGame();
        SystemInterface.TelemetryWorker.GameStarted();
    }

    public void ProcessRequest(PartyGameEndRequest zRequest)
    {
        // The end is reported before the controller moves to the next session, and the new start
        // after it, so the two events fall on either side of the switch.
        SystemInterface.TelemetryWorker.SendGameEndedEvent();
        Controller.NextGameSession();
        SystemInterface.TelemetryWorker.GameStarted();
        // Images and typed text belong to the finished game's questions and would otherwise carry
        // over into the next one.
        Resources.ClearAnswerImages();
        Resources.ClearAnswerTextEntry();
    }

    public void ProcessRequest(PartyGameScenarioRoundQuestionRequest zRequest)
    {
        // Set from the widest level inwards, so the question is changed last, under its new
        // scenario and round.
        Controller.ChangeScenario(zRequest.Scenario);
        Controller.ChangeRound(zRequest.Round);
        Controller.ChangeQuestion(zRequest.Question);
    }

    /// <summary>The new state; where the game needs the player, the chat log says so (the waiting states stay quiet).</summary>
    public void ProcessRequest(PartyGameStateChangeRequest zRequest)
    {
        Controller.SetGameState(zRequest.GameState);
        // A state not listed here is still set, but shows no warning. A new state that waits for
        // the player's action has to be added to this list.
        switch (zRequest.GameState)
        {
            case ePartyGameState.QUESTION_CONTINUE:
                // The only state that is also reported to telemetry, which is why it has its own
                // case.
                SystemInterface.TelemetryWorker.ShownContinueButton();
                ShowReturnToGameWarning();
                break;
            case ePartyGameState.GAME_START_PROFILE_CREATION:
            case ePartyGameState.GAME_START_PROFILE_CONFIRMED:
            case ePartyGameState.QUESTION_ANSWERS:
            case ePartyGameState.DRAWING_TAKE_PHOTO:
            case ePartyGameState.DRAWING_DRAWING:
            case ePartyGameState.TEXT_ENTRY:
            case ePartyGameState.CHOOSE_UGC:
            case ePartyGameState.GAME_SHOW_START_BUTTON:
            case ePartyGameState.MIMIC_PHOTO:
            case ePartyGameState.QUICK_DRAW_PHOTO:
            case ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE:
                ShowReturnToGameWarning();
                break;
        }
    }

    public void ProcessRequest(PartyGameResetAnsweringRequest zRequest)
    {
        // The three flags are cleared together, so a new question starts with no answer sent and
        // no joker used or sent.
        Controller.SetAnswerSent(false);
        Controller.SetJokerUsed(false);
        Controller.SetJokerSent(false);
    }

    public void ProcessRequest(PartyGameSetJokersEnabledRequest zRequest) => Controller.SetJokersEnabled(zRequest.JokerEnabled);

    public void ProcessRequest(PartyGameClearAnswerImagesRequest zRequest) => Resources.ClearAnswerImages();

    /// <summary>
    /// The argument order differs from the request's constructor: GUID first, then the answer
    /// index.
    /// </summary>
    public void ProcessRequest(PartyGameAnswerImageResourceSetRequest zRequest) => Resources.SetQuestionResourceImage(zRequest.GUID, zRequest.AnswerIndex, zRequest.Name);

    public void ProcessRequest(PartyGameSetAnswerHighlightRequest zRequest) => Controller.SetChosenAnswer(zRequest.AnswerId);

    public void ProcessRequest(PartyGameJokerUsedToggleRequest zRequest) => Controller.SetJokerUsed(zRequest.JokerUsed);

    public void ProcessRequest(PartyGameChoosePlayerAnswerChangeScreenStateRequest zRequest) => ChangeChooseAnswerScreenFlowState(zRequest.State);

    /// <summary>
    /// Ends in the same change as the request above, so it is also ignored once the screen has
    /// gone.
    /// </summary>
    public void ProcessRequest(PartyGameAnswerScreenAnswerTransitionCompleteRequest zRequest) => ChangeChooseAnswerScreenFlowState(zRequest.NewScreenFlowState);

    public void ProcessRequest(PartyGameAnswerTextUpdateRequest zRequest) => Controller.SetTextEntryAnswer(zRequest.Answer);

    public void ProcessRequest(PartyGamePauseRequest zRequest)
    {
        // A type other than these two leaves the game as it is.
        if (zRequest.Type == NetworkLibrary.ePauseMessageType.PAUSE)
            Controller.Pause();
        else if (zRequest.Type == NetworkLibrary.ePauseMessageType.UNPAUSE)
            Controller.UnPause();
    }

    public void ProcessRequest(PartyGameSetOnlineStateRequest zRequest) => Controller.SetPartyGameOnlineStatus(zRequest.Online);

    public void ProcessRequest(PartyGameSetUgcEnabledRequest zRequest) => Controller.SetPartyGameUgcEnabledStatus(zRequest.State);

    public void ProcessRequest(PartyGameSetConnectionStatusRequest zRequest) => Controller.SetConnectionStatus(zRequest.Status);

    public void ProcessRequest(PartyGameSetGameIDRequest zRequest) => Controller.SetGameID(zRequest.GameId);

    public void ProcessRequest(PartyGameSetMimicTargetRequest zRequest) => Controller.SetMimicTarget(zRequest.ImageGuid);

    public void ProcessRequest(PartyGameUpdateQuickDrawDetailsRequest zRequest) =>
        Controller.SetQuickDrawStateDetails(zRequest.ImageGUID, zRequest.Heading, zRequest.Description, zRequest.PlayerName);

    public void ProcessRequest(PartyGameUpdateRemainingQuickDrawDrawingsRequest zRequest) => Controller.SetQuickDrawRemainingDrawings(zRequest.Remaining);

    /// <summary>
    /// Only records the rejoin; the game's state is not touched.
    /// </summary>
    public void ProcessRequest(TelemetryRecordGameRejoinRequest zRequest) => SystemInterface.TelemetryWorker.RejoinedGame();

    private void ShowReturnToGameWarning() => SystemInterface.GuiController.Overlays.ChatLogController.SetReturnToGameWarningVisibility(true);

    // A flow state for a screen that is no longer current changes nothing.
    private void ChangeChooseAnswerScreenFlowState(ChoosePlayerAnswerScreenState.eScreenFlowState zNewState)
    {
        // The request can arrive after the player has left the screen, for instance when a card's
        // transition completes late, so the current screen is checked before its controller is
        // used.
        if (AppState.GuiState.CurrentScreen is not ChoosePlayerAnswerScreenState)
        {
            Dbg.Log("Choose-answer flow state " + zNewState + " ignored: the screen is not current.");
            return;
        }
        SystemInterface.GuiController.Screens.ChoosePlayerAnswerScreenController.ChangeAnswerScreenState(zNewState);
    }
}
