namespace Brindlecut.Link;

/// <summary>
/// Reassembles part datagrams into transfers, queues an acknowledgement for every part, lets the
/// network thread send them, keeps a heartbeat going and hands completed transfers up.
/// Parts are taken and acknowledged, and the heartbeat kept, on the network thread as they come
/// (<see cref="ReceiveOnNetworkThread"/>, <see cref="ThreadFunc"/>), so neither waits for a long main
/// thread frame; completed transfers are handed up on the main thread.
/// </summary>
public sealed class UDPAcknowledgedReceive
{
    public const int s_maxRecentTransferIDs = 10;
    public const int s_numPendingAcks = 128;

    public delegate void TransferReceived(string ipAddress, int portOffset, byte[] data, int dataSize);

    public delegate bool TransferCanBeTaken(byte[] data, int dataSize);

    // Guards the transfers being assembled, the recently completed ids and the counters: parts come on
    // the network thread, completed transfers leave on the main thread. Taken before the other two locks.
    private readonly object m_activeLock = new();
    private readonly List<ReceiveBuffer> m_activeBuffers = new(NetworkConfig.UDPReceiveNumCompleteBuffers);
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> m_networkThreadLog = new();
    private readonly List<PendingSendAck> m_pendingAcks = new(s_numPendingAcks);
    private readonly object m_pendingAcksLock = new();
    private readonly TypeFactory m_factory = new();
    private readonly object m_factoryLock = new();
    private readonly UDPSend m_udpSend;
    private readonly UDPAcknowledgement m_thread_ackBuffer = new();
    private readonly Queue<int> m_recentlyCompletedTransferIDs = new(s_maxRecentTransferIDs + 1);
    private readonly AIMDParam m_partReceiveTimeout;
    private readonly PendingSendAck m_heartbeatAck = new();
    private readonly Action<string> m_logDelegate;
    private readonly bool m_verboseLogging;
    private readonly Func<DateTime> m_now;

    private volatile string m_senderIP = "";
    private volatile int m_ackPort = -1;
    private volatile int m_ackPortOffset = -1;
    private DateTime m_nextHeartbeatTime;
    private volatile bool m_enableHeartbeat;
    private volatile bool m_resetting;
    private float m_lastUpdateTime;
    private bool m_onNetworkThread;

    public UDPAcknowledgedReceive(UDPSend udpSend, float initialPartReceiveTimeout, float partReceiveSuccessAdd, float partReceiveFailureMultiply,
        float partReceiveMin, float partReceiveMax, Action<string> logDelegate, bool verboseLogging, Func<DateTime>? now = null)
    {
        m_udpSend = udpSend;
        m_partReceiveTimeout = new AIMDParam(initialPartReceiveTimeout, partReceiveSuccessAdd, partReceiveFailureMultiply, partReceiveMin, partReceiveMax);
        m_partReceiveTimeout.OnChange += OnPartReceiveTimeoutParamChange;
        m_logDelegate = logDelegate;
        m_verboseLogging = verboseLogging;
        m_now = now ?? (() => GameEngine.Current?.TimeInstance.Now ?? DateTime.Now);
        m_factory.AddPool<ReceiveBuffer>(NetworkConfig.UDPReceiveNumCompleteBuffers);
        m_factory.AddPool<PendingSendAck>(s_numPendingAcks);
        m_nextHeartbeatTime = m_now().AddSeconds(NetworkConfig.ConnectionHeartbeatFrequency);
    }

    public event TransferReceived? OnTransferReceived;

    /// <summary>
    /// Asked, on the main thread, before each completed transfer is handed up: false keeps it, and every
    /// completed one after it, for a later update. Parts come as fast as the console sends them, so the
    /// parking room above decides how much one frame takes.
    /// </summary>
    public TransferCanBeTaken? CanHandUp { get; set; }

    public static event Action<string, int, float>? OnReceiveTimeoutChanged;

    public double PartsReceived { get; private set; }

    public double TotalBufferParts { get; private set; }

    /// <summary>Part datagrams refused because their counts or positions lie outside the model's limits.</summary>
    public int RejectedParts { get; private set; }

    public int ActiveTransferCount
    {
        get
        {
            lock (m_activeLock)
                return m_activeBuffers.Count;
        }
    }

    /// <summary>The console's address, where acknowledgements go and the only one whose parts are taken on the network thread.</summary>
    public string AckIP => m_senderIP;

    public void SetAckIP(string ipAddress) => m_senderIP = ipAddress;

    public void SetAckPort(int ackPort, int ackPortOffset)
    {
        Dbg.AssertMessage(ackPortOffset >= 0, "Bad port offset!");
        m_ackPort = ackPort;
        m_ackPortOffset = ackPortOffset;
    }

    public void SetEnableHeartbeat(bool enable) => m_enableHeartbeat = enable;

    public bool GetIsAnyActivity() => ActiveTransferCount > 0;

    public static bool GetBufferComplete(ReceiveBuffer buffer) => buffer.PendingPartIDs.Count == 0;

    /// <summary>A datagram handed over by the main thread; see <see cref="ReceiveOnNetworkThread"/>.</summary>
    public void OnDataReceived(byte[] data, int dataSize)
    {
        lock (m_activeLock)
            Receive(data, dataSize);
    }

    /// <summary>
    /// A datagram taken straight off the socket on the network thread: a part is stored and
    /// acknowledged at once, and its log lines wait for the main thread's next update.
    /// </summary>
    public void ReceiveOnNetworkThread(byte[] data, int dataSize)
    {
        lock (m_activeLock)
        {
            m_onNetworkThread = true;
            try
            {
                Receive(data, dataSize);
            }
            finally
            {
                m_onNetworkThread = false;
            }
        }
    }

    private void Receive(byte[] data, int dataSize)
    {
        int failCode = 0;
        if (!UDPPart.GetIsPartData(data, dataSize, ref failCode))
        {
            if (m_verboseLogging)
                Say("UDPAcknowledgedReceive.OnDataReceived - doesn't look like part data - code " + failCode);
            return;
        }
        PartsReceived++;
        UDPPart.ReadPartInfo(data, out int transferID, out int partIdx, out int numParts);
        if (m_verboseLogging)
            Say("UDPAcknowledgedReceive.OnDataReceived - got data: transfer " + transferID + " part " + partIdx + " of " + numParts + " from " + m_senderIP + " " + m_ackPortOffset);
        if (!GetIsWithinLimits(data, numParts))
        {
            RejectedParts++;
            return;
        }
        if (m_recentlyCompletedTransferIDs.Contains(transferID))
        {
            ReacknowledgeCompleted(transferID);
            return;
        }
        var buffer = FindOrStartBuffer(transferID, numParts);
        if (buffer == null)
            return;
        if (buffer.NumParts != numParts)
        {
            RejectedParts++;
            return;
        }
        UDPPart.ReadPartData(data, buffer.DataBuffer, out int payloadOffset, out int payloadSize);
        if (partIdx == numParts - 1)
            buffer.DataSize = payloadOffset + payloadSize;
        if (buffer.PendingPartIDs.Remove(partIdx))
            TotalBufferParts++;
        else
            m_partReceiveTimeout.OnSuccess();
        if (m_verboseLogging)
            Say(" Remaining parts: " + string.Concat(buffer.PendingPartIDs.Select(i => i + ",")));
        buffer.ActivityFlag = true;
        EnqueueAcknowledgement(PartBitmaps.FromPending(buffer.PendingPartIDs), transferID);
    }

    // The console is an unchecked peer: nothing it declares may reach outside the assembly buffer.
    private static bool GetIsWithinLimits(byte[] data, int numParts)
    {
        if (numParts > PartBitmaps.MaxParts)
            return false;
        UDPPart.ReadPartLayout(data, out int payloadOffset, out int payloadSize);
        return payloadOffset >= 0 && payloadOffset <= ReceiveBuffer.MaxTransferBytes - payloadSize;
    }

    private void ReacknowledgeCompleted(int transferID)
    {
        if (Monitor.TryEnter(m_pendingAcksLock, UDPReceive.s_monitorEnterTimeoutMS))
        {
            try
            {
                if (FindQueued(transferID) != null)
                    return;
            }
            finally
            {
                Monitor.Exit(m_pendingAcksLock);
            }
        }
        Say("  Transfer " + transferID + " recently completed - sending another acknowledgement");
        EnqueueAcknowledgement(default, transferID);
    }

    private ReceiveBuffer? FindOrStartBuffer(int transferID, int numParts)
    {
        foreach (var active in m_activeBuffers)
        {
            if (active.TransferID == transferID)
                return active;
        }
        ReceiveBuffer? buffer = null;
        lock (m_factoryLock)
        {
            if (!m_factory.GetMemberAvailable(typeof(ReceiveBuffer)))
                EvictStalled(transferID);
            if (m_factory.GetMemberAvailable(typeof(ReceiveBuffer)))
            {
                buffer = m_factory.GetMember<ReceiveBuffer>();
                buffer.TransferID = transferID;
                m_activeBuffers.Add(buffer);
            }
        }
        if (buffer == null)
        {
            Say("***UDPAcknowledgedReceive ran out of receive buffers!!");
            return null;
        }
        buffer.NumParts = numParts;
        for (int i = 0; i < numParts; i++)
            buffer.PendingPartIDs.Add(i);
        return buffer;
    }

    // Transfers the console began and never finished would otherwise hold every buffer until the
    // next reset: with none free, the one that has waited longest past the part time-out goes.
    private void EvictStalled(int forTransferID)
    {
        ReceiveBuffer? oldest = null;
        float stalledBefore = m_lastUpdateTime - m_partReceiveTimeout.Current;
        foreach (var active in m_activeBuffers)
        {
            if (active.ActivityFlag || GetBufferComplete(active) || active.LastPartTime >= stalledBefore)
                continue;
            if (oldest == null || active.LastPartTime < oldest.LastPartTime)
                oldest = active;
        }
        if (oldest == null)
            return;
        Say("UDPAcknowledgedReceive: dropping stalled transfer " + oldest.TransferID + " to receive transfer " + forTransferID);
        m_activeBuffers.Remove(oldest);
        m_factory.ReturnMember(oldest);
    }

    // A line of the network thread waits for the main thread, which writes the log.
    private void Say(string zLine)
    {
        if (m_onNetworkThread)
            m_networkThreadLog.Enqueue(zLine);
        else
            m_logDelegate(zLine);
    }

    /// <summary>Queues an acknowledgement; one already queued for the transfer is merged block by block.</summary>
    public void EnqueueAcknowledgement(PartBitmaps bitmaps, int transferID)
    {
        lock (m_pendingAcksLock)
        {
            var queued = FindQueued(transferID);
            if (queued != null)
            {
                queued.Parts.IntersectWith(bitmaps);
                return;
            }
        }
        PendingSendAck entry;
        lock (m_factoryLock)
            entry = m_factory.GetMember<PendingSendAck>();
        entry.TransferID = transferID;
        entry.Parts = bitmaps;
        lock (m_pendingAcksLock)
            m_pendingAcks.Add(entry);
    }

    public int QueuedAckCount
    {
        get
        {
            lock (m_pendingAcksLock)
                return m_pendingAcks.Count;
        }
    }

    private PendingSendAck? FindQueued(int transferID)
    {
        foreach (var queued in m_pendingAcks)
        {
            if (queued.TransferID == transferID)
                return queued;
        }
        return null;
    }

    /// <summary>
    /// Network thread: queues the heartbeat when it is due, then hands the queued acknowledgements to
    /// the send queue while there is room in it; true when it handed any. The heartbeat is kept here,
    /// not in the main thread's update, so that no long frame holds it past its second.
    /// </summary>
    public bool ThreadFunc()
    {
        if (!WifiInformation.IsWifiAvailable || m_resetting)
            return false;
        EnqueueHeartbeat();
        bool handed = false;
        while (true)
        {
            PendingSendAck entry;
            bool more;
            lock (m_pendingAcksLock)
            {
                if (m_pendingAcks.Count == 0)
                    return handed;
                entry = m_pendingAcks[0];
                m_pendingAcks.RemoveAt(0);
                more = m_pendingAcks.Count > 0;
            }
            var parts = entry.Parts;
            m_thread_ackBuffer.MakeAck(entry.TransferID, parts.Parts0_63, parts.Parts64_127, parts.Parts128_191, parts.Parts192_255);
            if (m_verboseLogging)
                m_networkThreadLog.Enqueue("UDPAcknowledgedReceive: acknowledge " + entry.TransferID + " PartIDs_0_63 " + parts.Parts0_63 + " PartIDs_64_127 " + parts.Parts64_127
                    + " PartIDs_128_191 " + parts.Parts128_191 + " PartIDs_191_256 " + parts.Parts192_255 + " to " + m_senderIP);
            if (!m_udpSend.TryStartDataSend(m_thread_ackBuffer.Buffer, 0, UDPAcknowledgement.DataSize, m_senderIP, m_ackPort, false))
            {
                lock (m_pendingAcksLock)
                    m_pendingAcks.Add(entry);
                return handed;
            }
            handed = true;
            lock (m_pendingAcksLock)
            {
                m_heartbeatAck.TransferID = entry.TransferID;
                m_heartbeatAck.Parts = entry.Parts;
                m_nextHeartbeatTime = m_now().AddSeconds(NetworkConfig.ConnectionHeartbeatFrequency);
            }
            lock (m_factoryLock)
                m_factory.ReturnMember(entry);
            if (!more)
                return handed;
        }
    }

    public void Update(float currentTime, float deltaTime)
    {
        lock (m_activeLock)
        {
            m_lastUpdateTime = currentTime;
            HandUpCompleted();
            LogTimeouts(currentTime);
        }
        while (m_networkThreadLog.TryDequeue(out var line))
            m_logDelegate(line);
    }

    private void HandUpCompleted()
    {
        bool anyComplete = false;
        for (int i = 0; i < m_activeBuffers.Count; i++)
        {
            var buffer = m_activeBuffers[i];
            if (!GetBufferComplete(buffer))
                continue;
            if (CanHandUp?.Invoke(buffer.DataBuffer, buffer.DataSize) == false)
                break;
            anyComplete = true;
            buffer.HandedUp = true;
            if (m_verboseLogging)
                m_logDelegate("UDPAcknowledgedReceive - data complete");
            OnTransferReceived?.Invoke(m_senderIP, m_ackPortOffset, buffer.DataBuffer, buffer.DataSize);
            m_recentlyCompletedTransferIDs.Enqueue(buffer.TransferID);
            if (m_recentlyCompletedTransferIDs.Count > s_maxRecentTransferIDs)
                m_recentlyCompletedTransferIDs.Dequeue();
        }
        if (!anyComplete)
            return;
        lock (m_factoryLock)
            m_factory.RecycleItems(m_activeBuffers, static b => b.HandedUp);
    }

    private void LogTimeouts(float currentTime)
    {
        float timeout = m_partReceiveTimeout.Current;
        foreach (var buffer in m_activeBuffers)
        {
            // a whole transfer waiting for room above has not timed out
            if (GetBufferComplete(buffer))
                continue;
            if (buffer.ActivityFlag)
            {
                buffer.ActivityFlag = false;
                buffer.LastActivityTime = currentTime;
                buffer.LastPartTime = currentTime;
            }
            else if (currentTime - timeout > buffer.LastActivityTime)
            {
                m_logDelegate("UDPAcknowledgedReceive: timeout: transfer " + buffer.TransferID + " " + m_senderIP + " " + m_ackPortOffset);
                buffer.LastActivityTime = currentTime;
            }
        }
    }

    private void EnqueueHeartbeat()
    {
        if (!m_enableHeartbeat || m_senderIP.Length == 0 || m_ackPortOffset < 0)
            return;
        lock (m_pendingAcksLock)
        {
            var now = m_now();
            if (now < m_nextHeartbeatTime || m_pendingAcks.Count > 0)
                return;
            PendingSendAck copy;
            lock (m_factoryLock)
                copy = m_factory.GetMember<PendingSendAck>();
            copy.TransferID = m_heartbeatAck.TransferID;
            copy.Parts = m_heartbeatAck.Parts;
            m_pendingAcks.Add(copy);
            m_nextHeartbeatTime = now.AddSeconds(NetworkConfig.ConnectionHeartbeatFrequency);
        }
    }

    /// <summary>Every part the phone sends postpones the next heartbeat.</summary>
    public void OnSendActivity(string ipAddress, int portOffset)
    {
        if (!Monitor.TryEnter(m_pendingAcksLock, UDPReceive.s_monitorEnterTimeoutMS))
            return;
        try
        {
            m_nextHeartbeatTime = m_now().AddSeconds(NetworkConfig.ConnectionHeartbeatFrequency);
        }
        finally
        {
            Monitor.Exit(m_pendingAcksLock);
        }
    }

    public void Reset()
    {
        lock (m_activeLock)
        {
            m_resetting = true;
            lock (m_pendingAcksLock)
            {
                lock (m_factoryLock)
                {
                    foreach (var ack in m_pendingAcks)
                        m_factory.ReturnMember(ack);
                    m_pendingAcks.Clear();
                    foreach (var buffer in m_activeBuffers)
                        m_factory.ReturnMember(buffer);
                    m_activeBuffers.Clear();
                }
                m_heartbeatAck.Reset();
            }
            m_recentlyCompletedTransferIDs.Clear();
            m_resetting = false;
            PartsReceived = 0;
            TotalBufferParts = 0;
        }
    }

    public void Destroy() => m_udpSend.Destroy();

    private void OnPartReceiveTimeoutParamChange(float newValue)
    {
        if (!m_verboseLogging)
            return;
        Say("UDPAcknowledgedReceive: timeout is now " + newValue);
        OnReceiveTimeoutChanged?.Invoke(m_senderIP, m_ackPortOffset, newValue);
    }
}
