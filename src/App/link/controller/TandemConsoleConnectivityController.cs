namespace Brindlecut.Link;

/// <summary>
/// Owns the production console link: builds and wires the network stack on creation, drives the
/// receivers and the content transfers every frame, and turns the join outcomes into changes of
/// the connection record and into console connectivity events.
/// </summary>
public class TandemConsoleConnectivityController : SceneComponent
{
    private readonly WrappedEvent<PrototypeConnectivityEventArgs> prototypeConnectivityEvent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly WrappedEvent<InputEventArgs> inputEvent = new();
    private readonly WrappedEvent heartbeatStoppedEvent = new();

    // Scene references, set before the component is created.
    public JSONRPCReceive? jsonReceive;
    public JSONSocketReceive? jsonSocketReceive;
    public ConsoleConnector? connector;
    public RPCDataReceiver? dataReceiver;
    public INetworkView? myNetworkView;
    public HighLevelNetClient? highLevelNetClient;

    private JSONRPCSend? jsonRPCSend;
    private JSONSocketSend? jsonSocketSend;
    private ContentReceive? contentReceive;
    private ContentSend? contentSend;
    private bool m_heartbeatEnabled;

    public IListenableEvent<PrototypeConnectivityEventArgs> PrototypeConnectivityEvent => prototypeConnectivityEvent;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IListenableEvent<InputEventArgs> InputEvent => inputEvent;

    public IListenableEvent HeartbeatStoppedEvent => heartbeatStoppedEvent;

    public bool HeartBeatsEnabled => m_heartbeatEnabled;

    public JSONSocketSend JSONSend => Built(jsonSocketSend);

    public ContentSend GetContentSend() => Built(contentSend);

    public ContentReceive ContentReceive => Built(contentReceive);

    public ClientUDPCommsProvider CommsProvider => (ClientUDPCommsProvider)GetContentSend().SocketDataSendQueue.SocketDataComms;

    protected override void Awake()
    {
        var rpcReceive = Required(jsonReceive, nameof(jsonReceive));
        var socketReceive = Required(jsonSocketReceive, nameof(jsonSocketReceive));
        jsonRPCSend = new JSONRPCSend { NetworkView = myNetworkView };
        jsonSocketSend = new JSONSocketSend();
        contentReceive = new ContentReceive { JSONSend = jsonSocketSend, NetworkView = myNetworkView, RPCDataReceiver = dataReceiver };
        contentReceive.Initialise();
        contentSend = new ContentSend { JSONSend = jsonSocketSend, NetworkView = myNetworkView, RPCDataReceiver = dataReceiver };
        contentSend.Initialise();
        var queue = contentSend.SocketDataSendQueue;
        jsonSocketSend.SendQueue = queue;
        jsonSocketSend.SocketDataComms = queue.SocketDataComms;
        queue.OnSendCancelMessage.RegisterListener(HandleSendCancelMessage);

        WireReceiver(rpcReceive);
        WireReceiver(socketReceive);
        socketReceive.InputEvent.RegisterListener(inputEvent.Trigger);

        socketReceive.SocketDataComms = queue.SocketDataComms;
        contentReceive.SocketDataComms = queue.SocketDataComms;
        contentReceive.PrototypeConnectivityEvent.RegisterListener(prototypeConnectivityEvent.Trigger);
        contentReceive.ConsoleConnectivityEvent.RegisterListener(consoleConnectivityEvent.Trigger);

        var join = Required(connector, nameof(connector));
        join.OnConnected.RegisterListener(OnConnected);
        join.OnConnectionRefused.RegisterListener(OnConnectionRefused);
        queue.SocketDataComms.OnTransferReceiveActivity.RegisterListener(contentReceive.OnTransferReceiveActivity);
        join.Initialise(this);
    }

    private void WireReceiver(JSONReceive receiver)
    {
        receiver.Initialise();
        receiver.OnTransferCompleteNotification.RegisterListener(contentSend!.HandleCompleNotification);
        receiver.PrototypeConnectivityEvent.RegisterListener(prototypeConnectivityEvent.Trigger);
        receiver.ConsoleConnectivityEvent.RegisterListener(consoleConnectivityEvent.Trigger);
        receiver.AssignPlayerIDEvent.RegisterListener(AssignLocalPlayerId);
        receiver.OnTransferEvent.RegisterListener(contentReceive!.HandleImageTransferEvent);
    }

    protected override void Update()
    {
        Built(jsonReceive).Update();
        Built(jsonSocketReceive).Update();
        Built(contentReceive).Update();
        Built(contentSend).Update();
    }

    public void Connect(string zIp, int zPort, string zPassword, DebugConsoleConnectionState.eStartedConnection zConnectionFrom)
    {
        var state = State;
        if (state.HasConnection)
            return;
        state.CreateNewConnection(zConnectionFrom);
        Built(connector).Connect(zIp, zPort, zPassword);
    }

    public void Disconnect() => SetDisconnected();

    public void SetDisconnected()
    {
        var provider = CommsProvider;
        provider.SetReadyForSockets(false, -1);
        GetContentSend().SocketDataSendQueue.ClearTransfers();
        provider.SetEnableHeartbeats(false);
        m_heartbeatEnabled = false;
    }

    /// <summary>Readies the sockets on a port offset: 0 while joining, the console's offset afterwards.</summary>
    public void ConnectSockets(int zUDPPortOffset)
    {
        var provider = CommsProvider;
        provider.SetReadyForSockets(true, zUDPPortOffset);
        provider.SetEnableHeartbeats(true);
        m_heartbeatEnabled = true;
    }

    public void SetConnectionStateStatus(DebugConsoleConnectionState.eConnectionStatus zStatus)
    {
        var record = State.ConnectionState;
        if (record != null)
            record.Status = zStatus;
    }

    public void Quit() => CommsProvider.Destroy();

    /// <summary>An engine-networking connection for the engine-networking JSON sender; the app never opens one.</summary>
    public void OnUNETConnection(INetworkConnection connection) => Built(jsonRPCSend).Connection = connection;

    protected override void OnDestroy()
    {
        if (contentSend != null)
            CommsProvider.Destroy();
    }

    private void AssignLocalPlayerId(int playerId) => consoleConnectivityEvent.Trigger(new AssignPlayerIdEventArgs(playerId));

    /// <summary>A cancelled transfer that is not JSON is reported to the console.</summary>
    public void HandleSendCancelMessage(int transferID)
    {
        if (transferID == DataComms.s_JSONMessageTransferID)
            return;
        JSONSend.SendMessage<CancelContentSendMessage>(m => m.TransferID = transferID);
    }

    private void OnConnected()
    {
        var state = State;
        var record = state.ConnectionState;
        switch (record?.Status)
        {
            case DebugConsoleConnectionState.eConnectionStatus.CONNECTED:
                return;
            case DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT:
            case DebugConsoleConnectionState.eConnectionStatus.FAILED:
                consoleConnectivityEvent.Trigger(new ConsoleConnectivitySuccessfulConnectionEvent());
                record.Status = DebugConsoleConnectionState.eConnectionStatus.CONNECTED;
                return;
            default:
                Disconnect();
                state.ClearConnection();
                return;
        }
    }

    private void OnConnectionRefused(ClientUDPCommsProvider.RefuseReason zReason)
    {
        var state = State;
        var record = state.ConnectionState;
        if (record == null)
            return;
        if (record.Status == DebugConsoleConnectionState.eConnectionStatus.REJECT_CONNECTION)
        {
            consoleConnectivityEvent.Trigger(new DisconnectWithoutPopupsEventArgs(true));
            state.ClearConnection();
            return;
        }
        consoleConnectivityEvent.Trigger(new DisconnectFromServerEventArgs(true, RefusalMessage(zReason)));
    }

    public static NetworkLibrary.eDisconnectDisplayMessage RefusalMessage(ClientUDPCommsProvider.RefuseReason zReason) => zReason switch
    {
        ClientUDPCommsProvider.RefuseReason.NotAllowed => NetworkLibrary.eDisconnectDisplayMessage.ConnectionNotAllowed,
        ClientUDPCommsProvider.RefuseReason.NoFreeSlots => NetworkLibrary.eDisconnectDisplayMessage.GameFull,
        ClientUDPCommsProvider.RefuseReason.OnlyOneAllowed => NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer,
        _ => NetworkLibrary.eDisconnectDisplayMessage.ConnectionRejected,
    };

    private static DebugConsoleConnectivityState State =>
        StateManager.Instance?.ConsoleConnectivityState ?? throw new InvalidOperationException("The link controller needs the state holder in the scene.");

    private static T Required<T>(T? reference, string name) where T : class =>
        reference ?? throw new InvalidOperationException("TandemConsoleConnectivityController: the scene reference '" + name + "' is not set.");

    private static T Built<T>(T? part) where T : class =>
        part ?? throw new InvalidOperationException("TandemConsoleConnectivityController has not been created yet.");
}
