namespace Brindlecut.Link;

/// <summary>
/// Wires the sockets, the acknowledged sender and receiver and the acknowledgement notifier for
/// the one peer, frames outgoing transfers as network messages and parks incoming ones until they
/// are claimed. Used only by <see cref="ClientUDPCommsProvider"/>.
/// </summary>
public sealed class ClientUDPDataComms
{
    public const int s_peerIndex = 0;

    // Parked transfers: made up front, and grown on demand only up to this many.
    public const int s_numParkedBuffers = 16;
    public const int s_maxParkedBuffers = 64;

    /// <summary>A completed transfer or batch chunk waiting to be claimed.</summary>
    public sealed class ReceivedData : IPoolItem
    {
        private byte[]? m_receiveBuffer;

        // made when first parked into, not when the pool is filled at start
        public byte[] ReceiveBuffer => m_receiveBuffer ??= new byte[DataComms.MaxNetworkMessageSizeBytes];

        public int DataSize = -1;
        public int TransferID = -1;
        public float CompletedTime = -1f;

        public void Reset()
        {
            DataSize = -1;
            TransferID = -1;
            CompletedTime = -1f;
        }
    }

    /// <summary>The transport objects of one peer.</summary>
    public sealed class PeerComms
    {
        public required UDPAcknowledgedReceive udpAcknowledgedReceive;
        public required UDPAcknowledgedSend udpAcknowledgedSend;
        public required UDPAcknowledgementNotifier udpAcknowledgementNotifier;
    }

    private readonly PeerComms[] m_peerComms = new PeerComms[1];
    private readonly UDPReceive[] m_udpReceives = new UDPReceive[1];
    private readonly List<ReceivedData> m_receivedData = new(s_maxParkedBuffers);
    private readonly TypeFactory m_factory = new();
    private readonly UDPBatch.SegmentDelegate m_segmentReceive;
    private readonly UDPBatch.SegmentDelegate m_segmentCount;
    private int m_segmentsCounted;
    private UDPSend? m_udpSend;
    private int m_parkedBuffersMade;
    private volatile bool m_isActive;
    private string m_joinedConsoleIP = "";

    public ClientUDPDataComms()
    {
        m_segmentReceive = SegmentReceive;
        m_segmentCount = (_, _, _, _) => m_segmentsCounted++;
    }

    public event Action<int>? OnDataReceived;

    public event Action<string, int>? OnSendActivity;

    public event UDPReceive.DataReceived? OnDataReceiveActivity;

    public event Action<int>? OnReceiveBusy;

    /// <summary>Main thread, once a frame: the network thread took the console's parts since the last frame.</summary>
    public event Action<string, int>? OnDataTaken;

    public bool IsActive => m_isActive;

    /// <summary>Datagrams dropped because they did not come from the console joined.</summary>
    public long ForeignDatagramsDropped { get; private set; }

    public PeerComms Peer => m_peerComms[s_peerIndex];

    public UDPReceive Receive => m_udpReceives[s_peerIndex];

    public UDPSend Send => m_udpSend ?? throw new InvalidOperationException("UDPDataComms has not started.");

    public bool IsStarted => m_udpSend != null;

    public int ParkedCount => m_receivedData.Count;

    public void Start()
    {
        if (!NetworkConfig.UDPEnable)
            return;
        m_factory.AddPool<ReceivedData>(s_numParkedBuffers);
        m_parkedBuffersMade = s_numParkedBuffers;
        bool verbose = NetworkConfig.UDPLoggingVerbose;
        m_udpSend = new UDPSend(Log, NetworkConfig.UDPSendNumPartBuffers);
        var send = new UDPAcknowledgedSend(m_udpSend, DataComms.MaxNetworkMessageSizeBytes, NetworkConfig.UDPDataSizeBytes, Log, verbose,
            NetworkConfig.UDPAcknowledgeInitialTimeoutSec, NetworkConfig.UDPAcknowledgeSuccessAdd, NetworkConfig.UDPAcknowledgeFailureMultiply,
            NetworkConfig.UDPAcknowledgeMin, NetworkConfig.UDPAcknowledgeMax,
            NetworkConfig.UDPSendCooldownInitialSec, NetworkConfig.UDPSendCooldownSuccessAdd, NetworkConfig.UDPSendCooldownFailureMultiply,
            NetworkConfig.UDPSendCooldownMin, NetworkConfig.UDPSendCooldownMax);
        var receive = new UDPAcknowledgedReceive(m_udpSend, NetworkConfig.UDPPartReceiveInitialTimeoutSec, NetworkConfig.UDPPartReceiveSuccessAdd,
            NetworkConfig.UDPPartReceiveFailureMultiply, NetworkConfig.UDPPartReceiveMin, NetworkConfig.UDPPartReceiveMax, Log, verbose);
        var notifier = new UDPAcknowledgementNotifier(Log, verbose);
        var udpReceive = new UDPReceive(Log, verbose, NetworkConfig.UDPReceiveNumPartBuffers, ProjectNetworkHelpers.GetOwnIPAddress);
        m_peerComms[s_peerIndex] = new PeerComms { udpAcknowledgedReceive = receive, udpAcknowledgedSend = send, udpAcknowledgementNotifier = notifier };
        m_udpReceives[s_peerIndex] = udpReceive;

        send.OnSendActivity += (ip, offset) => OnSendActivity?.Invoke(ip, offset);
        send.OnSendActivity += receive.OnSendActivity;
        receive.OnTransferReceived += OnCompleteDataReceived;
        receive.CanHandUp = CanPark;
        notifier.OnAckReceived += send.OnAcknowledgement;
        udpReceive.OnReceiveBusy += offset => OnReceiveBusy?.Invoke(offset);
        udpReceive.OnDataReceived += UDPReceive_OnDataReceived;
        udpReceive.OnDataTaken += (ip, offset) => OnDataTaken?.Invoke(ip, offset);
        udpReceive.NetworkThreadTaker = TakeOnNetworkThread;
    }

    // The console's parts are stored and acknowledged as they come, on the network thread, so no
    // main-thread frame, however long, holds them in the receive slots or holds their acknowledgements
    // back; everything else waits for the main thread.
    private bool TakeOnNetworkThread(byte[] data, int dataSize, string ipAddress)
    {
        if (!m_isActive)
            return false;
        int failCode = 0;
        if (!UDPPart.GetIsPartData(data, dataSize, ref failCode))
            return false;
        var receive = m_peerComms[s_peerIndex].udpAcknowledgedReceive;
        string console = receive.AckIP;
        if (console.Length == 0 || !IPUtil.IsSameAddress(ipAddress, console))
            return false;
        receive.ReceiveOnNetworkThread(data, dataSize);
        return true;
    }

    /// <summary>Once joined, only the joined console's datagrams get through.</summary>
    public void SetJoinedConsole(string ipAddress) => m_joinedConsoleIP = IPUtil.Normalised(ipAddress);

    private void UDPReceive_OnDataReceived(byte[] data, int dataSize, string ipAddress, int portOffset)
    {
        if (m_joinedConsoleIP.Length > 0 && !IPUtil.IsSameAddress(ipAddress, m_joinedConsoleIP))
        {
            ForeignDatagramsDropped++;
            return;
        }
        OnDataReceiveActivity?.Invoke(data, dataSize, ipAddress, portOffset);
        if (!m_isActive)
            return;
        // Before the join completes, only the console being joined may take a receive buffer.
        if (m_joinedConsoleIP.Length > 0 || IPUtil.IsSameAddress(ipAddress, ProjectNetworkHelpers.GetServerIP()))
            Peer.udpAcknowledgedReceive.OnDataReceived(data, dataSize);
        Peer.udpAcknowledgementNotifier.ReadAcknowledgement(data, dataSize);
    }

    /// <summary>One cycle of the network thread. The first error ends the cycle.</summary>
    /// <remarks>Runs every millisecond: the steps are called directly and the context of an error is
    /// written only when one is thrown, so a cycle allocates nothing.</remarks>
    public void ThreadFunc()
    {
        int step = 0;
        try
        {
            Send.ThreadFunc();
            step = 1;
            Receive.ThreadFunc();
            step = 2;
            // What this turn queued (the parts' acknowledgements, the heartbeat) leaves in this turn: on a
            // loaded machine each turn can wait long for a processor, and the console hears nothing meanwhile.
            if (m_isActive && Peer.udpAcknowledgedReceive.ThreadFunc())
            {
                step = 0;
                Send.ThreadFunc();
            }
        }
        catch (System.Net.Sockets.SocketException)
        {
            throw;
        }
        catch (Exception ex)
        {
            string context = step switch
            {
                0 => "UDPDataComms - UDPSend - ",
                1 => "UDPDataComms - UDPReceive " + s_peerIndex + " - ",
                _ => "UDPDataComms - UDPAcknowledgedReceive " + s_peerIndex + " - ",
            };
            throw new InvalidOperationException(context + ex.Message + " " + ex.StackTrace, ex);
        }
    }

    /// <summary>Main thread, every frame.</summary>
    public void Update()
    {
        if (!NetworkConfig.UDPEnable)
            return;
        var peer = Peer;
        if (ProjectNetworkHelpers.GetPeerIP(s_peerIndex, out string ip) && ip.Length > 0)
            peer.udpAcknowledgedReceive.SetAckIP(ip);
        int offset = ProjectNetworkHelpers.GetOwnPortOffset();
        if (offset >= 0)
            peer.udpAcknowledgedReceive.SetAckPort(NetworkConfig.UDPClientSendStartPort + offset, offset);
        float now = GameEngine.Time.RealtimeSinceStartup;
        float deltaTime = GameEngine.Time.DeltaTime;
        if (m_isActive)
            peer.udpAcknowledgedSend.Update();
        Receive.Update();
        if (m_isActive)
            peer.udpAcknowledgedReceive.Update(now, deltaTime);
        AbandonUnclaimed(now);
        if (offset >= 0)
            Receive.SetPort(NetworkConfig.UDPServerSendStartPort + offset, offset);
    }

    private void AbandonUnclaimed(float now)
    {
        for (int i = m_receivedData.Count - 1; i >= 0; i--)
        {
            var parked = m_receivedData[i];
            if (now - parked.CompletedTime <= NetworkConfig.UDPUnclaimedReceiveAbandonTimeSec)
                continue;
            Log("***UDPDataComms: ABANDONING received data unclaimed after " + NetworkConfig.UDPUnclaimedReceiveAbandonTimeSec + " sec");
            m_factory.ReturnMember(parked);
            m_receivedData.RemoveAt(i);
        }
    }

    /// <summary>The oldest parked transfer with this id, copied to the start of the buffer.</summary>
    public bool TryGetData(int transferID, byte[] buffer, out int dataSize)
    {
        for (int i = 0; i < m_receivedData.Count; i++)
        {
            var parked = m_receivedData[i];
            if (parked.TransferID != transferID)
                continue;
            Dbg.AssertMessage(buffer.Length >= parked.DataSize, "Buffer isn't big enough for received data!");
            Array.Copy(parked.ReceiveBuffer, buffer, parked.DataSize);
            dataSize = parked.DataSize;
            m_factory.ReturnMember(parked);
            m_receivedData.RemoveAt(i);
            return true;
        }
        dataSize = 0;
        return false;
    }

    public bool StartDataSend(int transferID, string ipAddress, int portOffset, byte[] data, int dataSize)
    {
        var send = Peer.udpAcknowledgedSend;
        int framed = DataComms.CreateNetworkMessage(data, dataSize, transferID, send.SendBuffer);
        send.StartDataSend(framed, ipAddress, portOffset, NetworkConfig.UDPClientSendStartPort + portOffset);
        return true;
    }

    public bool GetCanStartSend() => Peer.udpAcknowledgedSend.GetCanStartSend();

    public bool GetIsAnyActivity() =>
        m_receivedData.Count > 0 || Peer.udpAcknowledgedSend.GetIsAnyActivity() || Peer.udpAcknowledgedReceive.GetIsAnyActivity();

    private void OnCompleteDataReceived(string ipAddress, int portOffset, byte[] data, int dataSize)
    {
        if (NetworkConfig.UDPLoggingVerbose)
            Log("UDPDataComms.OnCompleteDataReceived");
        if (dataSize < DataComms.NetworkMessageStartSize || !DataComms.CheckMessageStart(data))
            return;
        var slot = TakeParkedSlot();
        if (slot == null)
        {
            Log("***UDPDataComms: received a network message, but no buffer is available! Discarding it!");
            return;
        }
        if (!DataComms.ProcessMessage(data, dataSize, out int transferID, out int dataOffset, out int messageSize))
        {
            Log("***UDPDataComms.OnCompleteDataReceived - failed to process message!");
            m_factory.ReturnMember(slot);
            return;
        }
        if (NetworkConfig.UDPLoggingVerbose)
            Log("UDPDataComms.OnCompleteDataReceived - processed message with transfer ID " + transferID);
        if (UDPBatch.ParseBatch(data, dataOffset, messageSize, m_segmentReceive))
        {
            m_factory.ReturnMember(slot);
            return;
        }
        Park(slot, data, dataOffset, messageSize, transferID);
    }

    // A transfer is handed up only when every chunk of it finds a parking slot, so that what the console
    // sent in a burst waits whole in its receive buffer rather than being discarded; one larger than
    // all the slots parks what fits once nothing else is parked.
    private bool CanPark(byte[] data, int dataSize)
    {
        int free = s_maxParkedBuffers - m_receivedData.Count;
        if (m_receivedData.Count == 0)
            return true;
        int needed = 1;
        if (dataSize >= DataComms.NetworkMessageStartSize && DataComms.CheckMessageStart(data)
            && DataComms.ProcessMessage(data, dataSize, out _, out int dataOffset, out int messageSize))
        {
            m_segmentsCounted = 0;
            if (UDPBatch.ParseBatch(data, dataOffset, messageSize, m_segmentCount))
                needed = m_segmentsCounted;
        }
        return needed <= free;
    }

    private void SegmentReceive(byte[] data, int len, int offset, int transferID)
    {
        var slot = TakeParkedSlot();
        if (slot == null)
        {
            Log("***UDPDataComms: no buffer for a batch chunk with transfer ID " + transferID + " - discarding it");
            return;
        }
        Park(slot, data, offset, len, transferID);
    }

    private void Park(ReceivedData slot, byte[] data, int offset, int length, int transferID)
    {
        Array.Copy(data, offset, slot.ReceiveBuffer, 0, length);
        slot.DataSize = length;
        slot.TransferID = transferID;
        slot.CompletedTime = GameEngine.Time.RealtimeSinceStartup;
        m_receivedData.Add(slot);
        OnDataReceived?.Invoke(transferID);
    }

    private ReceivedData? TakeParkedSlot()
    {
        if (m_factory.GetMemberAvailable(typeof(ReceivedData)))
            return m_factory.GetMember<ReceivedData>();
        if (m_parkedBuffersMade >= s_maxParkedBuffers)
            return null;
        m_parkedBuffersMade++;
        return new ReceivedData();
    }

    /// <summary>Readies the link on a port offset, or takes it down; either way the queues start empty.</summary>
    public void ClientReset(bool zReady, int udpPortOffset)
    {
        var peer = Peer;
        // the network thread takes parts only while active: none may slip into the receiver after its reset
        if (!zReady)
            m_isActive = false;
        peer.udpAcknowledgedReceive.Reset();
        if (zReady)
        {
            Dbg.AssertMessage(udpPortOffset >= 0, "Bad port offset!");
            peer.udpAcknowledgedSend.SetPort(NetworkConfig.UDPClientSendStartPort + udpPortOffset);
        }
        else
        {
            peer.udpAcknowledgedSend.Reset();
        }
        Receive.Reset();
        Send.Reset();
        if (!zReady)
        {
            Receive.SetDoNotHavePort();
            foreach (var parked in m_receivedData)
                m_factory.ReturnMember(parked);
            m_receivedData.Clear();
        }
        m_isActive = zReady;
    }

    public void ResetPeer(string ipAddress, int portOffset)
    {
        ProjectNetworkHelpers.LogError("UDPDataComms.ResetPeer " + ipAddress + " " + portOffset);
        Peer.udpAcknowledgedReceive.Reset();
        Peer.udpAcknowledgedSend.Reset();
        Receive.DeleteDataFromAddress(ipAddress);
    }

    public void ConnectClient(string ipAddress, int portOffset)
    {
        Peer.udpAcknowledgedReceive.SetAckIP(ipAddress);
        Peer.udpAcknowledgedReceive.SetAckPort(NetworkConfig.UDPClientSendStartPort + portOffset, portOffset);
    }

    public bool TrySendRawData(string ipAddress, int portOffset, byte[] data, int dataSize) =>
        Send.TryStartDataSend(data, 0, dataSize, ipAddress, NetworkConfig.UDPClientSendStartPort + portOffset, false);

    public void SetEnableHeartbeats(bool enable) => Peer.udpAcknowledgedReceive.SetEnableHeartbeat(enable);

    public void OnDestroy()
    {
        Send.Destroy();
        Receive.Destroy();
    }

    private static void Log(string message)
    {
        if (NetworkConfig.UDPLogging)
            ProjectNetworkHelpers.Log(message);
    }
}
