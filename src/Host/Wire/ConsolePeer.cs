using System.Net;
using System.Net.Sockets;
using System.Text;
using Brindlecut.Link;

namespace Brindlecut.Host.Wire;

/// <summary>
/// A console on a loopback address of its own, from the wire formats: answers the join, acknowledges and reassembles the
/// phone's transfers, sends its own transfers in parts with re-sends, and beats once every half
/// second. A join with a new join byte is a new attempt, which drops what was still on its way. Each port offset it serves sits behind a <see cref="LossyRelay"/> (loss 0 for a clean line).
/// </summary>
public sealed class ConsolePeer : IDisposable
{
    private const int BurstParts = 24;
    private static readonly TimeSpan s_resendAfter = TimeSpan.FromMilliseconds(40);
    private static readonly TimeSpan s_heartbeatEvery = TimeSpan.FromMilliseconds(500);

    private sealed class Assembly
    {
        public readonly byte[] Buffer = new byte[ReceiveBuffer.MaxTransferBytes];
        public bool[] Have = [];
        public int Missing;
        public int Size;
    }

    private sealed class Outgoing
    {
        public required int UdpID;
        public required byte[] Message;
        public required bool[] Acked;
        public DateTime LastPass;
        public bool Passed;
    }

    private readonly Socket m_socket;
    private readonly Dictionary<int, LossyRelay> m_relays = new();
    private readonly Dictionary<int, int> m_offsetBySourcePort = new();
    private readonly Dictionary<int, Assembly> m_assemblies = new();
    private readonly HashSet<int> m_completed = new();
    private readonly Queue<byte[]> m_outgoing = new();
    private readonly List<string> m_json = new();
    private readonly List<(int TransferID, byte[] Data)> m_chunks = new();
    private readonly object m_lock = new();
    private readonly Thread m_thread;
    private readonly byte[] m_datagram = new byte[1024];
    private Outgoing? m_current;
    private DateTime m_nextHeartbeat = DateTime.MinValue;
    private int m_nextUdpID = 5000;
    private int m_nextAppID = 70000;
    private volatile bool m_stop;
    private volatile int m_currentOffset;
    private int m_joins;
    private byte? m_lastJoinByte;
    private int m_heartbeatsFromPhone;
    private int m_datagramsSent;
    private long m_lastFromPhone;
    private long m_longestSilence;
    private volatile WireWatch? m_watch;
    private WireWatch.Loop? m_loop;
    private byte m_heardKind;

    /// <summary>
    /// A console on addresses of its own (see <see cref="Addresses"/>); boot the phone with
    /// <c>PhoneLinkRig.Boot(peer)</c> so that it binds the phone's address and joins this console.
    /// </summary>
    public ConsolePeer(double loss = 0, int seed = 1, params int[] extraOffsets)
        : this(LinkAddresses.Claim(), loss, seed, extraOffsets)
    {
    }

    /// <summary>A console on the given addresses, which it disposes with itself.</summary>
    public ConsolePeer(LinkAddresses addresses, double loss = 0, int seed = 1, params int[] extraOffsets)
    {
        Addresses = addresses;
        try
        {
            m_socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            m_socket.ReceiveBufferSize = 1 << 20;
            m_socket.Bind(new IPEndPoint(Addresses.ConsoleAddress, 0));
            var own = (IPEndPoint)m_socket.LocalEndPoint!;
            foreach (int offset in extraOffsets.Prepend(0).Distinct())
            {
                var relay = new LossyRelay(new IPEndPoint(Addresses.ConsoleAddress, NetworkConfig.UDPClientSendStartPort + offset), own,
                    new IPEndPoint(Addresses.PhoneAddress, NetworkConfig.UDPServerSendStartPort + offset), loss, loss, seed + offset);
                m_relays[offset] = relay;
                m_offsetBySourcePort[relay.BackEndPoint.Port] = offset;
            }
        }
        catch
        {
            foreach (var relay in m_relays.Values)
                relay.Dispose();
            m_socket?.Dispose();
            Addresses.Dispose();
            throw;
        }
        m_thread = new Thread(Run) { IsBackground = true, Name = "console peer" };
        m_thread.Start();
    }

    /// <summary>The phone's and this console's loopback addresses, claimed for this peer alone.</summary>
    public LinkAddresses Addresses { get; }

    public string ConsoleIP => Addresses.ConsoleIP;

    /// <summary>When set, the join is refused with this reason.</summary>
    public byte? RefuseWith { get; set; }

    /// <summary>This many join datagrams are taken without an answer, as when the answer is lost on the way.</summary>
    public int JoinAnswersToDrop { get; set; }

    /// <summary>When set, the console has gone quiet: it neither beats nor answers, as a console switched off.</summary>
    public bool Silent { get; set; }

    /// <summary>The port offset the console talks to the phone on.</summary>
    public int CurrentOffset
    {
        get => m_currentOffset;
        set => m_currentOffset = value;
    }

    public int Joins => Volatile.Read(ref m_joins);

    public string? LastJoinUID { get; private set; }

    public int HeartbeatsFromPhone => Volatile.Read(ref m_heartbeatsFromPhone);

    public int DatagramsSent => Volatile.Read(ref m_datagramsSent);

    /// <summary>The longest time between two datagrams from the phone since it first joined (or since <see cref="RestartSilenceWatch"/>).</summary>
    public TimeSpan LongestPhoneSilence => System.Diagnostics.Stopwatch.GetElapsedTime(0, Interlocked.Read(ref m_longestSilence));

    /// <summary>How long the phone has been silent since its last datagram; none before it joined.</summary>
    public TimeSpan? PhoneSilentFor
    {
        get
        {
            long last = Interlocked.Read(ref m_lastFromPhone);
            return last == 0 ? null : System.Diagnostics.Stopwatch.GetElapsedTime(last);
        }
    }

    /// <summary>Records each datagram heard from the phone, the receive loop's stalls and what the relays saw.</summary>
    public void WatchWith(WireWatch zWatch)
    {
        foreach (var relay in m_relays.Values)
            relay.WatchWith(zWatch);
        m_heardKind = zWatch.Kind("heard");
        m_loop = zWatch.Watch("console", 20);
        m_watch = zWatch;
    }

    /// <summary>Measures the phone's silences afresh from its next datagram.</summary>
    public void RestartSilenceWatch()
    {
        Interlocked.Exchange(ref m_lastFromPhone, 0);
        Interlocked.Exchange(ref m_longestSilence, 0);
    }

    public IReadOnlyDictionary<int, LossyRelay> Relays => m_relays;

    public List<string> ReceivedJson
    {
        get
        {
            lock (m_lock)
                return m_json.ToList();
        }
    }

    public List<(int TransferID, byte[] Data)> ReceivedChunks
    {
        get
        {
            lock (m_lock)
                return m_chunks.ToList();
        }
    }

    /// <summary>True when everything queued has been acknowledged by the phone.</summary>
    public bool SendsDone
    {
        get
        {
            lock (m_lock)
                return m_current == null && m_outgoing.Count == 0;
        }
    }

    public void SendJson(params string[] json)
    {
        var data = json.Select(Encoding.UTF8.GetBytes).ToArray();
        if (data.Length == 1)
            Queue(PeerWire.NetworkMessage(PeerWire.JsonTransferID, data[0]));
        else
            Queue(PeerWire.NetworkMessage(NextAppID(), PeerWire.Batch(data.Select(d => (PeerWire.JsonTransferID, d)).ToArray())));
    }

    /// <summary>An announcement and its content in one batch, as the console sends images.</summary>
    public void SendContent(string announcementJson, int contentID, byte[] content) =>
        Queue(PeerWire.NetworkMessage(NextAppID(), PeerWire.Batch((PeerWire.JsonTransferID, Encoding.UTF8.GetBytes(announcementJson)), (contentID, content))));

    /// <summary>Chunks of JSON and content in one batch, read by the phone in this order.</summary>
    public void SendBatch(params (int TransferID, byte[] Data)[] chunks) =>
        Queue(PeerWire.NetworkMessage(NextAppID(), PeerWire.Batch(chunks)));

    public void SendNetworkMessage(int appTransferID, byte[] data) => Queue(PeerWire.NetworkMessage(appTransferID, data));

    /// <summary>A raw datagram to the phone on the current offset, past the re-send machinery.</summary>
    public void SendRaw(byte[] datagram) => SendToPhone(datagram, datagram.Length);

    private int NextAppID() => Interlocked.Increment(ref m_nextAppID);

    private void ForgetSends()
    {
        lock (m_lock)
        {
            m_current = null;
            m_outgoing.Clear();
        }
    }

    private void Queue(byte[] message)
    {
        if (message.Length > ReceiveBuffer.MaxTransferBytes)
            throw new ArgumentException($"A transfer holds at most {ReceiveBuffer.MaxTransferBytes} bytes.");
        lock (m_lock)
            m_outgoing.Enqueue(message);
    }

    private void Run()
    {
        EndPoint from = new IPEndPoint(IPAddress.Loopback, 0);
        while (!m_stop)
        {
            if (m_watch != null)
                m_loop?.Turn();
            try
            {
                if (m_socket.Poll(1000, SelectMode.SelectRead))
                {
                    int size = m_socket.ReceiveFrom(m_datagram, ref from);
                    if (m_offsetBySourcePort.TryGetValue(((IPEndPoint)from).Port, out int offset))
                    {
                        m_watch?.Datagram(m_heardKind, size);
                        Handle(m_datagram, size, offset);
                        HeardFromPhone();
                    }
                }
                Tick();
            }
            catch (SocketException)
            {
                // the phone's port may be closed for a moment while it moves: the datagram is lost
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    // Silences count from the join on (the join datagram included): before it the phone has nothing to say.
    private void HeardFromPhone()
    {
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        long last = Interlocked.Exchange(ref m_lastFromPhone, Joins > 0 ? now : 0);
        if (last != 0 && now - last > Interlocked.Read(ref m_longestSilence))
            Interlocked.Exchange(ref m_longestSilence, now - last);
    }

    private void Handle(byte[] data, int size, int offset)
    {
        if (Silent)
            return;
        if (LinkJoinTags.StartsWith(data, size, LinkJoinTags.Join) && size >= 12)
        {
            Interlocked.Increment(ref m_joins);
            // a join byte of its own is a new attempt: what was on its way to the last one is not the new one's
            if (m_lastJoinByte is byte last && last != data[7])
                ForgetSends();
            m_lastJoinByte = data[7];
            int length = BitConverter.ToInt32(data, 8);
            LastJoinUID = Encoding.UTF8.GetString(data, 12, Math.Clamp(length, 0, size - 12));
            if (JoinAnswersToDrop > 0)
            {
                JoinAnswersToDrop--;
                return;
            }
            var tag = RefuseWith.HasValue ? LinkJoinTags.JoinRefuse : LinkJoinTags.JoinResponse;
            var answer = PeerWire.JoinAnswer(tag, RefuseWith ?? data[7]);
            SendTo(offset, answer, answer.Length);
        }
        else if (PeerWire.IsPart(data, size))
        {
            OnPart(data, size, offset);
        }
        else if (PeerWire.IsAck(data, size))
        {
            OnAck(data);
        }
    }

    private void OnPart(byte[] data, int size, int offset)
    {
        var (udpID, numParts, partIdx, payloadSize, payloadOffset) = PeerWire.ReadPart(data);
        // a part that cannot belong to a transfer is dropped: no datagram may end the console's receive thread
        if (!PartFits(numParts, partIdx, payloadSize, payloadOffset, size))
            return;
        if (m_completed.Contains(udpID))
        {
            Ack(offset, udpID, []);
            return;
        }
        if (!m_assemblies.TryGetValue(udpID, out var assembly))
        {
            assembly = new Assembly { Have = new bool[numParts], Missing = numParts };
            m_assemblies[udpID] = assembly;
        }
        else if (assembly.Have.Length != numParts)
        {
            return;
        }
        Array.Copy(data, PeerWire.PartHeader, assembly.Buffer, payloadOffset, payloadSize);
        if (!assembly.Have[partIdx])
        {
            assembly.Have[partIdx] = true;
            assembly.Missing--;
        }
        if (partIdx == numParts - 1)
            assembly.Size = payloadOffset + payloadSize;
        Ack(offset, udpID, assembly.Have);
        if (assembly.Missing > 0)
            return;
        m_assemblies.Remove(udpID);
        m_completed.Add(udpID);
        Deliver(assembly.Buffer, assembly.Size);
    }

    // the wire's own limits: an acknowledgement's bits and a transfer's bytes
    private static bool PartFits(int zNumParts, int zPartIdx, int zPayloadSize, int zPayloadOffset, int zDatagramSize) =>
        zNumParts >= 1 && zNumParts <= PartBitmaps.MaxParts && zPartIdx >= 0 && zPartIdx < zNumParts && zPayloadSize >= 0
        && zPayloadSize <= zDatagramSize - PeerWire.PartHeader && zPayloadOffset >= 0 && zPayloadOffset <= ReceiveBuffer.MaxTransferBytes - zPayloadSize;

    private void Deliver(byte[] buffer, int size)
    {
        var message = PeerWire.ReadNetworkMessage(buffer, size);
        if (message == null)
            return;
        var (appID, data) = message.Value;
        var chunks = PeerWire.ReadBatch(data) ?? [(appID, data)];
        lock (m_lock)
        {
            foreach (var chunk in chunks)
            {
                m_chunks.Add(chunk);
                if (chunk.TransferID == PeerWire.JsonTransferID)
                    m_json.Add(Encoding.UTF8.GetString(chunk.Data));
            }
        }
    }

    private void Ack(int offset, int udpID, bool[] have)
    {
        var missing = new ulong[4];
        for (int i = 0; i < have.Length; i++)
        {
            if (!have[i])
                missing[i / 64] |= 1UL << (i % 64);
        }
        var ack = PeerWire.Ack(udpID, missing[0], missing[1], missing[2], missing[3]);
        SendTo(offset, ack, ack.Length);
    }

    private void OnAck(byte[] data)
    {
        var (udpID, missing) = PeerWire.ReadAck(data);
        lock (m_lock)
        {
            if (m_current == null || m_current.UdpID != udpID)
            {
                Interlocked.Increment(ref m_heartbeatsFromPhone);
                return;
            }
            for (int i = 0; i < m_current.Acked.Length; i++)
                m_current.Acked[i] = (missing[i / 64] & (1UL << (i % 64))) == 0;
            if (missing.All(block => block == 0))
                m_current = null;
        }
    }

    private void Tick()
    {
        var now = DateTime.UtcNow;
        if (Joins > 0 && !Silent && now >= m_nextHeartbeat)
        {
            var beat = PeerWire.Ack(-1, 0, 0, 0, 0);
            SendToPhone(beat, beat.Length);
            m_nextHeartbeat = now + s_heartbeatEvery;
        }
        Outgoing? current;
        lock (m_lock)
        {
            if (m_current == null && m_outgoing.Count > 0)
            {
                var message = m_outgoing.Dequeue();
                int parts = (message.Length + PeerWire.MaxPayload - 1) / PeerWire.MaxPayload;
                m_current = new Outgoing { UdpID = m_nextUdpID++, Message = message, Acked = new bool[parts] };
            }
            current = m_current;
        }
        if (current == null || (current.Passed && now - current.LastPass < s_resendAfter))
            return;
        SendPass(current);
        current.Passed = true;
        current.LastPass = DateTime.UtcNow;
    }

    // Paced in bursts, so that one phone frame never has more waiting than it can take.
    private void SendPass(Outgoing transfer)
    {
        int sentInBurst = 0;
        for (int i = 0; i < transfer.Acked.Length && !m_stop; i++)
        {
            if (transfer.Acked[i])
                continue;
            int offset = i * PeerWire.MaxPayload;
            int length = Math.Min(PeerWire.MaxPayload, transfer.Message.Length - offset);
            int size = PeerWire.WritePart(m_datagram, transfer.UdpID, transfer.Acked.Length, i, transfer.Message.AsSpan(offset, length), offset);
            SendToPhone(m_datagram, size);
            if (++sentInBurst % BurstParts == 0)
                Thread.Sleep(2);
        }
    }

    private void SendToPhone(byte[] data, int size) => SendTo(m_currentOffset, data, size);

    private void SendTo(int offset, byte[] data, int size)
    {
        if (!m_relays.TryGetValue(offset, out var relay))
            return;
        Interlocked.Increment(ref m_datagramsSent);
        m_socket.SendTo(data, 0, size, SocketFlags.None, relay.BackEndPoint);
    }

    public void Dispose()
    {
        m_stop = true;
        m_thread.Join();
        foreach (var relay in m_relays.Values)
            relay.Dispose();
        m_socket.Dispose();
        Addresses.Dispose();
    }
}
