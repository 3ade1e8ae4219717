using System.Net;
using System.Net.Sockets;
using Brindlecut.Engine.Net;

namespace Brindlecut.Link;

/// <summary>
/// The raw sender: any thread queues finished datagrams, the network thread sends them through one
/// unbound socket. Producers wait at most 1 ms for the queue, so the main thread never blocks on it.
/// </summary>
public sealed class UDPSend
{
    public const int s_monitorEnterTimeoutMS = 1;

    private sealed class RunFlag
    {
        public volatile bool sendActive;
    }

    private static readonly PerAppRun<RunFlag> s_flag = new(() => new RunFlag());

    private readonly List<SendData> m_queuedSends;
    private readonly TypeFactory m_pool = new();
    private readonly Action<string> m_logEvent;
    private readonly SocketAddressText m_addresses = new();
    private UdpDatagramSocket? m_socket;
    private string? m_lastRefusedIP;
    private Action<int>? m_sentWatch;

    public UDPSend(Action<string> logDelegate, int queueSize)
    {
        m_logEvent = logDelegate;
        m_queuedSends = new List<SendData>(queueSize);
        m_pool.AddPool<SendData>(queueSize);
    }

    /// <summary>Set once a datagram first reached the socket in this run of the app; a diagnostic, never cleared.</summary>
    public static bool SEND_ACTIVE => s_flag.Value.sendActive;

    /// <summary>Reads the send flag and clears it, for the diagnostics display that watches for sends; a send between the two is seen a frame later.</summary>
    public static bool TakeSendActive()
    {
        bool set = s_flag.Value.sendActive;
        s_flag.Value.sendActive = false;
        return set;
    }

    public bool GetCanStartSend() => true;

    /// <summary>Told, on the network thread, the size of each datagram as it leaves; none unless something measures the link.</summary>
    public Action<int>? SentWatch
    {
        get => Volatile.Read(ref m_sentWatch);
        set => Volatile.Write(ref m_sentWatch, value);
    }

    /// <summary>Queues a copy of one datagram; false when the queue was busy for 1 ms or all slots are taken.</summary>
    public bool TryStartDataSend(byte[] data, int offset, int dataSize, string ip, int port, bool broadcast)
    {
        if (port < NetworkConfig.UDPClientSendStartPort)
            ProjectNetworkHelpers.LogError("Bad send port: " + port);
        // the message is built only on failure: this runs for every datagram
        if (dataSize < 0 || dataSize > NetworkConfig.UDPBufferSizeBytes)
            Dbg.AssertMessage(false, "Datagram too large: " + dataSize);
        if (!Monitor.TryEnter(m_queuedSends, s_monitorEnterTimeoutMS))
            return false;
        try
        {
            if (!m_pool.GetMemberAvailable(typeof(SendData)))
                return false;
            var entry = m_pool.GetMember<SendData>();
            Array.Copy(data, offset, entry.Data, 0, dataSize);
            entry.SendDataSize = dataSize;
            entry.SendOffset = 0;
            entry.SendCompleted = false;
            entry.Broadcast = broadcast;
            entry.IP = ip;
            entry.Port = port;
            m_queuedSends.Add(entry);
            return true;
        }
        finally
        {
            Monitor.Exit(m_queuedSends);
        }
    }

    /// <summary>A copy of the queued datagram at a position, for inspection.</summary>
    internal byte[] PeekQueued(int index)
    {
        lock (m_queuedSends)
            return m_queuedSends[index].Data[..m_queuedSends[index].SendDataSize];
    }

    public int QueuedCount
    {
        get
        {
            lock (m_queuedSends)
                return m_queuedSends.Count;
        }
    }

    /// <summary>One sending cycle of the network thread.</summary>
    public void ThreadFunc()
    {
        if (!WifiInformation.IsWifiAvailable || WifiInformation.NetworkProblemsDetected)
        {
            CloseSocket();
            return;
        }
        try
        {
            if (ProjectNetworkHelpers.Platform.ConsumeUdpSendIpChanged())
                CloseSocket();
            m_socket ??= UdpDatagramSocket.CreateUnbound(NetworkConfig.UDPSendSocketBufferSize);
            lock (m_queuedSends)
            {
                while (m_queuedSends.Count > 0)
                    SendHead(m_socket);
            }
        }
        catch
        {
            CloseSocket();
            WifiInformation.NetworkProblemsDetected = true;
            throw;
        }
    }

    private void SendHead(UdpDatagramSocket socket)
    {
        var entry = m_queuedSends[0];
        SocketAddress? destination;
        if (entry.Broadcast)
        {
            socket.EnableBroadcast();
            destination = UdpDatagramSocket.MakeAddress(IPAddress.Broadcast, entry.Port);
        }
        else
        {
            destination = m_addresses.Parse(entry.IP, entry.Port);
        }
        // A datagram that can never go out is dropped, so it cannot hold up those behind it.
        if (destination == null)
        {
            ProjectNetworkHelpers.LogError("UDPSend: dropping datagram to unusable address '" + entry.IP + "'");
            Recycle();
            return;
        }
        try
        {
            int sent = socket.SendTo(entry.Data.AsSpan(entry.SendOffset, entry.SendDataSize - entry.SendOffset), destination);
            s_flag.Value.sendActive = true;
            entry.SendOffset += sent;
            m_sentWatch?.Invoke(sent);
        }
        catch (NetworkDestinationRefusedException ex)
        {
            if (!string.Equals(m_lastRefusedIP, entry.IP, StringComparison.Ordinal))
                ProjectNetworkHelpers.LogError("UDPSend: " + ex.Message + " (" + entry.IP + ")");
            m_lastRefusedIP = entry.IP;
            Recycle();
            return;
        }
        if (entry.SendOffset < entry.SendDataSize)
            throw new InvalidOperationException("UDP isn't a stream!");
        Recycle();
    }

    private void Recycle()
    {
        m_pool.ReturnMember(m_queuedSends[0]);
        m_queuedSends.RemoveAt(0);
    }

    /// <summary>Drops every queued datagram.</summary>
    public void Reset()
    {
        lock (m_queuedSends)
        {
            foreach (var entry in m_queuedSends)
                m_pool.ReturnMember(entry);
            m_queuedSends.Clear();
        }
    }

    public void Destroy() => CloseSocket();

    public void CloseSocket()
    {
        var socket = m_socket;
        m_socket = null;
        socket?.Close();
    }

    internal void LogVerbose(string message)
    {
        if (NetworkConfig.UDPLoggingVerbose)
            m_logEvent(message);
    }
}
