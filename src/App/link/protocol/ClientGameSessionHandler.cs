/*
 * Decodes the console's session messages and passes each on as an event, synchronously, within the
 * call that received it. HandleJSON offers the text to one JSONReceive.TryHandle entry per message
 * class; the entry whose class matches decodes it and calls the HandleMessage overload for that
 * class, which triggers one of the four events. Listeners such as JSONReceive attach through the
 * public event properties. The debug cheats registered in the constructor call the same overloads
 * directly, so they skip decoding and the validity check. The static counter is shared by the
 * instances and decides which cheats each one registers.
 */
using System.Globalization;

namespace Brindlecut.Link;

/// <summary>
/// The first handler of each JSON receiver: turns the console's session messages (session id,
/// interface version, players, chat, pause, online and creation states, disconnect orders) at
/// once into events. It keeps no state of its own.
/// </summary>
public class ClientGameSessionHandler : IJSONHandler
{
    public const string DEBUG_CHAT_TEXT = "something long, over 40 characters and therefore hopefully will show the chatlog message problem";

    /// <summary>
    /// Counts the handlers built so far. The first constructor sees 0 and the second 1, and that
    /// number becomes part of the cheat paths.
    /// </summary>
    private static readonly PerAppRun<Counter> cheatint = new(() => new Counter());

    /// <summary>
    /// A class rather than a bare int, so the increment made through cheatint.Value reaches the
    /// held object and not a copy of a number.
    /// </summary>
    private sealed class Counter
    {
        public int value;
    }

    private readonly WrappedEvent<PrototypeConnectivityEventArgs> prototypeConnectivityEvent = new();
    private readonly WrappedEvent<InputEventArgs> inputEvent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly WrappedEvent<int> assignPlayerIDEvent = new();

    public ClientGameSessionHandler()
    {
        // Read once, before the increment at the end, so all cheats of one instance carry the same
        // number. Instance 0 gets F3 for the fake chat line; later instances get F4.
        int n = cheatint.Value.value;
        string suffix = n.ToString(CultureInfo.InvariantCulture);
        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/FakeLogMessage " + suffix, FakeLogMessage, n == 0 ? KeyCode.F3 : KeyCode.F4);
        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/FakeDCMessage " + suffix,
            () => HandleMessage(new DisconnectCommandMessage { Msg = NetworkLibrary.eDisconnectDisplayMessage.Default }));
        // Registered by the first instance alone, so one press of F8, F7 or F5 produces one
        // message even when several receivers exist.
        if (n == 0)
        {
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/Pause " + suffix, () => HandleMessage(new PauseMessage { type = NetworkLibrary.ePauseMessageType.PAUSE }), KeyCode.F8);
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/UnPause " + suffix, () => HandleMessage(new PauseMessage { type = NetworkLibrary.ePauseMessageType.UNPAUSE }), KeyCode.F7);
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/JoinLeave" + suffix, () => HandleMessage(new JoinLeaveMessage()));
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/CreateFakeGameOnlineMessage" + suffix, () => HandleMessage(new ClientOnlineStateMessage { IsOnline = true }), KeyCode.F5);
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/CreateFakeGameOfflineMessage" + suffix, () => HandleMessage(new ClientOnlineStateMessage { IsOnline = false }));
            // The number goes to FakeUgc as a raw creation state and passes through ConvertState
            // just as a received one does.
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/FakeUGC5" + suffix, FakeUgc, 5);
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/FakeUGC2" + suffix, FakeUgc, 2);
        }
        cheatint.Value.value++;
    }

    public IListenableEvent<PrototypeConnectivityEventArgs> PrototypeConnectivityEvent => prototypeConnectivityEvent;

    public IListenableEvent<InputEventArgs> InputEvent => inputEvent;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IListenableEvent<int> AssignPlayerIDEvent => assignPlayerIDEvent;

    /// <summary>
    /// Nothing to do per pass: each message has already become events by the time HandleJSON
    /// returns.
    /// </summary>
    public void Update()
    {
    }

    /// <summary>
    /// TryHandle matches the exact class, so at most one entry decodes the text and the order of
    /// the entries does not change the result. An invalid message makes its own entry return false,
    /// and the remaining entries then fail the class test, so the whole chain gives false. The
    /// timestamp is not used, because nothing here is delayed. A new message class needs an entry
    /// here and a HandleMessage overload, and WireMessageTable must know it or JSONReceive drops it
    /// earlier.
    /// </summary>
    public bool HandleJSON(Type messageType, string json, double timestamp) =>
        JSONReceive.TryHandle<SessionStateMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<InterfaceVersionMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<PlayerJoinedMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<PlayerLeftMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<AnswerTextQuizStateMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<SyncJokersQuizStateMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<PlayerNameQuizStateMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<AssignPlayerIDAndSlotMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<ClientReceiveChatLogMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<DisconnectCommandMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<WouldYouRatherAnswerTextQuizMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<JoinLeaveMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<PauseMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<RejoiningClientOwnProfileMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<ClientOnlineStateMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<ClientUGCStateMessage>(messageType, json, HandleMessage)
        || JSONReceive.TryHandle<ClientGameIDMessage>(messageType, json, HandleMessage);

    /// <summary>
    /// Null while there is no StateManager or it has no app state yet; callers that need a player
    /// id then fall back to -1.
    /// </summary>
    private static PartyGameState? Party => StateManager.Instance is { HasAppState: true } m ? m.AppState.PartyGameState : null;

    /// <summary>
    /// Invariant culture keeps ids in text form the same whatever the phone's language settings
    /// are.
    /// </summary>
    private static string Decimal(int zValue) => zValue.ToString(CultureInfo.InvariantCulture);

    public void HandleMessage(SessionStateMessage m)
    {
        // The session id goes out before the start event, so listeners of the start have already
        // been given the id. SessionID 42 is delivered as "42".
        consoleConnectivityEvent.Trigger(new GameSessionEventArgs(Decimal(m.SessionID)));
        consoleConnectivityEvent.Trigger(new GameStartedEventArgs());
    }

    public void HandleMessage(InterfaceVersionMessage m)
    {
        // An exact comparison: "1.0" and "1.00" count as different, and so does null. Equal
        // versions raise nothing; the session simply goes on.
        if (!string.Equals(m.InterfaceVersion, NetworkLibrary.Version, StringComparison.Ordinal))
            consoleConnectivityEvent.Trigger(new DisconnectFromServerEventArgs(true, NetworkLibrary.eDisconnectDisplayMessage.VersionDisparity));
    }

    /// <summary>
    /// Announces another player. The message carries no device identity, so one is built from the
    /// player id: id 3 gives "UUID_3" and "NIMBL_ID_ 3", the latter with a space. The port offset
    /// is -1 and the display name empty; a name for a player id comes with
    /// PlayerNameQuizStateMessage.
    /// </summary>
    public void HandleMessage(PlayerJoinedMessage m) =>
        prototypeConnectivityEvent.Trigger(new PrototypePlayerJoinedEventArgs(m.CurrentPlayerID, m.SlotID, -1, m.OldPlayerID,
            PrototypePlayerJoinedEventArgs.ePlayerType.NETWORK, "UUID_" + Decimal(m.CurrentPlayerID), "NIMBL_ID_ " + Decimal(m.CurrentPlayerID), ""));

    public void HandleMessage(PlayerLeftMessage m) => prototypeConnectivityEvent.Trigger(new PrototypePlayerLeftEventArgs(m.PlayerID));

    /// <summary>
    /// A null text is turned into "" so listeners get a string in either case.
    /// </summary>
    public void HandleMessage(AnswerTextQuizStateMessage m) => consoleConnectivityEvent.Trigger(new PlayerTextEntryReceivedEventArgs(m.PlayerID, m.AnswerText ?? ""));

    // the console sends only this phone's count, whatever player it names
    public void HandleMessage(SyncJokersQuizStateMessage m) =>
        consoleConnectivityEvent.Trigger(new PlayerJokerSyncReceivedEventArgs(Party?.LocalPlayerId ?? -1, m.NumJokers));

    public void HandleMessage(PlayerNameQuizStateMessage m) => consoleConnectivityEvent.Trigger(new PlayerNameReceivedEventArgs(m.PlayerID, m.PlayerName ?? ""));

    public void HandleMessage(AssignPlayerIDAndSlotMessage m)
    {
        var state = StateManager.Instance?.ConsoleConnectivityState;
        // An assignment that arrives while the link is being closed is dropped, so no local player
        // is announced for it. With no state manager or no connection record the comparison is
        // false and the assignment goes ahead.
        if (state?.ConnectionState?.Status == DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING)
            return;
        // read before the assignment is delivered: its listeners store the new id
        int oldId = Party?.LocalPlayerId ?? -1;
        // The id event comes before the joined event, so listeners of the join find the new id
        // already delivered. If the stored id was 1 and the message says 4, listeners get 4 first
        // and then a join with new id 4 and old id 1.
        assignPlayerIDEvent.Trigger(m.PlayerID);
        prototypeConnectivityEvent.Trigger(new PrototypePlayerJoinedEventArgs(m.PlayerID, m.SlotID, m.UDPPortOffset, oldId,
            PrototypePlayerJoinedEventArgs.ePlayerType.LOCAL, DeviceUIDUtil.DeviceUID, m.NIMBLID, m.DisplayName));
    }

    /// <summary>
    /// Message and NIMBLID are replaced by "" when null; ClientUID and DisplayName are passed on as
    /// they came.
    /// </summary>
    public void HandleMessage(ClientReceiveChatLogMessage m) =>
        inputEvent.Trigger(new ChatLogMessageReceivedEventArgs(m.PlayerId, m.Message ?? "", m.TickTimestamp, m.NIMBLID ?? "", m.ClientUID, m.DisplayName, m.SlotID));

    public void HandleMessage(DisconnectCommandMessage m) => consoleConnectivityEvent.Trigger(new DisconnectFromServerEventArgs(true, m.Msg));

    public void HandleMessage(WouldYouRatherAnswerTextQuizMessage m) =>
        consoleConnectivityEvent.Trigger(new WouldYouRatherTextEntryReceivedEventArgs(m.AnswerText ?? "", m.AnswerId));

    /// <summary>
    /// The arrival itself is the signal; no field of the message is read.
    /// </summary>
    public void HandleMessage(JoinLeaveMessage m) => consoleConnectivityEvent.Trigger(new ServerJoinLeaveEventArgs());

    /// <summary>
    /// The scheduler raises the same event for its timed Pause and Unpause actions; this one acts
    /// on receipt, without a delay.
    /// </summary>
    public void HandleMessage(PauseMessage m) => consoleConnectivityEvent.Trigger(new PartyGamePauseEventArgs(m.type));

    public void HandleMessage(RejoiningClientOwnProfileMessage m) =>
        consoleConnectivityEvent.Trigger(new PlayerUpdateProfileDataEventArgs(m.Name, m.CardID, m.PortraitGUID));

    public void HandleMessage(ClientOnlineStateMessage m) => consoleConnectivityEvent.Trigger(new PartyGameOnlineStateEventArgs(m.IsOnline));

    public void HandleMessage(ClientUGCStateMessage m)
    {
        // Taken as a plain number because several reason flags may be set together; ConvertState
        // reduces them to one state, or to null when it knows none of them.
        var state = ConvertState((int)m.ugcState);
        if (state == null)
        {
            // an unknown reason changes nothing the app holds
            ProjectNetworkHelpers.LogError("ClientUGCStateMessage: no known creation state in " + Decimal((int)m.ugcState) + "; ignored.");
            return;
        }
        consoleConnectivityEvent.Trigger(new PartyGameUgcEnabledEventArgs(state.Value));
    }

    public void HandleMessage(ClientGameIDMessage m) => consoleConnectivityEvent.Trigger(new PartyGameIdMessageEventArgs(m.GameID));

    /// <summary>0 is enabled; otherwise the lowest known reason flag decides; none known is none.</summary>
    public static eUgcEnabledState? ConvertState(int zUgcState)
    {
        // Tested first because 0 shares no bit with any flag and would otherwise fall through to
        // null.
        if (zUgcState == 0)
            return eUgcEnabledState.ENABLED;
        // The order of these tests is the priority: online, installing, first run, unspecified. A
        // value with both the installing and the first-run flag set gives DISABLED_INSTALLING, and
        // unknown bits beside a known flag are ignored.
        if ((zUgcState & (int)NetworkLibrary.eEnabledUgcState.DISABLED_ONLINE) != 0)
            return eUgcEnabledState.DISABLED_ONLINE;
        if ((zUgcState & (int)NetworkLibrary.eEnabledUgcState.DISABLED_INSTALLING) != 0)
            return eUgcEnabledState.DISABLED_INSTALLING;
        if ((zUgcState & (int)NetworkLibrary.eEnabledUgcState.DISABLED_FIRST_RUN) != 0)
            return eUgcEnabledState.DISABLED_FIRST_RUN;
        if ((zUgcState & (int)NetworkLibrary.eEnabledUgcState.DISABLED_UNSPECIFIED_REASON) != 0)
            return eUgcEnabledState.DISABLED_UNSPECIFIED_REASON;
        return null;
    }

    /// <summary>The text before the first separator and the text after it.</summary>
    public static string[] Split(string zString, string zSplit)
    {
        // An empty separator would be found at index 0 of any text, so it is treated as not found
        // and raises the exception below.
        int at = string.IsNullOrEmpty(zSplit) ? -1 : zString.IndexOf(zSplit, StringComparison.Ordinal);
        if (at < 0)
            throw new ArgumentException("The separator \"" + zSplit + "\" does not occur in the text.", nameof(zSplit));
        // Only the first occurrence splits and the separator itself is dropped: "a:b:c" split at
        // ":" gives "a" and "b:c". A separator at the very end gives "" as the second part.
        return [zString[..at], zString[(at + zSplit.Length)..]];
    }

    private void FakeUgc(int zState) => HandleMessage(new ClientUGCStateMessage { ugcState = (NetworkLibrary.eEnabledUgcState)zState });

    private void FakeLogMessage()
    {
        var roster = Party?.CurrentPlayerDetailsState;
        if (roster == null || roster.Players.Count == 0)
            return;
        // Picks an id from 1 to the player count. With four players and a Value from 0 to 1, the
        // product stays between 0 and 3.999, so the cast gives 0 to 3 and the id is 1 to 4.
        // Without the 0.001, a Value of exactly 1 would give 5.
        int id = 1 + (int)(GameEngine.Random.Value * (roster.Players.Count - 0.001f));
        // The id is only a guess at who is present; when the roster has no player with it, this
        // press of the cheat does nothing.
        var player = roster.Players.FirstOrDefault(p => p.PlayerId == id);
        if (player == null)
            return;
        HandleMessage(new ClientReceiveChatLogMessage
        {
            PlayerId = id,
            Message = PluginTexts.DEBUG_PREFIX + DEBUG_CHAT_TEXT,
            TickTimestamp = DateTime.Now.Ticks - 1,
            ClientUID = "",
            DisplayName = player.Name,
            SlotID = -1,
        });
    }
}
