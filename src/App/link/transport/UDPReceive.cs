using System.Net;
using System.Net.Sockets;
using Brindlecut.Engine.Net;

namespace Brindlecut.Link;

/// <summary>
/// Owns the receiving socket. The network thread reads datagrams into pooled slots; the main thread
/// takes them once per frame and hands each to its listeners. What <see cref="NetworkThreadTaker"/>
/// takes (the console's parts) never waits for the main thread, and an acknowledgement replaces one
/// of the same transfer still waiting, so a long frame cannot fill the slots. A full list or an
/// oversize datagram loses that datagram only: the socket stays open.
/// </summary>
public sealed class UDPReceive
{
    public const int s_monitorEnterTimeoutMS = 1;

    public const int PROBLEM_1_IP_CHANGED = 1;
    public const int PROBLEM_2_SOCKET_UNBOUND = 2;
    public const int PROBLEM_3_NULL_IP = 3;
    public const int PROBLEM_4_RENEWING_SOCKET = 4;
    public const int PROBLEM_5_PORT_REASSIGNED = 5;
    public const int PROBLEM_6_NETWORK_PROBLEMS_DETECTED = 6;

    // The network thread's diagnostic flags; they hold for one run of the app.
    private sealed class RunFlags
    {
        public volatile bool receiveActive;
        public volatile bool receiveHavePort;
        public volatile bool receivingData;
        public volatile bool receiveSocketAvailable;
        public volatile int receiveThreadProblem;
    }

    private static readonly PerAppRun<RunFlags> s_flags = new(() => new RunFlags());

    public static bool RECEIVE_ACTIVE { get => s_flags.Value.receiveActive; private set => s_flags.Value.receiveActive = value; }
    public static bool RECEIVE_HAVE_PORT { get => s_flags.Value.receiveHavePort; private set => s_flags.Value.receiveHavePort = value; }
    public static bool RECEIVING_DATA { get => s_flags.Value.receivingData; private set => s_flags.Value.receivingData = value; }
    public static bool RECEIVE_SOCKET_AVAILABLE { get => s_flags.Value.receiveSocketAvailable; private set => s_flags.Value.receiveSocketAvailable = value; }
    public static int RECEIVE_THREAD_PROBLEM { get => s_flags.Value.receiveThreadProblem; private set => s_flags.Value.receiveThreadProblem = value; }

    // Read-and-clear for the diagnostics display, which watches for the flags being set again.
    public static bool TakeReceiveActive()
    {
        bool set = RECEIVE_ACTIVE;
        RECEIVE_ACTIVE = false;
        return set;
    }

    public static bool TakeReceivingData()
    {
        bool set = RECEIVING_DATA;
        RECEIVING_DATA = false;
        return set;
    }

    public static bool TakeReceiveSocketAvailable()
    {
        bool set = RECEIVE_SOCKET_AVAILABLE;
        RECEIVE_SOCKET_AVAILABLE = false;
        return set;
    }

    public static bool TakeReceiveHavePort()
    {
        bool set = RECEIVE_HAVE_PORT;
        RECEIVE_HAVE_PORT = false;
        return set;
    }

    /// <summary>One received datagram.</summary>
    public sealed class ReceivedData : IPoolItem
    {
        public byte[] Data { get; } = new byte[NetworkConfig.UDPBufferSizeBytes];

        public int DataSize;
        public string IPAddress = "";

        public void Reset()
        {
            DataSize = 0;
            IPAddress = "";
        }
    }

    public delegate void DataReceived(byte[] data, int dataSize, string ipAddress, int portOffset);

    /// <summary>Offered each datagram on the network thread; true when it took the datagram, which then takes no slot.</summary>
    public delegate bool NetworkThreadTake(byte[] data, int dataSize, string ipAddress);

    private readonly List<ReceivedData> m_receivedBuffers;
    private readonly TypeFactory m_pool = new();
    private readonly Action<string> m_logEvent;
    private readonly bool m_verboseLogging;
    private readonly Func<IPAddress?> m_getIPAddress;
    private readonly SocketAddressText m_addressText = new();

    // Big enough for any datagram, so an oversize one is read whole and dropped rather than failing the socket.
    private readonly byte[] m_scratch = new byte[65536];

    private UdpDatagramSocket? m_socket;
    private IPAddress? m_boundIP;
    private volatile int m_port = -1;
    private volatile int m_portOffset = -1;
    private int m_lastPort = -1;
    private volatile bool m_havePort;
    private volatile int m_boundPort = -1;
    private long m_droppedDatagrams;
    private bool m_droppingBurst;
    private string? m_dropReport;
    private string? m_takerFailure;
    private int m_takenSinceUpdate;
    private volatile string m_takenFrom = "";

    public UDPReceive(Action<string> logDelegate, bool verboseLogging, int queueSize, Func<IPAddress?> getIPAddressDelegate)
    {
        m_logEvent = logDelegate;
        m_verboseLogging = verboseLogging;
        m_receivedBuffers = new List<ReceivedData>(queueSize);
        m_pool.AddPool<ReceivedData>(queueSize);
        m_getIPAddress = getIPAddressDelegate;
        StaticCheatObject.RegisterForCheat("Tamsk/HACKS/KillSocket", CloseSocket);
    }

    public event DataReceived? OnDataReceived;

    public event Action<int>? OnReceiveBusy;

    /// <summary>Main thread, once a frame: the network thread took datagrams from this address since the last frame.</summary>
    public event Action<string, int>? OnDataTaken;

    /// <summary>Set before the network thread starts.</summary>
    public NetworkThreadTake? NetworkThreadTaker { get; set; }

    public bool HavePort => m_havePort;

    public int Port => m_port;

    /// <summary>The port the socket is bound on, -1 while none is.</summary>
    public int BoundPort => m_boundPort;

    /// <summary>Size of the last datagram read; a diagnostic.</summary>
    public int LastDataSize { get; private set; }

    /// <summary>Datagrams thrown away because they were oversize, empty or found the list full.</summary>
    public long DroppedDatagrams => Interlocked.Read(ref m_droppedDatagrams);

    public void SetPort(int port, int portOffset)
    {
        Dbg.AssertMessage(portOffset >= 0, "Bad port offset!");
        m_port = port;
        m_portOffset = portOffset;
        m_havePort = true;
    }

    public void SetDoNotHavePort() => m_havePort = false;

    /// <summary>One receiving cycle of the network thread.</summary>
    public void ThreadFunc()
    {
        if (!WifiInformation.IsWifiAvailable || WifiInformation.NetworkProblemsDetected)
        {
            RECEIVE_THREAD_PROBLEM = PROBLEM_6_NETWORK_PROBLEMS_DETECTED;
            CloseSocket();
            return;
        }
        if (!m_havePort)
        {
            CloseSocket();
            return;
        }
        RECEIVE_HAVE_PORT = true;
        int port = m_port;
        if (port != m_lastPort)
        {
            m_lastPort = port;
            CloseSocket();
            RECEIVE_THREAD_PROBLEM = PROBLEM_5_PORT_REASSIGNED;
        }
        if (ProjectNetworkHelpers.Platform.ConsumeUdpReceiveIpChanged())
        {
            CloseSocket();
            RECEIVE_THREAD_PROBLEM = PROBLEM_1_IP_CHANGED;
        }
        if (m_socket != null && !m_socket.IsBound)
        {
            CloseSocket();
            RECEIVE_THREAD_PROBLEM = PROBLEM_2_SOCKET_UNBOUND;
        }
        var own = m_getIPAddress();
        if (own == null)
        {
            CloseSocket();
            RECEIVE_THREAD_PROBLEM = PROBLEM_3_NULL_IP;
            return;
        }
        m_boundIP ??= own;
        if (m_socket == null || !own.Equals(m_boundIP))
        {
            CloseSocket();
            m_socket = UdpDatagramSocket.CreateBound(own, port, NetworkConfig.UDPReceiveTimeoutMS, NetworkConfig.UDPReceiveSocketBufferSize);
            m_boundIP = own;
            m_boundPort = port;
            RECEIVE_THREAD_PROBLEM = PROBLEM_4_RENEWING_SOCKET;
        }
        try
        {
            while (m_socket.HasDatagram)
                ReceiveOne(m_socket);
        }
        catch (Exception ex)
        {
            CloseSocket();
            WifiInformation.NetworkProblemsDetected = true;
            throw new InvalidOperationException("UDPReceive exception: " + ex, ex);
        }
    }

    private void ReceiveOne(UdpDatagramSocket socket)
    {
        RECEIVE_SOCKET_AVAILABLE = true;
        int received;
        SocketAddress from;
        try
        {
            received = socket.ReceiveFrom(m_scratch, out from);
        }
        catch (SocketException ex) when (ex.SocketErrorCode == SocketError.MessageSize)
        {
            Drop("UDPReceive: dropping an oversize datagram");
            return;
        }
        if (received <= 0 || received > NetworkConfig.UDPBufferSizeBytes)
        {
            Drop(received <= 0 ? "UDPReceive: dropping an empty datagram" : "UDPReceive: dropping an oversize datagram of " + received + " bytes");
            return;
        }
        string address = m_addressText.AddressText(from);
        LastDataSize = received;
        if (OfferToTaker(received, address))
        {
            Taken(address);
            return;
        }
        lock (m_receivedBuffers)
        {
            if (ReplaceWaitingAcknowledgement(received, address))
            {
                Taken(address);
                return;
            }
            if (!m_pool.GetMemberAvailable(typeof(ReceivedData)))
            {
                Drop("No buffers available for UDPReceive worker thread - dropping datagrams until the main thread consumes some");
                return;
            }
            m_droppingBurst = false;
            RECEIVE_ACTIVE = true;
            var entry = m_pool.GetMember<ReceivedData>();
            Array.Copy(m_scratch, entry.Data, received);
            RECEIVING_DATA = true;
            RECEIVE_THREAD_PROBLEM = 0;
            entry.DataSize = received;
            entry.IPAddress = address;
            m_receivedBuffers.Add(entry);
        }
    }

    // A fault in what takes the datagram loses that datagram and is logged by the main thread; the socket stays open.
    private bool OfferToTaker(int zSize, string zAddress)
    {
        try
        {
            return NetworkThreadTaker?.Invoke(m_scratch, zSize, zAddress) == true;
        }
        catch (Exception ex)
        {
            Interlocked.Increment(ref m_droppedDatagrams);
            Volatile.Write(ref m_takerFailure, "UDPReceive: a datagram from " + zAddress + " was lost: " + ex);
            return true;
        }
    }

    private void Taken(string zAddress)
    {
        m_droppingBurst = false;
        RECEIVE_ACTIVE = true;
        RECEIVING_DATA = true;
        RECEIVE_THREAD_PROBLEM = 0;
        m_takenFrom = zAddress;
        Interlocked.Increment(ref m_takenSinceUpdate);
    }

    // The acknowledged sender keeps only what the latest acknowledgement of a transfer says, so a newer
    // one from the same sender takes the place of one still waiting; list lock held.
    private bool ReplaceWaitingAcknowledgement(int zSize, string zAddress)
    {
        if (!UDPAcknowledgement.GetIsAckData(m_scratch, zSize))
            return false;
        foreach (var waiting in m_receivedBuffers)
        {
            if (waiting.DataSize == zSize && UDPAcknowledgement.GetIsAckData(waiting.Data, waiting.DataSize)
                && SameTransfer(waiting.Data) && string.Equals(waiting.IPAddress, zAddress, StringComparison.Ordinal))
            {
                Array.Copy(m_scratch, waiting.Data, zSize);
                return true;
            }
        }
        return false;
    }

    private bool SameTransfer(byte[] zWaiting) =>
        zWaiting.AsSpan(UDPAcknowledgement.TransferIDOffset, sizeof(int)).SequenceEqual(m_scratch.AsSpan(UDPAcknowledgement.TransferIDOffset, sizeof(int)));

    // Logged once per burst, by the main thread: a flood must not flood the log too.
    private void Drop(string reason)
    {
        Interlocked.Increment(ref m_droppedDatagrams);
        if (m_droppingBurst)
            return;
        m_droppingBurst = true;
        Volatile.Write(ref m_dropReport, reason);
    }

    /// <summary>Main thread, every frame: hands every waiting datagram to the listeners.</summary>
    public void Update()
    {
        if (Interlocked.Exchange(ref m_dropReport, null) is { } dropped)
            ProjectNetworkHelpers.LogError(dropped);
        if (Interlocked.Exchange(ref m_takerFailure, null) is { } failure)
            ProjectNetworkHelpers.LogError(failure);
        if (Interlocked.Exchange(ref m_takenSinceUpdate, 0) > 0)
            OnDataTaken?.Invoke(m_takenFrom, m_portOffset);
        if (!Monitor.TryEnter(m_receivedBuffers, s_monitorEnterTimeoutMS))
        {
            OnReceiveBusy?.Invoke(m_portOffset);
            return;
        }
        try
        {
            // The lock is held while listeners read, so the network thread cannot reuse the slot meanwhile.
            while (m_receivedBuffers.Count > 0)
            {
                var entry = m_receivedBuffers[0];
                if (m_verboseLogging)
                    m_logEvent("UDPReceive - got some data: size " + entry.DataSize + " from " + entry.IPAddress + " port " + m_port + " "
                        + string.Format("{0:X} {1:X} {2:X} {3:X}", entry.Data[0], entry.Data[1], entry.Data[2], entry.Data[3]));
                m_pool.ReturnMember(entry);
                m_receivedBuffers.RemoveAt(0);
                OnDataReceived?.Invoke(entry.Data, entry.DataSize, entry.IPAddress, m_portOffset);
            }
        }
        finally
        {
            Monitor.Exit(m_receivedBuffers);
        }
    }

    public void Reset()
    {
        lock (m_receivedBuffers)
        {
            foreach (var entry in m_receivedBuffers)
                m_pool.ReturnMember(entry);
            m_receivedBuffers.Clear();
        }
    }

    public void DeleteDataFromAddress(string ipAddress)
    {
        lock (m_receivedBuffers)
            m_pool.RecycleItems(m_receivedBuffers, entry => IPUtil.IsSameAddress(entry.IPAddress, ipAddress));
    }

    public void Destroy() => CloseSocket();

    public void CloseSocket()
    {
        var socket = m_socket;
        m_socket = null;
        m_boundPort = -1;
        socket?.Close();
    }
}
