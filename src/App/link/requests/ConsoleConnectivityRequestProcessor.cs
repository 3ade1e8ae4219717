/*
 * Carries out the requests of the console link. A request's handshake calls back into the
 * ProcessRequest overload for its own type, which acts on the worker, the controllers or
 * telemetry. The class keeps no state of its own: whether an answer or joker was sent, and which
 * answer is chosen, is read from the party game state, so the sent flags have to be set after a
 * send for a repeat to be recognised. Disconnecting also ends the game and clears the camera,
 * answers and chat sound.
 */
namespace Brindlecut.Link;

/// <summary>
/// The area processor of the requests of the console link: it calls the worker selected at the
/// moment of the call (the real console or the simulated one) and the party game's controllers.
/// </summary>
public class ConsoleConnectivityRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Looked up on every use rather than cached, so a switch between the real and the simulated
    /// console takes effect with the next call.
    /// </summary>
    private ConsoleConnectivityWorker Worker => SystemInterface.ConsoleConnectivityWorker;

    /// <summary>
    /// StateManager.Instance must exist before a disconnect or a telemetry report reads this.
    /// </summary>
    private static DebugConsoleConnectivityState LinkState => StateManager.Instance!.ConsoleConnectivityState;

    public void ProcessRequest(ConsoleConnectivityActionRequest zRequest)
    {
        switch (zRequest.Type)
        {
            case ConsoleConnectivityActionRequest.eType.CONNECT:
                // the link reports the attempt's outcome to telemetry when it has one
                Worker.Connect(zRequest.StartedConnectFrom);
                break;
            case ConsoleConnectivityActionRequest.eType.CONTINUE:
                Worker.Continue();
                break;
            case ConsoleConnectivityActionRequest.eType.START_GAME:
                Worker.StartGame();
                break;
            case ConsoleConnectivityActionRequest.eType.START_CONNECTION:
                Worker.StartSearchingForConnections();
                break;
            case ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION:
                Worker.CancelConnection();
                break;
        }
    }

    public void ProcessRequest(ConsoleConnectivitySendInformationStringRequest zRequest)
    {
        switch (zRequest.Type)
        {
            // Once AnswerSent is set, further answers are dropped without a log entry, so the
            // first one sent stands.
            case ConsoleConnectivitySendInformationStringRequest.eType.ANSWER:
                if (AppState.PartyGameState.AnswerSent)
                    return;
                // an answer that is no card index is not sent, so it is not marked sent either
                if (!TandemConsoleConnectivityController.TryReadAnswerIndex(zRequest.Information, out _))
                {
                    Dbg.LogError("The answer \"" + WireJson.Cut(zRequest.Information) + "\" is not an answer index: nothing sent.");
                    return;
                }
                Worker.SendAnswer(zRequest.Information);
                // Set after the send, so if SendAnswer throws, the flag stays unset and the answer
                // can be tried again.
                SystemInterface.PartyGameController.SetAnswerSent(true);
                break;
            case ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS:
                // the link, the join filter and the stored address all hold the normalised form
                var normalised = IPUtil.NormalisedAddress(zRequest.Information);
                // Text that can't be normalised is still stored as it was typed, but the next call
                // marks it as not valid.
                Worker.SetConsoleIPAddress(normalised ?? zRequest.Information);
                Worker.SetValidConsoleIPAddress(normalised != null);
                break;
            case ConsoleConnectivitySendInformationStringRequest.eType.SEND_PLAYER_NAME:
                SystemInterface.PartyGameController.SetLocalPlayerName(zRequest.Information);
                break;
            case ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME:
                Worker.SetConsoleName(zRequest.Information);
                break;
            // Only reports the failure to telemetry, with the information text as the reason; the
            // worker is not called.
            case ConsoleConnectivitySendInformationStringRequest.eType.CONNECTION_FAILED:
                TelemetryFailedToConnectToVornEvent(zRequest.Information);
                break;
        }
    }

    public void ProcessRequest(ConsoleConnectivitySendJokerRequest zRequest)
    {
        var party = AppState.PartyGameState;
        var controller = SystemInterface.PartyGameController;
        // The joker is spent and counted only when jokers are enabled, this one was used and none
        // has been sent yet. The send below runs whether or not this holds, and JokerSent is set
        // last because this condition must still see the old value.
        if (party.JokersEnabled && !party.JokerSent && party.JokerUsed)
        {
            controller.JokerSpent();
            controller.IncreaseNumJokersUsedInPartyGame();
        }
        Worker.SendJoker();
        controller.SetJokerSent(true);
    }

    /// <summary>
    /// DisconnectSelf matters only for the real console: true sends it a disconnect message, false
    /// just marks the link as down. The simulated console gets Disconnect in both cases.
    /// </summary>
    public void ProcessRequest(ConsoleConnectivityDisconnectRequest zRequest)
    {
        bool debugServer = LinkState.activeServer == DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;
        if (zRequest.DisconnectSelf)
        {
            if (debugServer)
                Worker.Disconnect();
            else
                Worker.SendClientDisconnectFromServerMessage();
        }
        else if (debugServer)
        {
            // the simulated console has no link to mark down; the clean-up below must still run
            Worker.Disconnect();
        }
        else
        {
            Worker.SetDisconnected();
        }
        // From here on the clean-up is the same for every kind of disconnect; it runs after the
        // worker call, so an exception there would skip it.
        SystemInterface.PartyGameController.EndGame();
        SystemInterface.CameraController.ChooseCameraEffect(eCameraEffect.NONE);
        SystemInterface.CameraController.SetCameraIntent(eCameraIntent.NONE);
        SystemInterface.QuestionResourcesController.ClearAnswerImages();
        SystemInterface.QuestionResourcesController.ClearAnswerTextEntry();
        SystemInterface.SoundWorker.StopSound(SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME, 0f);
        // The provider may not exist, in which case there is nothing to clear.
        DebugTextureProvider.Instance?.Clear(null);
    }

    public void ProcessRequest(ConsolesDiscoveredUpdateRequest zRequest) => Worker.SetAvailableConsoles(zRequest.AvailableConsoles);

    public void ProcessRequest(ConsoleConnectivityDebugConfigRequest zRequest) => Worker.ChangeDebugConfiguration(zRequest.DebugConfig);

    public void ProcessRequest(ConsoleConnectivitySendDeviceInfoDirectCommandRequest zRequest) => Worker.SendDeviceInfo();

    public void ProcessRequest(ConsoleConnectivitySendUgcCreationDataDirectCommandRequest zRequest) => Worker.SendUGC(zRequest.UgcCreationId);

    public void ProcessRequest(ConsoleConnectivityAnswerQuestionDirectCommandRequest zRequest)
    {
        SystemInterface.QuestionResourcesController.SetAnswerImages();
        SystemInterface.QuestionResourcesController.SetAnswerTextEntry();
    }

    public void ProcessRequest(ConsoleConnectivityContinueButtonDirectCommandRequest zRequest)
    {
        SystemInterface.QuestionResourcesController.ClearAnswerImages();
        SystemInterface.QuestionResourcesController.ClearAnswerTextEntry();
        // -1 stands for no chosen answer, the same value the end of the answer choice compares
        // with.
        SystemInterface.PartyGameController.SetChosenAnswer(-1);
    }

    /// <summary>
    /// Clears the same images and texts as the continue button but leaves the chosen answer as it
    /// is.
    /// </summary>
    public void ProcessRequest(ConsoleConnectivityTextEntryDirectCommandRequest zRequest)
    {
        SystemInterface.QuestionResourcesController.ClearAnswerImages();
        SystemInterface.QuestionResourcesController.ClearAnswerTextEntry();
    }

    /// <summary>
    /// Does nothing unless the answer screen is the current one, so a command that arrives late
    /// can't disturb another screen.
    /// </summary>
    public void ProcessRequest(ConsoleConnectivityChooseAnswerFinishedDirectCommandRequest zRequest)
    {
        if (AppState.GuiState.CurrentScreen is not ChoosePlayerAnswerScreenState answer)
            return;
        var screen = SystemInterface.GuiController.Screens.ChoosePlayerAnswerScreenController;
        if (answer.State == ChoosePlayerAnswerScreenState.eScreenFlowState.IN)
        {
            screen.ChangeAnswerScreenState(ChoosePlayerAnswerScreenState.eScreenFlowState.ANSWERS_LEAVING);
            SystemInterface.SoundWorker.PlaySound(SoundEvent.eSoundEvent.CARDS_SWOOSH_DOWN, 0f, 0f);
            // With a chosen answer, say id 2, the method stops once the cards start leaving and
            // does not set the leave flag. With -1 it goes on and sets it at once, as it does when
            // the screen was not in state IN.
            if (AppState.PartyGameState.ChosenAnswerId != -1)
                return;
        }
        screen.SetLeaveScreenState(true);
    }

    /// <summary>
    /// A missing server id is reported as empty text, and a success carries no failure information.
    /// </summary>
    public void TelemetryConnectToVornEvent() => SystemInterface.TelemetryWorker.SendClientVornConnectivityEvent(LinkState.ServerId ?? "", true, "");

    public void TelemetryFailedToConnectToVornEvent(string zInfo) => SystemInterface.TelemetryWorker.SendClientVornConnectivityEvent(LinkState.ServerId ?? "", false, zInfo);
}
