/*
 * Runs the life of the console link from join to teardown. Awake builds the senders and receivers
 * around one UDP provider; Connect then creates the connection record and starts the connector,
 * whose outcome comes back through OnConnected, OnConnectionRefused or OnConnectionFailed. Update
 * pumps the receivers and transfers, counts down the silence timer that incoming data refills, and
 * closes sockets that have no live record behind them. The record's Status is the shared state
 * that decides how each outcome is handled, so the order of status changes, events and Disconnect
 * matters throughout.
 */
namespace Brindlecut.Link;

/// <summary>
/// Owns the production console link: builds and wires the network stack on creation, drives the
/// receivers and the content transfers every frame, runs the silence watchdog with the quality
/// indicator, and turns the join outcomes into changes of the connection record and into console
/// connectivity events. The phone-to-console sends are in the other part of this class.
/// </summary>
public partial class TandemConsoleConnectivityController : ConsoleConnectivityController
{
    /// <summary>The quality turns bad at two thirds of the death time.</summary>
    public const float BadConnectionIndicatorThresholdSec = NetworkConfig.ConnectionDeathTime * 0.666f;

    // Both ports of an assigned offset must stay valid ports.
    public const int MaxUDPPortOffset = ushort.MaxValue - NetworkConfig.UDPClientSendStartPort;

    /// <summary>
    /// Triggered in this class, or by receivers forwarding into them, and handed out below as
    /// IListenableEvent.
    /// </summary>
    private readonly WrappedEvent<PrototypeConnectivityEventArgs> prototypeConnectivityEvent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly WrappedEvent<InputEventArgs> inputEvent = new();
    private readonly WrappedEvent heartbeatStoppedEvent = new();

    // Scene references, set before the component is created.
    public JSONRPCReceive? jsonReceive;
    public JSONSocketReceive? jsonSocketReceive;
    public ConsoleConnector? connector;
    public ConsoleDiscoveryEventRaiser? discoveryEventRaiser;
    public RPCDataReceiver? dataReceiver;
    public INetworkView? myNetworkView;
    public HighLevelNetClient? highLevelNetClient;

    /// <summary>
    /// These four are null until Awake builds them, so outside Awake they are mostly reached
    /// through Built, which throws a clear error instead of a null reference.
    /// </summary>
    private JSONRPCSend? jsonRPCSend;
    private JSONSocketSend? jsonSocketSend;
    private ContentReceive? contentReceive;
    private ContentSend? contentSend;
    /// <summary>
    /// Set by ConnectSockets and cleared by SetDisconnected; while it is false the watchdog does
    /// not count.
    /// </summary>
    private bool m_heartbeatEnabled;
    /// <summary>
    /// Seconds of silence left before the link is given up.
    /// </summary>
    private float m_timeUntilDisconnect = NetworkConfig.ConnectionDeathTime;
    /// <summary>
    /// A smoothed form of the countdown that falls at once and recovers slowly, so the displayed
    /// quality does not flicker.
    /// </summary>
    private float m_badConnectionIndicator = NetworkConfig.ConnectionDeathTime;

    public IListenableEvent<PrototypeConnectivityEventArgs> PrototypeConnectivityEvent => prototypeConnectivityEvent;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IListenableEvent<InputEventArgs> InputEvent => inputEvent;

    public IListenableEvent HeartbeatStoppedEvent => heartbeatStoppedEvent;

    public bool HeartBeatsEnabled => m_heartbeatEnabled;

    public float TimeUntilDisconnect => m_timeUntilDisconnect;

    public float BadConnectionIndicator => m_badConnectionIndicator;

    public JSONSocketSend JSONSend => Built(jsonSocketSend);

    public ContentSend GetContentSend() => Built(contentSend);

    public ContentReceive ContentReceive => Built(contentReceive);

    /// <summary>Whether a message still waits for the console's acknowledgement (or for being given up).</summary>
    public bool HasUnacknowledgedSends => contentSend != null && contentSend.SocketDataSendQueue.Transfers.Count > 0;

    /// <summary>
    /// Throws before Awake has built contentSend, and also if the send queue runs on any transport
    /// other than ClientUDPCommsProvider.
    /// </summary>
    public ClientUDPCommsProvider CommsProvider => (ClientUDPCommsProvider)GetContentSend().SocketDataSendQueue.SocketDataComms;

    protected override void Awake()
    {
        // The scene references are checked before anything is built on them, so a missing one is
        // reported by name.
        var rpcReceive = Required(jsonReceive, nameof(jsonReceive));
        var socketReceive = Required(jsonSocketReceive, nameof(jsonSocketReceive));
        jsonRPCSend = new JSONRPCSend { NetworkView = myNetworkView };
        // The JSON sender and the content objects need each other: the content objects take the
        // sender now, and the sender gets its queue further down, once contentSend has been
        // initialised and can supply it.
        jsonSocketSend = new JSONSocketSend();
        contentReceive = new ContentReceive { JSONSend = jsonSocketSend, NetworkView = myNetworkView, RPCDataReceiver = dataReceiver };
        contentReceive.Initialise();
        contentSend = new ContentSend { JSONSend = jsonSocketSend, NetworkView = myNetworkView, RPCDataReceiver = dataReceiver };
        contentSend.Initialise();
        var queue = contentSend.SocketDataSendQueue;
        jsonSocketSend.SendQueue = queue;
        jsonSocketSend.SocketDataComms = queue.SocketDataComms;
        queue.OnSendCancelMessage.RegisterListener(HandleSendCancelMessage);

        // Must follow the creation of contentSend and contentReceive, whose handlers WireReceiver
        // registers.
        WireReceiver(rpcReceive);
        WireReceiver(socketReceive);
        // Registered for the socket receiver alone; WireReceiver covers what both receivers share.
        socketReceive.InputEvent.RegisterListener(inputEvent.Trigger);

        socketReceive.SocketDataComms = queue.SocketDataComms;
        contentReceive.SocketDataComms = queue.SocketDataComms;
        contentReceive.PrototypeConnectivityEvent.RegisterListener(prototypeConnectivityEvent.Trigger);
        contentReceive.ConsoleConnectivityEvent.RegisterListener(consoleConnectivityEvent.Trigger);

        var join = Required(connector, nameof(connector));
        join.OnConnectionFailed.RegisterListener(OnConnectionFailed);
        join.OnConnected.RegisterListener(OnConnected);
        // Nothing to do on an attempt: Connect has already created the record before the connector
        // raises this.
        join.OnAttemptingConnect.RegisterListener(() => { });
        join.OnConnectionRefused.RegisterListener(OnConnectionRefused);
        queue.SocketDataComms.OnTransferReceiveActivity.RegisterListener(contentReceive.OnTransferReceiveActivity);
        discoveryEventRaiser?.ConsolesDiscoveredEvent.RegisterListener(consoleConnectivityEvent.Trigger);

        var provider = CommsProvider;
        provider.OnDataReceiveActivity += OnDataReceiveActivity;
        provider.OnDataReceiveBusy += OnDataReceiveBusy;
        provider.OnDataTaken += OnDataTaken;
        // Needs the built send queue, because Initialise reads CommsProvider. It also makes the
        // connector listen for the expiry of the watchdog.
        join.Initialise(this);

        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/Tandem_ShowBadConnection",
            () => inputEvent.Trigger(new PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus.BAD)));
        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/Tandem_ShowGoodConnection",
            () => inputEvent.Trigger(new PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus.GOOD)));
    }

    /// <summary>
    /// Gives the RPC and the socket receiver the same listeners, so a message has the same effect
    /// whichever way it arrives.
    /// </summary>
    private void WireReceiver(JSONReceive receiver)
    {
        receiver.Initialise();
        receiver.OnTransferCompleteNotification.RegisterListener(contentSend!.HandleCompleNotification);
        receiver.PrototypeConnectivityEvent.RegisterListener(prototypeConnectivityEvent.Trigger);
        receiver.ConsoleConnectivityEvent.RegisterListener(consoleConnectivityEvent.Trigger);
        receiver.AssignPlayerIDEvent.RegisterListener(AssignLocalPlayerId);
        receiver.OnTransferEvent.RegisterListener(contentReceive!.HandleImageTransferEvent);
    }

    /// <summary>
    /// This handler and the next two refill the whole countdown, so the watchdog measures silence
    /// across data received, a busy receive and data taken. A single signal is enough to restart
    /// it.
    /// </summary>
    private void OnDataReceiveActivity(byte[] data, int dataSize, string ipAddress, int portOffset) => m_timeUntilDisconnect = NetworkConfig.ConnectionDeathTime;

    private void OnDataReceiveBusy(int portOffset) => m_timeUntilDisconnect = NetworkConfig.ConnectionDeathTime;

    private void OnDataTaken(string ipAddress, int portOffset) => m_timeUntilDisconnect = NetworkConfig.ConnectionDeathTime;

    protected override void Update()
    {
        // The receivers run before the state is read, so a disconnect or a new port offset they
        // cause is already in force for the checks below.
        Built(jsonReceive).Update();
        Built(jsonSocketReceive).Update();
        Built(contentReceive).Update();
        Built(contentSend).Update();

        var state = State;
        var record = state.ConnectionState;
        // The watchdog may set this same record to FAILED, which the stray-socket check below then
        // sees within the frame.
        RunWatchdog(record);
        // Triggered on every frame while the link is up, not only on a change, so listeners must
        // cope with repeats.
        if (m_heartbeatEnabled && state.activeServer == DebugConsoleConnectivityState.GameServer.VORN_SERVER)
        {
            inputEvent.Trigger(new PartyGameChangeConnectionStatusEvent(
                m_badConnectionIndicator > BadConnectionIndicatorThresholdSec ? ePartyGameConnectionStatus.GOOD : ePartyGameConnectionStatus.BAD));
        }
        // Sockets may be ready only while a record is being joined or is in use. This closes those
        // left open when a path has marked the record FAILED or cleared it without calling
        // Disconnect.
        if ((record == null || record.Status is DebugConsoleConnectionState.eConnectionStatus.NOT_TRYING or DebugConsoleConnectionState.eConnectionStatus.FAILED)
            && CommsProvider.GetReadyForSockets())
        {
            Disconnect();
        }
    }

    private void RunWatchdog(DebugConsoleConnectionState? zRecord)
    {
        if (!m_heartbeatEnabled)
        {
            // Reset so that the next link starts with a good quality reading. The countdown itself
            // is refilled by ConnectSockets.
            m_badConnectionIndicator = NetworkConfig.ConnectionDeathTime;
            return;
        }
        // A dead or idle record must not expire again, so its countdown is held full. A null
        // record does not match and goes on counting.
        if (zRecord?.Status is DebugConsoleConnectionState.eConnectionStatus.FAILED or DebugConsoleConnectionState.eConnectionStatus.NOT_TRYING)
        {
            m_timeUntilDisconnect = NetworkConfig.ConnectionDeathTime;
            return;
        }
        // unscaled, so a slowed or paused game does not stretch the watchdog
        m_timeUntilDisconnect -= GameEngine.Time.UnscaledDeltaTime;
        // Example with a death time of 15: the threshold is 9.99. After 6 s of silence the
        // countdown is 9, so the indicator drops straight to 9 and reads BAD. Once data refills
        // the countdown to 15, each frame closes a thousandth of the gap, first to 9.006, and it
        // takes roughly 180 frames of steady data to read GOOD again. The recovery is counted in
        // frames, not seconds.
        if (m_timeUntilDisconnect < BadConnectionIndicatorThresholdSec && m_timeUntilDisconnect < m_badConnectionIndicator)
            m_badConnectionIndicator = m_timeUntilDisconnect;
        else
            m_badConnectionIndicator = 0.999f * m_badConnectionIndicator + 0.001f * m_timeUntilDisconnect;
        if (m_timeUntilDisconnect <= 0f)
        {
            // The record and the sockets are dealt with first; the event then makes the connector
            // stop repeating its join datagram.
            OnDisconnected();
            heartbeatStoppedEvent.Trigger();
        }
    }

    public override void Connect(string zIp, int zPort, string zPassword, DebugConsoleConnectionState.eStartedConnection zConnectionFrom)
    {
        var state = State;
        // A second request while a connection exists is ignored without an error.
        if (state.HasConnection)
            return;
        // The record must exist before the connector readies the sockets, or Update would take
        // them for stray ones and close them.
        state.CreateNewConnection(zConnectionFrom);
        Built(connector).Connect(zIp, zPort, zPassword);
    }

    public override void Disconnect() => SetDisconnected();

    /// <summary>
    /// Closes the transport side only. The connection record is left alone, so each caller decides
    /// whether to mark it FAILED or clear it.
    /// </summary>
    public void SetDisconnected()
    {
        var provider = CommsProvider;
        provider.SetReadyForSockets(false, -1);
        // Drops the transfers still queued, so that nothing meant for this console goes out on the
        // next link.
        GetContentSend().SocketDataSendQueue.ClearTransfers();
        provider.SetEnableHeartbeats(false);
        m_heartbeatEnabled = false;
        // nothing the old link queued may run in a later game
        Built(jsonReceive).ResetLinkQueues();
        Built(jsonSocketReceive).ResetLinkQueues();
        ContentReceive.ClearPending();
    }

    /// <summary>Readies the sockets on a port offset: 0 while joining, the console's offset afterwards.</summary>
    public void ConnectSockets(int zUDPPortOffset)
    {
        // The upper bound is 65535 less the client's send start port: if that port were 50000,
        // offsets up to 15535 would pass and 15536 would end the link.
        if (zUDPPortOffset < 0 || zUDPPortOffset > MaxUDPPortOffset)
        {
            FailBadPortOffset(zUDPPortOffset);
            return;
        }
        var provider = CommsProvider;
        provider.SetReadyForSockets(true, zUDPPortOffset);
        provider.SetEnableHeartbeats(true);
        // Refilled only when heartbeats were off. Moving from the join offset to the assigned one
        // during a link keeps the countdown that is already running.
        if (!m_heartbeatEnabled)
            m_timeUntilDisconnect = NetworkConfig.ConnectionDeathTime;
        m_heartbeatEnabled = true;
    }

    // An offset that would put a port beyond the valid range ends the link like a dead one.
    private void FailBadPortOffset(int zUDPPortOffset)
    {
        ProjectNetworkHelpers.LogError("The console assigned the port offset " + zUDPPortOffset + ", which is outside 0 to " + MaxUDPPortOffset + ": leaving the game.");
        // Marked FAILED before the teardown and the event, so listeners already see a dead
        // connection.
        var record = State.ConnectionState;
        if (record != null)
            record.Status = DebugConsoleConnectionState.eConnectionStatus.FAILED;
        Disconnect();
        consoleConnectivityEvent.Trigger(new DisconnectFromServerEventArgs(false, NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed));
    }

    public void SetConnectionStateStatus(DebugConsoleConnectionState.eConnectionStatus zStatus)
    {
        var record = State.ConnectionState;
        if (record != null)
            record.Status = zStatus;
    }

    public void SetEnableConsoleDiscovery(bool enable) => discoveryEventRaiser?.SetEnableDiscovery(enable);

    public bool IsDiscoveryEnabled() => discoveryEventRaiser?.IsDiscoveryEnabled() ?? false;

    public void Quit() => CommsProvider.Destroy();

    /// <summary>An engine-networking connection for the engine-networking JSON sender; the app never opens one.</summary>
    public void OnUNETConnection(INetworkConnection connection) => Built(jsonRPCSend).Connection = connection;

    protected override void OnDestroy()
    {
        // CommsProvider throws when contentSend was never built, so a component whose Awake failed
        // early is destroyed without touching it. After Quit this calls Destroy on the provider a
        // second time.
        if (contentSend != null)
            CommsProvider.Destroy();
    }

    /// <summary>
    /// The id is only passed on as an event; nothing is kept here.
    /// </summary>
    private void AssignLocalPlayerId(int playerId) => consoleConnectivityEvent.Trigger(new AssignPlayerIdEventArgs(playerId));

    private void OnConnected()
    {
        var state = State;
        var record = state.ConnectionState;
        switch (record?.Status)
        {
            // A repeated success for a link already up changes nothing and raises no second event.
            case DebugConsoleConnectionState.eConnectionStatus.CONNECTED:
                return;
            case DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT:
            case DebugConsoleConnectionState.eConnectionStatus.FAILED:
                // Triggered before the status changes, so a listener that reads the record during
                // this event still finds the old status.
                consoleConnectivityEvent.Trigger(new ConsoleConnectivitySuccessfulConnectionEvent());
                SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);
                record.Status = DebugConsoleConnectionState.eConnectionStatus.CONNECTED;
                m_timeUntilDisconnect = NetworkConfig.ConnectionDeathTime;
                ReportConnectOutcome(true, "");
                return;
            // Reached with no record, or with one in a state such as NOT_TRYING or
            // REJECT_CONNECTION: nobody wants this join any more, so the link is closed again
            // without a success event.
            default:
                SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);
                Disconnect();
                state.ClearConnection();
                return;
        }
    }

    private void OnConnectionRefused(ClientUDPCommsProvider.RefuseReason zReason)
    {
        var state = State;
        var record = state.ConnectionState;
        // Without a record there is no attempt to refuse, so a late refusal is ignored.
        if (record == null)
            return;
        // The attempt was already being abandoned, so it ends without a popup or a telemetry
        // report.
        if (record.Status == DebugConsoleConnectionState.eConnectionStatus.REJECT_CONNECTION)
        {
            consoleConnectivityEvent.Trigger(new DisconnectWithoutPopupsEventArgs(true));
            state.ClearConnection();
            return;
        }
        // The status and the sockets are not touched on this path, so the watchdog keeps counting
        // until something disconnects.
        var message = RefusalMessage(zReason);
        ReportConnectOutcome(false, message.ToString());
        consoleConnectivityEvent.Trigger(new DisconnectFromServerEventArgs(true, message));
    }

    /// <summary>
    /// Turns the console's reason into the text shown to the player, for example NoFreeSlots into
    /// GameFull. A reason not listed falls back to ConnectionRejected.
    /// </summary>
    public static NetworkLibrary.eDisconnectDisplayMessage RefusalMessage(ClientUDPCommsProvider.RefuseReason zReason) => zReason switch
    {
        ClientUDPCommsProvider.RefuseReason.NotAllowed => NetworkLibrary.eDisconnectDisplayMessage.ConnectionNotAllowed,
        ClientUDPCommsProvider.RefuseReason.NoFreeSlots => NetworkLibrary.eDisconnectDisplayMessage.GameFull,
        ClientUDPCommsProvider.RefuseReason.OnlyOneAllowed => NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer,
        _ => NetworkLibrary.eDisconnectDisplayMessage.ConnectionRejected,
    };

    private void OnConnectionFailed(string zInformation)
    {
        var state = State;
        var record = state.ConnectionState;
        // Only an attempt in progress, or one being abandoned, can fail here; with no record or
        // any other status the call does nothing.
        switch (record?.Status)
        {
            case DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT:
                // Set before the event, so its listeners read FAILED; the record is cleared only
                // after they have run.
                record.Status = DebugConsoleConnectionState.eConnectionStatus.FAILED;
                ReportConnectOutcome(false, zInformation);
                consoleConnectivityEvent.Trigger(new ConsoleConnectivityFailedConnectionEvent(zInformation));
                Disconnect();
                state.ClearConnection();
                return;
            case DebugConsoleConnectionState.eConnectionStatus.REJECT_CONNECTION:
                // Same teardown as above, but with no report and no event.
                record.Status = DebugConsoleConnectionState.eConnectionStatus.FAILED;
                Disconnect();
                state.ClearConnection();
                return;
        }
    }

    /// <summary>The watchdog expired.</summary>
    private void OnDisconnected()
    {
        // The status at expiry picks one of three endings: an attempt still joining gets the
        // NO_VORN warning, an established link gets a disconnect event, and a rejected or missing
        // record is closed quietly and cleared. FAILED and NOT_TRYING do not get here, because
        // RunWatchdog returns first.
        var state = State;
        var record = state.ConnectionState;
        if (record != null)
        {
            if (record.Status == DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT)
            {
                // This ending keeps the record, marked FAILED, where the quiet ending below clears
                // it.
                record.Status = DebugConsoleConnectionState.eConnectionStatus.FAILED;
                ReportConnectOutcome(false, eConnectionWarningPopupType.NO_VORN.ToString());
                consoleConnectivityEvent.Trigger(new ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType.NO_VORN));
                SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);
                Disconnect();
                return;
            }
            // The old status is kept because the next line overwrites it and the choice after that
            // still depends on it.
            var was = record.Status;
            record.Status = DebugConsoleConnectionState.eConnectionStatus.FAILED;
            if (was != DebugConsoleConnectionState.eConnectionStatus.REJECT_CONNECTION)
            {
                // the stray-socket step of this frame closes the link
                consoleConnectivityEvent.Trigger(new DisconnectFromServerEventArgs(false, NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed));
                return;
            }
        }
        SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);
        Disconnect();
        state.ClearConnection();
    }

    // Telemetry hears how an attempt ended, once, rather than a success when it begins.
    private static void ReportConnectOutcome(bool zSuccess, string zReason)
    {
        // The engine is checked first, since the telemetry worker is searched for in its world; an
        // absent engine or worker counts as nothing to report to.
        var telemetry = GameEngine.Current == null ? null : GameEngine.World.FindFirstActive<TelemetryWorker>();
        // the report counts the player's creations, which are not loaded in the first moments of a run
        if (telemetry == null || StateManager.Instance?.LoadedUGCState == null)
        {
            // The outcome is logged and dropped, not queued for later.
            ProjectNetworkHelpers.Log("The connection outcome goes unreported: the app's content is not loaded yet.");
            return;
        }
        try
        {
            // Only InvalidOperationException is caught below, which includes the one State throws
            // when there is no state holder.
            telemetry.SendClientVornConnectivityEvent(State.ServerId ?? "", zSuccess, zReason);
        }
        catch (InvalidOperationException ex)
        {
            // a report that cannot be made must not stop the join it reports
            ProjectNetworkHelpers.LogError("The connection report to telemetry failed: " + ex.Message);
        }
    }

    private static DebugConsoleConnectivityState State =>
        StateManager.Instance?.ConsoleConnectivityState ?? throw new InvalidOperationException("The link controller needs the state holder in the scene.");

    /// <summary>
    /// For references the scene must supply: the name goes into the message, so the log shows which
    /// one to set.
    /// </summary>
    private static T Required<T>(T? reference, string name) where T : class =>
        reference ?? throw new InvalidOperationException("TandemConsoleConnectivityController: the scene reference '" + name + "' is not set.");

    /// <summary>
    /// For parts that exist only once the component has been created, so using the controller too
    /// early fails with that reason.
    /// </summary>
    private static T Built<T>(T? part) where T : class =>
        part ?? throw new InvalidOperationException("TandemConsoleConnectivityController has not been created yet.");
}
