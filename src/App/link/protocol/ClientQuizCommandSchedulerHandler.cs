/*
 * Holds the console's timed commands until they are due and then translates each into events for
 * the screens. HandleJSON decodes a command and passes it with its receipt time to EnqueueCommand,
 * which stores it as an absolute due time and at once runs whatever is due; Update repeats that on
 * each receive pass. ExecuteCommands empties the slot of a due command and hands it to
 * ExecuteCommand, which switches on the action and may call itself for commands nested in others.
 * Some actions also depend on the current screen or activity, read from the app state when the
 * command runs and not when it arrived. ClearQueue must be called when a link closes, or old
 * commands would still fire.
 */
using System.Globalization;

namespace Brindlecut.Link;

/// <summary>
/// The second handler of each JSON receiver: reads the console's timed commands, queues each to
/// run at its receipt time plus its delay on the network clock, and when due turns it into
/// console connectivity events. Due commands run in slot order; a run slot is reused.
/// </summary>
public class ClientQuizCommandSchedulerHandler : IJSONHandler
{
    /// <summary>More waiting commands than any game sends at once; beyond it new ones are refused.</summary>
    public const int MaxQueuedCommands = 256;

    /// <summary>
    /// Sent for the REJOIN holding screen in place of the console's own text, with the event's
    /// second argument true; the other holding screens pass their text with false.
    /// </summary>
    public const string REJOIN_TEXT_ID = "WaitForNextQuestionInstruction";

    /// <summary>
    /// Separate from the counter of ClientGameSessionHandler, though it works the same way: it
    /// counts the instances of this class so that only the first registers its cheat.
    /// </summary>
    private static readonly PerAppRun<Counter> cheatint = new(() => new Counter());

    private sealed class Counter
    {
        public int value;
    }

    /// <summary>
    /// A null entry is a free slot. Running a command empties its slot without removing it, so
    /// indexes stay put while ExecuteCommands walks the list; the list shrinks only through
    /// ClearQueue.
    /// </summary>
    private readonly List<ClientQuizCommandMessage?> m_queuedCommands = new();
    private readonly WrappedEvent<PrototypeConnectivityEventArgs> prototypeConnectivityEvent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly WrappedEvent<InputEventArgs> inputEvent = new();

    public ClientQuizCommandSchedulerHandler()
    {
        if (cheatint.Value.value == 0)
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/EditProfile" + cheatint.Value.value.ToString(CultureInfo.InvariantCulture), CreateFakeEditProfileMessage);
        cheatint.Value.value++;
    }

    public IListenableEvent<PrototypeConnectivityEventArgs> PrototypeConnectivityEvent => prototypeConnectivityEvent;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IListenableEvent<InputEventArgs> InputEvent => inputEvent;

    /// <summary>Commands waiting, by slot; an empty slot is none.</summary>
    public IReadOnlyList<ClientQuizCommandMessage?> QueuedCommands => m_queuedCommands;

    /// <summary>
    /// Differs from QueuedCommands.Count, which includes free slots: after three waiting commands
    /// have run, the list still has three entries and this gives 0.
    /// </summary>
    public int WaitingCount => m_queuedCommands.Count(c => c != null);

    /// <summary>The network clock: seconds, the same clock the receiver stamps messages with.</summary>
    public static double NetworkTime => GameEngine.Time.RealtimeSinceStartupAsDouble;

    /// <summary>
    /// Commands whose delay had not passed on arrival get their chance here, so their precision is
    /// that of the receive pass.
    /// </summary>
    public void Update() => ExecuteCommands();

    public bool HandleJSON(Type messageType, string json, double timestamp)
    {
        // Ties the class test and decode of TryHandle to the queue, carrying the receipt time
        // along. The result is true once a valid message has been handed over, even if
        // EnqueueCommand then refuses it because the queue is full.
        bool Queue<T>() where T : ClientQuizCommandMessage, new() => JSONReceive.TryHandle<T>(messageType, json, c => EnqueueCommand(c, timestamp));
        // The class test is exact, so the base class at the end does not swallow its subclasses
        // and the order of the entries is free.
        return Queue<ClientQuickDrawHoldingScreenCommandMessage>()
            || Queue<ClientHoldingScreenCommandMessage>()
            || Queue<ClientTextEntryCommandMessage>()
            || Queue<ClientScenarioTransitionCommandMessage>()
            || Queue<ClientAnswerCommandMessage>()
            || Queue<ClientStartDrawingCommandMessage>()
            || Queue<ClientEndOfGameMessage>()
            || Queue<ClientJokerCommandMessage>()
            || Queue<ClientActivityCommandMessage>()
            || Queue<ClientMessageCollectionCommandMessage>()
            || Queue<ClientMimicThisCommandMessage>()
            || Queue<ClientQuickDrawTakePhotoCommandMessage>()
            || Queue<ClientTopDrawerTakePhotoCommandMessage>()
            || Queue<ClientSelectedUGCRequestMessage>()
            || Queue<ClientQuizCommandMessage>();
    }

    /// <summary>Forgets every waiting command: the link closed, so none may run in a later game.</summary>
    public void ClearQueue() => m_queuedCommands.Clear();

    public void EnqueueCommand(ClientQuizCommandMessage zCommand, double zTimestamp)
    {
        // Changes the meaning of the field from a delay to a due moment: a delay of 2.5 received
        // at 100 becomes 102.5. A command object must therefore be enqueued only once, as a second
        // call would add the timestamp again.
        zCommand.time += zTimestamp;
        // The first free slot is reused before the list grows, so a later command can sit in front
        // of an earlier one.
        int slot = m_queuedCommands.IndexOf(null);
        if (slot >= 0)
        {
            m_queuedCommands[slot] = zCommand;
        }
        else if (m_queuedCommands.Count < MaxQueuedCommands)
        {
            m_queuedCommands.Add(zCommand);
        }
        else
        {
            // The refused command is lost, and nothing is run in this call; commands already
            // waiting are looked at again on the next Update.
            ProjectNetworkHelpers.LogError("Timed command queue full (" + MaxQueuedCommands + "): " + zCommand.TypeString + " action " + zCommand.action + " dropped.");
            return;
        }
        // Runs a command without delay during the receive itself instead of leaving it for the
        // next Update. Other commands that have become due run along with it.
        ExecuteCommands();
    }

    public void ExecuteCommands()
    {
        // Read once so that the whole pass judges every slot by the same moment.
        double now = NetworkTime;
        // Count is read again on each turn because listeners run inside the loop: one that clears
        // the queue ends the pass, and one that adds a command may lengthen it.
        for (int i = 0; i < m_queuedCommands.Count; i++)
        {
            var command = m_queuedCommands[i];
            // A command due exactly now runs. The due time decides whether a command runs, not its
            // place: with slot 0 due at 105, slot 1 at 103 and the clock at 106, slot 0 still goes
            // first.
            if (command == null || command.time > now)
                continue;
            // emptied first, so a failing command neither stays nor stops the ones behind it
            m_queuedCommands[i] = null;
            // The try surrounds a single slot, so the loop carries on with the next one after a
            // failure.
            try
            {
                ExecuteCommand(command);
            }
            catch (Exception ex)
            {
                ProjectNetworkHelpers.LogError("Timed command " + command.TypeString + " action " + command.action + " failed: " + ex.Message);
            }
        }
    }

    /// <summary>
    /// Skips the queue and its clock but not the check for a running game, so without one it raises
    /// the disconnect event like any other command.
    /// </summary>
    public void CreateFakeEditProfileMessage() => ExecuteCommand(new ClientQuizCommandMessage { action = NetworkLibrary.eAction.EditProfile });

    private void Raise(ConsoleConnectivityEventArgs zEvent) => consoleConnectivityEvent.Trigger(zEvent);

    private static AppState? App => StateManager.Instance is { HasAppState: true } m ? m.AppState : null;

    // A game is on when the roster has a player and the phone's player has an id; 0 is a valid id.
    private static bool InGame()
    {
        // Both conditions are needed: an empty roster, or a local id of -1, means no game.
        var party = App?.PartyGameState;
        return party != null && party.CurrentPlayerDetailsState.Players.Count > 0 && party.LocalPlayerId >= 0;
    }

    public void ExecuteCommand(ClientQuizCommandMessage zCommand)
    {
        // Checked before the action is looked at, so any command that falls due without a game
        // reports a failed connection. Nested commands come through here too, and are checked one
        // by one.
        if (!InGame())
        {
            Raise(new DisconnectFromServerEventArgs(true, NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed));
            return;
        }
        // InGame has just found the app state present, which is what allows the null-forgiving
        // mark here and in ExecuteHoldingScreen.
        var party = App!.PartyGameState;
        // An action without a case below raises nothing and logs nothing.
        switch (zCommand.action)
        {
            case NetworkLibrary.eAction.Idle:
                Idle();
                break;
            case NetworkLibrary.eAction.JokerScreen:
                // With jokers switched off for the party, the command ends here without an event.
                if (!party.JokersEnabled)
                    break;
                // Unlike the cases that go through Payload, a command of another class still opens
                // the screen, with 99 and 100 in the places of PreNumJokers and CurNumJokers.
                Raise(zCommand is ClientJokerCommandMessage joker
                    ? new JokerScreenDirectCommandEventArgs(joker.PreNumJokers, joker.CurNumJokers)
                    : new JokerScreenDirectCommandEventArgs(99, 100));
                break;
            case NetworkLibrary.eAction.AnswerQuestion:
                // Payload gives null when the command is not of the class that carries these
                // fields; the pattern then fails and no event is raised. The other Payload cases
                // work the same way.
                if (Payload<ClientAnswerCommandMessage>(zCommand) is { } answer)
                    Raise(new AnswerQuestionDirectCommandEventArgs(RoundTypeEnumUtil.ConvertRoundType(answer.roundID), answer.questionBarText, answer.jokersEnabled, answer.ImageGUIDs));
                break;
            case NetworkLibrary.eAction.ContinueButton:
                ContinueButton();
                break;
            case NetworkLibrary.eAction.HoldingScreen:
                if (Payload<ClientHoldingScreenCommandMessage>(zCommand) is { } holding)
                    ExecuteHoldingScreen(holding);
                break;
            case NetworkLibrary.eAction.Drawing:
                if (Payload<ClientStartDrawingCommandMessage>(zCommand) is { } drawing)
                    Raise(new DrawingGenericDirectCommandEventArgs(drawing.CanvasGUID));
                break;
            case NetworkLibrary.eAction.TextEntry:
                if (Payload<ClientTextEntryCommandMessage>(zCommand) is { } text)
                    Raise(new TextEntryDirectCommandEventArgs(text.TitleText));
                break;
            case NetworkLibrary.eAction.ScenarioTransition:
                if (Payload<ClientScenarioTransitionCommandMessage>(zCommand) is { } scenario)
                    Raise(new ScenarioTransitionDirectCommandEventArgs(scenario.Scenario));
                break;
            case NetworkLibrary.eAction.TakeDrawingCanvasPhoto:
                // A command of another class still asks for the photo, with an empty text after a
                // warning, so a missing caption does not block the step.
                if (zCommand is ClientTopDrawerTakePhotoCommandMessage photo)
                {
                    Raise(new TakeDrawingCanvasPhotoDirectCommandEventArgs(photo.CommandText));
                }
                else
                {
                    Dbg.LogWarning("Handling null ClientTopDrawerTakePhotoCommandMessage");
                    Raise(new TakeDrawingCanvasPhotoDirectCommandEventArgs(""));
                }
                break;
            case NetworkLibrary.eAction.StartGameButtonPrompt:
                Raise(new ShowStartGameButtonDirectCommandEventArgs());
                break;
            case NetworkLibrary.eAction.EndOfGameMessage:
                Raise(new EndGameSessionDirectCommandEventArgs());
                break;
            case NetworkLibrary.eAction.SendAnswer:
                Raise(new SendAnswerDirectCommandEventArgs());
                break;
            case NetworkLibrary.eAction.SendJoker:
                SendJokerPair();
                break;
            case NetworkLibrary.eAction.SendTextEntry:
                // The entry is finished first and only then replaced by the look-at-TV screen, the
                // same order SendDrawingPair keeps for drawings.
                Raise(new TextEntryFinishedDirectCommandEventArgs());
                Raise(new LookAtTVHoldingScreenDirectCommandEventArgs(true));
                break;
            case NetworkLibrary.eAction.SendDrawing:
                SendDrawingPair();
                break;
            case NetworkLibrary.eAction.UGCSelection:
                if (Payload<ClientSelectedUGCRequestMessage>(zCommand) is { } ugc)
                    Raise(new UgcDataRequestedDirectCommandEventArgs(ugc.UGCCreationId));
                break;
            case NetworkLibrary.eAction.MessageCollection:
                // Covers both a command of the wrong class and a null list; either way nothing
                // runs.
                if (Payload<ClientMessageCollectionCommandMessage>(zCommand)?.Messages is { } messages)
                {
                    // Members run at once in list order and their own time fields are not
                    // consulted; only the due time of the collection counts. An exception from one
                    // member ends the rest of the collection, because the catch sits around the
                    // whole command in ExecuteCommands.
                    foreach (var member in messages)
                        ExecuteCommand(member);
                }
                break;
            case NetworkLibrary.eAction.ActivityMessage:
                // The wrapped command replaces its wrapper and goes through the full switch, so it
                // may itself be a collection.
                if (Payload<ClientActivityCommandMessage>(zCommand)?.ActivityMessage is { } inner)
                    ExecuteCommand(inner);
                break;
            case NetworkLibrary.eAction.MimicThis:
                if (Payload<ClientMimicThisCommandMessage>(zCommand) is { } mimic)
                    Raise(new MimicThisDirectCommandEventArgs(mimic.MimicPictureGUID));
                break;
            case NetworkLibrary.eAction.SendMimicThisPhoto:
                Raise(new MimicThisPhotoRequestedDirectCommandEventArgs());
                break;
            case NetworkLibrary.eAction.QuickDrawTakePhoto:
                if (Payload<ClientQuickDrawTakePhotoCommandMessage>(zCommand) is { } quickPhoto)
                    Raise(new QuickDrawTakePhotoDirectCommandEventArgs(quickPhoto.CommandText));
                break;
            case NetworkLibrary.eAction.QuickDrawDrawing:
                Raise(new QuickDrawStartDrawingDirectCommandEventArgs());
                break;
            case NetworkLibrary.eAction.SendQuickDrawDrawing:
                Raise(new QuickDrawStopDrawingDirectCommandEventArgs());
                Raise(new LookAtTVHoldingScreenDirectCommandEventArgs(true));
                break;
            case NetworkLibrary.eAction.Pause:
                Raise(new PartyGamePauseEventArgs(NetworkLibrary.ePauseMessageType.PAUSE));
                break;
            case NetworkLibrary.eAction.Unpause:
                Raise(new PartyGamePauseEventArgs(NetworkLibrary.ePauseMessageType.UNPAUSE));
                break;
            case NetworkLibrary.eAction.EditProfile:
                Raise(new EditProfileCreationDirectCommandEventArgs(party.SkipProfileInput));
                break;
        }
    }

    // An action whose fields the command does not carry does nothing, and says so.
    private static T? Payload<T>(ClientQuizCommandMessage zCommand) where T : ClientQuizCommandMessage
    {
        // Accepts subclasses, unlike the exact test in TryHandle. The QUICK_DRAW holding screen
        // depends on this: its command must pass first as a ClientHoldingScreenCommandMessage and
        // then as a ClientQuickDrawHoldingScreenCommandMessage.
        if (zCommand is T typed)
            return typed;
        Dbg.LogWarning("Timed command action " + zCommand.action + " needs a " + typeof(T).Name + " but came as " + zCommand.TypeString + ": nothing done.");
        return null;
    }

    private static GuiScreenState? CurrentScreen => App?.GuiState.CurrentScreen;

    private void Idle()
    {
        var screen = CurrentScreen;
        // Leaving for idle depends on what the phone shows. With no current screen the type is
        // null and the default case raises the plain idle event.
        switch (screen?.ScreenType)
        {
            case eGuiScreenType.TAKE_PHOTO:
            case eGuiScreenType.WAIT:
                Raise(new WaitScreenToTakePhotoScreenDirectCommandEventArgs());
                return;
            case eGuiScreenType.CHOOSE_PLAYER_ANSWER when screen is ChoosePlayerAnswerScreenState answer:
                // Here ANSWERS_LEAVING still counts as open, so the answer is sent in that state
                // too; ContinueButton counts only IN.
                AnswerScreenClosing(answer.State is ChoosePlayerAnswerScreenState.eScreenFlowState.IN or ChoosePlayerAnswerScreenState.eScreenFlowState.ANSWERS_LEAVING);
                return;
            default:
                Raise(new IdleDirectCommandEventArgs());
                return;
        }
    }

    private void ContinueButton()
    {
        // Away from the answer screen, or while it is in the middle of a transition, the press is
        // passed on as an ordinary continue.
        if (CurrentScreen is not ChoosePlayerAnswerScreenState answer || answer.IsMidTransition)
        {
            Raise(new ContinueButtonDirectCommandEventArgs());
            return;
        }
        AnswerScreenClosing(answer.State == ChoosePlayerAnswerScreenState.eScreenFlowState.IN);
    }

    /// <summary>
    /// Both branches send the joker. While the answer is open, the answer goes out before it; once
    /// it is closed, the joker step is also marked as finished.
    /// </summary>
    private void AnswerScreenClosing(bool zAnswerStillOpen)
    {
        if (zAnswerStillOpen)
        {
            Raise(new SendAnswerDirectCommandEventArgs());
            Raise(new SendJokerDirectCommandEventArgs());
        }
        else
        {
            SendJokerPair();
        }
    }

    private void SendJokerPair()
    {
        // The joker is sent before its step is declared finished, so listeners of the second event
        // come after the sending.
        Raise(new SendJokerDirectCommandEventArgs());
        Raise(new UsingJokerFinishedDirectCommandEventArgs());
    }

    private void SendDrawingPair()
    {
        Raise(new DrawingFinishedDirectCommandEventArgs());
        Raise(new LookAtTVHoldingScreenDirectCommandEventArgs(true));
    }

    private void ExecuteHoldingScreen(ClientHoldingScreenCommandMessage zCommand)
    {
        switch (zCommand.HoldingScreenType)
        {
            case NetworkLibrary.eHoldingScreenType.BLANK:
                // With an activity running, BLANK shows the console's text on the general holding
                // screen; without one it raises the blank screen event, which carries the portrait
                // controls setting and no text.
                if (App!.ActivityStateContainer.ActivityState is { } activity)
                {
                    // A drawing in progress is finished first. SendDrawingPair also raises the
                    // look-at-TV screen, so the requested holding screen has to follow it to be
                    // the last one raised.
                    if (activity.ActivityType == eActivityType.DRAWING)
                        SendDrawingPair();
                    Raise(new HoldingScreenDirectCommandEventArgs(zCommand.HoldingScreenText, false, NetworkLibrary.eHoldingScreenType.BLANK));
                }
                else
                {
                    Raise(new BlankHoldingScreenDirectCommandEventArgs(zCommand.ShowPortraitPhotoControls));
                }
                break;
            case NetworkLibrary.eHoldingScreenType.OTHER_PLAYER_CHOOSING_UGC:
                Raise(new UGCHoldingScreenDirectCommandEventArgs(zCommand.HoldingScreenText, zCommand.OtherPlayerIndex, zCommand.ShowPortraitPhotoControls));
                break;
            case NetworkLibrary.eHoldingScreenType.OTHER_PLAYER_TAKING_PHOTO:
                Raise(new DrawingHoldingScreenDirectCommandEventArgs(zCommand.HoldingScreenText, zCommand.OtherPlayerIndex, zCommand.ShowPortraitPhotoControls));
                break;
            case NetworkLibrary.eHoldingScreenType.LOOK_AT_TV:
                Raise(new LookAtTVHoldingScreenDirectCommandEventArgs(zCommand.ShowPortraitPhotoControls));
                break;
            case NetworkLibrary.eHoldingScreenType.QUICK_DRAW:
                if (Payload<ClientQuickDrawHoldingScreenCommandMessage>(zCommand) is not { } quick)
                    break;
                // A count below 1 leaves the remaining number untouched: 3 is announced before the
                // screen, while 0 raises only the screen.
                if (quick.NumberOfDrawingsRemaining >= 1)
                    Raise(new QuickDrawSetRemainingDrawingsEvent(quick.NumberOfDrawingsRemaining));
                Raise(new QuickDrawHoldingScreenDirectCommandEventArgs(quick.ShowPortraitPhotoControls, quick.ImageGUID ?? "", quick.Heading ?? "", quick.Description ?? "", quick.PlayerName ?? ""));
                break;
            case NetworkLibrary.eHoldingScreenType.CUSTOM_MESSAGE:
                Raise(new HoldingScreenDirectCommandEventArgs(zCommand.HoldingScreenText, false, NetworkLibrary.eHoldingScreenType.CUSTOM_MESSAGE));
                break;
            case NetworkLibrary.eHoldingScreenType.QUICK_DRAW_MESSAGE:
                // Finishes the drawing without looking at the current activity, unlike BLANK, and
                // then raises the message screen last so that it follows the look-at-TV screen.
                SendDrawingPair();
                Raise(new HoldingScreenDirectCommandEventArgs(zCommand.HoldingScreenText, false, NetworkLibrary.eHoldingScreenType.QUICK_DRAW_MESSAGE));
                break;
            case NetworkLibrary.eHoldingScreenType.REJOIN:
                // The text in the command is ignored; the fixed id is sent instead.
                Raise(new HoldingScreenDirectCommandEventArgs(REJOIN_TEXT_ID, true, NetworkLibrary.eHoldingScreenType.REJOIN));
                break;
            default:
                Dbg.LogWarning("Unsupported holding screen type: " + zCommand.HoldingScreenType);
                break;
        }
    }
}
