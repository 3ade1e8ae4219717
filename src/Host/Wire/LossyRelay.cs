using System.Net;
using System.Net.Sockets;

namespace Brindlecut.Host.Wire;

/// <summary>
/// A UDP relay on loopback that drops a seeded share of datagrams in each direction. What the
/// client sends to the front goes to the server from the back; what reaches the back goes to the
/// client from the front (to a fixed address, or to whoever last wrote to the front).
/// </summary>
public sealed class LossyRelay : IDisposable
{
    private readonly Socket m_front;
    private readonly Socket m_back;
    private readonly IPEndPoint m_server;
    private readonly IPEndPoint? m_fixedClient;
    private readonly double m_lossToServer;
    private readonly double m_lossToClient;
    private readonly Thread m_frontThread;
    private readonly Thread m_backThread;
    private readonly Random m_randomToServer;
    private readonly Random m_randomToClient;
    private volatile IPEndPoint? m_lastClient;
    private volatile bool m_stop;
    private volatile WireWatch? m_watch;
    private WireWatch.Loop? m_frontLoop;
    private byte m_kindFromClient;
    private byte m_kindDroppedFromClient;
    private long m_toServer;
    private long m_droppedToServer;
    private long m_toClient;
    private long m_droppedToClient;

    /// <summary>A relay whose front is a port of 127.0.0.1 (0 for any free one).</summary>
    public LossyRelay(int frontPort, IPEndPoint server, IPEndPoint? client, double lossToServer, double lossToClient, int seed)
        : this(new IPEndPoint(IPAddress.Loopback, frontPort), server, client, lossToServer, lossToClient, seed)
    {
    }

    /// <summary>A relay whose front is bound to <paramref name="front"/>; its back sits on the same address.</summary>
    public LossyRelay(IPEndPoint front, IPEndPoint server, IPEndPoint? client, double lossToServer, double lossToClient, int seed)
    {
        RequireLoopback(front);
        RequireLoopback(server);
        if (client != null)
            RequireLoopback(client);
        m_server = server;
        m_fixedClient = client;
        m_lossToServer = lossToServer;
        m_lossToClient = lossToClient;
        m_randomToServer = new Random(seed);
        m_randomToClient = new Random(seed * 7919 + 1);
        m_front = Bind(front);
        try
        {
            m_back = Bind(new IPEndPoint(front.Address, 0));
        }
        catch
        {
            m_front.Dispose();
            throw;
        }
        m_frontThread = new Thread(() => Pump(m_front, ToServer)) { IsBackground = true, Name = "relay front" };
        m_backThread = new Thread(() => Pump(m_back, ToClient)) { IsBackground = true, Name = "relay back" };
        m_frontThread.Start();
        m_backThread.Start();
    }

    public IPEndPoint FrontEndPoint => (IPEndPoint)m_front.LocalEndPoint!;

    public IPEndPoint BackEndPoint => (IPEndPoint)m_back.LocalEndPoint!;

    public long ForwardedToServer => Interlocked.Read(ref m_toServer);

    public long DroppedToServer => Interlocked.Read(ref m_droppedToServer);

    public long ForwardedToClient => Interlocked.Read(ref m_toClient);

    public long DroppedToClient => Interlocked.Read(ref m_droppedToClient);

    /// <summary>Records each datagram from the client, forwarded or dropped, and the front thread's stalls.</summary>
    public void WatchWith(WireWatch zWatch)
    {
        m_kindFromClient = zWatch.Kind("relay");
        m_kindDroppedFromClient = zWatch.Kind("relay-dropped");
        m_frontLoop = zWatch.Watch("relay", 60);
        m_watch = zWatch;
    }

    private void ToServer(byte[] data, int size, IPEndPoint from)
    {
        m_lastClient = from;
        if (m_lossToServer > 0 && m_randomToServer.NextDouble() < m_lossToServer)
        {
            Interlocked.Increment(ref m_droppedToServer);
            m_watch?.Datagram(m_kindDroppedFromClient, size);
            return;
        }
        m_watch?.Datagram(m_kindFromClient, size);
        Interlocked.Increment(ref m_toServer);
        m_back.SendTo(data, 0, size, SocketFlags.None, m_server);
    }

    private void ToClient(byte[] data, int size, IPEndPoint from)
    {
        var client = m_fixedClient ?? m_lastClient;
        if (client == null)
            return;
        if (m_lossToClient > 0 && m_randomToClient.NextDouble() < m_lossToClient)
        {
            Interlocked.Increment(ref m_droppedToClient);
            return;
        }
        Interlocked.Increment(ref m_toClient);
        m_front.SendTo(data, 0, size, SocketFlags.None, client);
    }

    private void Pump(Socket socket, Action<byte[], int, IPEndPoint> forward)
    {
        var buffer = new byte[65536];
        EndPoint from = new IPEndPoint(IPAddress.Loopback, 0);
        while (!m_stop)
        {
            if (socket == m_front && m_watch != null)
                m_frontLoop?.Turn();
            try
            {
                if (!socket.Poll(20_000, SelectMode.SelectRead))
                    continue;
                int size = socket.ReceiveFrom(buffer, ref from);
                forward(buffer, size, (IPEndPoint)from);
            }
            catch (SocketException)
            {
                // a closed peer port: the datagram is lost, as on a real network
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    // No address reuse: a second relay on the same address and port must fail here, with the reason,
    // rather than share the port and silently take some of the other's datagrams.
    private static Socket Bind(IPEndPoint at)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.ReceiveBufferSize = 1 << 20;
            socket.Bind(at);
            return socket;
        }
        catch (SocketException ex)
        {
            socket.Dispose();
            throw new InvalidOperationException("The relay could not bind " + at + ": " + ex.SocketErrorCode + " (" + ex.Message + ")", ex);
        }
    }

    internal static void RequireLoopback(IPEndPoint endPoint)
    {
        if (!IPAddress.IsLoopback(endPoint.Address))
            throw new ArgumentException("Test traffic stays on loopback: " + endPoint);
    }

    public void Dispose()
    {
        m_stop = true;
        m_frontThread.Join();
        m_backThread.Join();
        m_front.Dispose();
        m_back.Dispose();
    }
}
