namespace Brindlecut.Link;

/// <summary>
/// The join driver: repeats the join datagram every 1.5 s until the console answers with a
/// response that echoes the join byte, or with a refusal. The first datagram waits until the
/// receive socket is bound, so the console's first answer is heard.
/// </summary>
public class ConsoleConnector : SceneComponent
{
    public const float s_joinRetrySec = 1.5f;
    public const string DISCARD_JOIN_CHEAT = "Tamsk/DiscardJoin";

    private readonly WrappedEvent<string> onConnectionFailed = new();
    private readonly WrappedEvent onDisconnected = new();
    private readonly WrappedEvent onConnected = new();
    private readonly WrappedEvent onAttemptingConnect = new();
    private readonly WrappedEvent<ClientUDPCommsProvider.RefuseReason> onConnectionRefused = new();

    private ClientUDPCommsProvider? m_commsProvider;
    private TandemConsoleConnectivityController? m_controller;
    private bool m_tryingToJoin;
    private float m_timeUntilJoinSec;
    private string m_serverIP = "";
    private int m_portOffset;
    private byte m_joinData;
    private CheatBool? discardJoinCheat;

    public IListenableEvent<string> OnConnectionFailed => onConnectionFailed;

    public IListenableEvent OnDisconnected => onDisconnected;

    public IListenableEvent OnConnected => onConnected;

    public IListenableEvent OnAttemptingConnect => onAttemptingConnect;

    public IListenableEvent<ClientUDPCommsProvider.RefuseReason> OnConnectionRefused => onConnectionRefused;

    public bool TryingToJoin => m_tryingToJoin;

    public byte JoinData => m_joinData;

    /// <summary>A debug toggle: join answers are taken but not reported, to try the join time-out.</summary>
    public bool DiscardJoin
    {
        get => discardJoinCheat?.Value ?? false;
        set => (discardJoinCheat ??= new CheatBool(DISCARD_JOIN_CHEAT, false)).Value = value;
    }

    protected override void Start() => discardJoinCheat ??= new CheatBool(DISCARD_JOIN_CHEAT, false);

    public void Initialise(TandemConsoleConnectivityController controller)
    {
        m_controller = controller;
        m_commsProvider = controller.CommsProvider;
        m_commsProvider.OnDataReceiveActivity += OnCommsActivity;
        controller.HeartbeatStoppedEvent.RegisterListener(OnHeartbeatStopped);
    }

    public void Connect(string zIp, int zPort, string zPassword)
    {
        var controller = m_controller ?? throw new InvalidOperationException("ConsoleConnector has not been initialised.");
        onAttemptingConnect.Trigger();
        m_portOffset = 0;
        controller.ConnectSockets(0);
        ProjectNetworkHelpers.SetOwnPortOffset(0);
        m_tryingToJoin = true;
        m_joinData = (byte)(GameEngine.Random.Value * 126f);
        m_commsProvider!.SetEnableDataReceive(false);
        m_serverIP = IPUtil.Normalised(zIp);
        m_commsProvider.SetJoiningConsole(m_serverIP);
    }

    protected override void Update()
    {
        if (!m_tryingToJoin || m_commsProvider == null)
            return;
        if (m_timeUntilJoinSec > 0f)
        {
            m_timeUntilJoinSec -= GameEngine.Time.DeltaTime;
            return;
        }
        // an answer that arrives before the socket is bound would be lost, and cost a repeat
        if (!m_commsProvider.IsReceiveSocketBound)
            return;
        if (m_commsProvider.TrySendJoinMagic(m_serverIP, m_portOffset, m_joinData))
            m_timeUntilJoinSec = s_joinRetrySec;
    }

    private void OnCommsActivity(byte[] data, int dataSize, string ipAddress, int portOffset)
    {
        // Only the console being joined may answer the join.
        if (!m_tryingToJoin || !IPUtil.IsSameAddress(ipAddress, m_serverIP))
            return;
        if (ClientUDPCommsProvider.GetMatchesJoinResponse(data, dataSize, m_joinData))
        {
            m_tryingToJoin = false;
            if (!DiscardJoin)
                onConnected.Trigger();
            m_commsProvider!.SetEnableDataReceive(true);
        }
        else if (ClientUDPCommsProvider.GetMatchesJoinRefusal(data, dataSize))
        {
            m_tryingToJoin = false;
            onConnectionRefused.Trigger(ClientUDPCommsProvider.GetJoinRefuseReason(data, dataSize));
        }
    }

    private void OnHeartbeatStopped()
    {
        if (!m_tryingToJoin)
            return;
        m_tryingToJoin = false;
        m_commsProvider?.SetEnableDataReceive(false);
    }

    /// <summary>The engine's own networking failed to connect; the socket transport never reports this.</summary>
    public void OnFailedToConnect(string zError) => onConnectionFailed.Trigger(zError);

    public void OnConnectedToServer()
    {
        if (!DiscardJoin)
            onConnected.Trigger();
    }

    public void OnDisconnectedFromServer() => onDisconnected.Trigger();
}
