using System.Buffers.Binary;
using System.Net.Sockets;

namespace Brindlecut.Link;

/// <summary>
/// The phone's one transfer provider: moves whole transfers to and from the console over UDP, runs
/// the single network thread, and offers the datagrams of the join handshake.
/// </summary>
public sealed class ClientUDPCommsProvider : IDataCommsProvider
{
    public enum RefuseReason
    {
        NotAllowed = 1,
        NoFreeSlots = 2,
        OnlyOneAllowed = 3,
    }

    public const int s_maxDeviceUIDBytes = 512;
    public const int s_networkUnreachableSleepMS = 5000;

    private static readonly byte[] m_joinMagicSendBuffer = new byte[LinkJoinTags.TagSize + 517];
    private static readonly object s_joinBufferLock = new();

    private ClientUDPDataComms m_udpDataComms = new();
    private readonly WrappedEvent<TransferReceiveActivityEvent> onTransferReceiveActivity = new();
    private readonly List<string> m_ignorePatterns = new();
    private readonly ManualResetEventSlim m_stopSignal = new(false);
    private Thread? m_workerThread;
    private volatile bool m_threadShouldTerminate;
    private string? m_threadExceptionMsg;
    private volatile bool m_sendActivityFlag;
    private bool m_clientReady;
    private bool m_enableReceive;
    private bool m_joining;
    private long m_threadCycles;
    private long m_threadAllocatedBytes;
    private Action<int>? m_sentWatch;

    public event UDPReceive.DataReceived? OnDataReceiveActivity;

    public event Action<int>? OnDataReceiveBusy;

    /// <summary>Main thread, once a frame: the network thread took the console's parts since the last frame (they are not offered one by one).</summary>
    public event Action<string, int>? OnDataTaken;

    public event Action<string, int>? OnReceiveActivity;

    public IListenableEvent<TransferReceiveActivityEvent> OnTransferReceiveActivity => onTransferReceiveActivity;

    /// <summary>The wiring below the provider, for tests and measurements.</summary>
    internal ClientUDPDataComms DataComms => m_udpDataComms;

    public bool ReceiveEnabled => m_enableReceive;

    /// <summary>Told the size of each datagram the network thread sends, for a host measuring the link.</summary>
    public Action<int>? DatagramSentWatch
    {
        set
        {
            m_sentWatch = value;
            if (m_udpDataComms.IsStarted)
                m_udpDataComms.Send.SentWatch = value;
        }
    }

    /// <summary>Datagrams the receiving side threw away (a full receive list, an oversize or empty one), since start.</summary>
    public long DroppedDatagrams => m_udpDataComms.IsStarted ? m_udpDataComms.Receive.DroppedDatagrams : 0;

    /// <summary>Cycles the network thread has run and the bytes it has allocated since it started, for tests and measurements.</summary>
    internal (long Cycles, long AllocatedBytes) NetworkThreadAllocations =>
        (Interlocked.Read(ref m_threadCycles), Interlocked.Read(ref m_threadAllocatedBytes));

    /// <summary>True once the receive socket is bound on the port of the current offset, so an answer can be heard.</summary>
    public bool IsReceiveSocketBound =>
        ProjectNetworkHelpers.GetOwnPortOffset() is int offset && offset >= 0
        && m_udpDataComms.Receive.BoundPort == NetworkConfig.UDPServerSendStartPort + offset;

    public void Initialise()
    {
        m_udpDataComms.OnDataReceived += ForwardDataReceived;
        m_udpDataComms.OnSendActivity += SetSendActivity;
        m_udpDataComms.OnDataReceiveActivity += ForwardDataReceiveActivity;
        m_udpDataComms.OnReceiveBusy += ForwardReceiveBusy;
        m_udpDataComms.OnDataTaken += ForwardDataTaken;
        if (m_ignorePatterns.Count == 0)
            m_ignorePatterns.Add("Receive exception: Operation timed out");
        m_udpDataComms.Start();
        if (m_udpDataComms.IsStarted)
            m_udpDataComms.Send.SentWatch = m_sentWatch;
        m_threadShouldTerminate = false;
        m_stopSignal.Reset();
        m_workerThread = new Thread(ThreadBody) { IsBackground = true, Name = "Console link network" };
        m_workerThread.Start();
    }

    private void ForwardDataReceived(int transferID) => OnReceiveActivity?.Invoke("HOST", transferID);

    private void SetSendActivity(string ipAddress, int portOffset) => m_sendActivityFlag = true;

    private void ForwardDataReceiveActivity(byte[] data, int dataSize, string ipAddress, int portOffset) =>
        OnDataReceiveActivity?.Invoke(data, dataSize, ipAddress, portOffset);

    private void ForwardReceiveBusy(int portOffset) => OnDataReceiveBusy?.Invoke(portOffset);

    private void ForwardDataTaken(string ipAddress, int portOffset) => OnDataTaken?.Invoke(ipAddress, portOffset);

    private void ThreadBody()
    {
        long startBytes = GC.GetAllocatedBytesForCurrentThread();
        while (!m_threadShouldTerminate)
        {
            int sleepMS = 1;
            try
            {
                m_udpDataComms.ThreadFunc();
            }
            catch (SocketException ex)
            {
                Volatile.Write(ref m_threadExceptionMsg, ex.Message);
                if (ex.SocketErrorCode == SocketError.NetworkUnreachable)
                    sleepMS = s_networkUnreachableSleepMS;
            }
            catch (Exception ex)
            {
                Volatile.Write(ref m_threadExceptionMsg, ex.Message);
            }
            Interlocked.Exchange(ref m_threadAllocatedBytes, GC.GetAllocatedBytesForCurrentThread() - startBytes);
            Interlocked.Increment(ref m_threadCycles);
            // A wait rather than a sleep, so that Destroy need not sit out a long pause.
            m_stopSignal.Wait(sleepMS);
        }
    }

    public void Update()
    {
        string? message = Interlocked.Exchange(ref m_threadExceptionMsg, null);
        if (!string.IsNullOrEmpty(message) && !IsIgnored(message))
            NetworkConfig.socketExceptionLog(message);
        m_udpDataComms.Update();
    }

    // a loop, not a lambda: the lambda's capture would be made on every frame, message or not
    private bool IsIgnored(string zMessage)
    {
        foreach (var pattern in m_ignorePatterns)
        {
            if (zMessage.Contains(pattern, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    public bool TryGetData(int dataTransferID, int senderID, byte[] buffer, out int dataSize)
    {
        dataSize = 0;
        return m_enableReceive && m_udpDataComms.TryGetData(dataTransferID, buffer, out dataSize);
    }

    /// <summary>
    /// While joining, what the console being joined already sent can be claimed too, so that its
    /// first messages outlive a lost join answer.
    /// </summary>
    public bool TryGetJoiningData(int dataTransferID, byte[] buffer, out int dataSize)
    {
        dataSize = 0;
        return m_joining && !m_enableReceive && m_udpDataComms.TryGetData(dataTransferID, buffer, out dataSize);
    }

    /// <summary>Listens to the console being joined only, before the join is answered.</summary>
    public void SetJoiningConsole(string ipAddress)
    {
        m_joining = ipAddress.Length > 0;
        m_udpDataComms.SetJoinedConsole(ipAddress);
    }

    public bool GetSendCompleted(int clientID) =>
        NetworkConfig.UDPEnable && ProjectNetworkHelpers.GetOwnPortOffset() >= 0 && m_udpDataComms.GetCanStartSend();

    public bool GetSendActivityFlag(int clientID) => m_sendActivityFlag;

    public void ResetSendActivityFlag(int clientID) => m_sendActivityFlag = false;

    public bool StartDataSend(int transferID, int receiverID, byte[] data)
    {
        if (receiverID != 0 || !ProjectNetworkHelpers.GetPeerIP(receiverID, out string ip) || ip.Length == 0)
            return false;
        int portOffset = ProjectNetworkHelpers.GetOwnPortOffset();
        if (portOffset < 0 || !m_udpDataComms.GetCanStartSend())
            return false;
        return m_udpDataComms.StartDataSend(transferID, ip, portOffset, data, data.Length);
    }

    public void ResetConnection(int receiverID)
    {
    }

    public void SetReadyForSockets(bool zReady, int zUDPPortOffset)
    {
        if (zReady == m_clientReady && zUDPPortOffset == ProjectNetworkHelpers.GetOwnPortOffset())
            return;
        m_udpDataComms.ClientReset(zReady, zUDPPortOffset);
        m_clientReady = zReady;
        ProjectNetworkHelpers.SetOwnPortOffset(zUDPPortOffset);
        if (!zReady)
            SetEnableDataReceive(false);
    }

    public bool GetReadyForSockets() => m_clientReady || m_udpDataComms.Receive.HavePort;

    public void Destroy()
    {
        StopWorkerThread();
        m_udpDataComms.OnDestroy();
    }

    private void StopWorkerThread()
    {
        m_threadShouldTerminate = true;
        m_stopSignal.Set();
        m_workerThread?.Join();
        m_workerThread = null;
    }

    /// <summary>
    /// Builds the transport below the provider afresh and carries on where it stood: the old
    /// sockets are closed first, so the new ones get the ports, and a link that was readied is
    /// readied again on the same port offset with the same console.
    /// </summary>
    public void DEBUG_RecreateObjects()
    {
        StopWorkerThread();
        var old = m_udpDataComms;
        old.OnDataReceived -= ForwardDataReceived;
        old.OnSendActivity -= SetSendActivity;
        old.OnDataReceiveActivity -= ForwardDataReceiveActivity;
        old.OnReceiveBusy -= ForwardReceiveBusy;
        old.OnDataTaken -= ForwardDataTaken;
        if (old.IsStarted)
            old.OnDestroy();
        m_udpDataComms = new ClientUDPDataComms();
        Initialise();
        if (m_clientReady)
            m_udpDataComms.ClientReset(true, ProjectNetworkHelpers.GetOwnPortOffset());
        if (m_enableReceive)
            m_udpDataComms.SetJoinedConsole(ProjectNetworkHelpers.GetServerIP());
        SetEnableHeartbeats(true);
    }

    public void SetEnableHeartbeats(bool enable) => m_udpDataComms.SetEnableHeartbeats(enable);

    /// <summary>Claiming on means joined: from then on only the console's datagrams are listened to.</summary>
    public void SetEnableDataReceive(bool enable)
    {
        m_enableReceive = enable;
        m_joining = false;
        m_udpDataComms.SetJoinedConsole(enable ? ProjectNetworkHelpers.GetServerIP() : "");
    }

    public void ConnectClient(string ipAddress, int portOffset) => m_udpDataComms.ConnectClient(ipAddress, portOffset);

    public void OnClientDisconnected(int peerUID, int slotID, string ipAddress, int portOffset) => m_udpDataComms.ResetPeer(ipAddress, portOffset);

    public bool GetIsAnyActivity() => m_udpDataComms.GetIsAnyActivity();

    public bool GetHasBroadcast() => false;

    public bool GetBroadcastSendCompleted() => false;

    public bool StartBroadcastSend(int transferID, byte[] data) => false;

    public bool TryGetClientHasConnected(int senderUID, out bool outHasConnected)
    {
        outHasConnected = true;
        return true;
    }

    /// <summary>Queues the join datagram: tag, join byte, identifier length and the device identifier.</summary>
    public bool TrySendJoinMagic(string ipAddress, int portOffset, int userData)
    {
        lock (s_joinBufferLock)
        {
            int size = WriteJoinDatagram(m_joinMagicSendBuffer, userData, ProjectNetworkHelpers.GetDeviceUID());
            return m_udpDataComms.TrySendRawData(ipAddress, portOffset, m_joinMagicSendBuffer, size);
        }
    }

    public static int WriteJoinDatagram(byte[] buffer, int userData, string deviceUID)
    {
        var uid = System.Text.Encoding.UTF8.GetBytes(deviceUID);
        Dbg.AssertMessage(uid.Length <= s_maxDeviceUIDBytes, "Device identifier too long: " + uid.Length);
        Array.Copy(LinkJoinTags.Join, buffer, LinkJoinTags.TagSize);
        buffer[LinkJoinTags.TagSize] = (byte)userData;
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(LinkJoinTags.TagSize + 1), uid.Length);
        Array.Copy(uid, 0, buffer, LinkJoinTags.TagSize + 5, uid.Length);
        return LinkJoinTags.TagSize + 5 + uid.Length;
    }

    public static bool GetMatchesJoinResponse(byte[] data, int dataSize, int userData) =>
        dataSize >= LinkJoinTags.TagSize + 1 && LinkJoinTags.StartsWith(data, dataSize, LinkJoinTags.JoinResponse)
        && data[LinkJoinTags.TagSize] == (byte)userData;

    public static bool GetMatchesJoinRefusal(byte[] data, int dataSize) =>
        dataSize >= LinkJoinTags.TagSize + 1 && LinkJoinTags.StartsWith(data, dataSize, LinkJoinTags.JoinRefuse);

    public static RefuseReason GetJoinRefuseReason(byte[] data, int dataSize)
    {
        if (!GetMatchesJoinRefusal(data, dataSize))
            throw new ArgumentException("Data doesn't match join refusal magic!");
        return (RefuseReason)data[LinkJoinTags.TagSize];
    }
}
