using System.Net;
using System.Net.Sockets;

namespace Brindlecut.Engine.Net;

/// <summary>
/// The engine's IPv4 datagram socket. Every send and bind goes through <see cref="LoopbackPolicy"/>;
/// sends and receives use serialised addresses so that steady traffic allocates nothing.
/// </summary>
public sealed class UdpDatagramSocket : IDisposable
{
    private readonly Socket m_socket;
    private readonly SocketAddress m_receivedFrom = new(AddressFamily.InterNetwork);

    private UdpDatagramSocket(Socket socket)
    {
        m_socket = socket;
    }

    /// <summary>A socket for sending only: address reuse on, not bound to a fixed port.</summary>
    public static UdpDatagramSocket CreateUnbound(int sendBufferSize)
    {
        var socket = NewSocket();
        socket.SendBufferSize = sendBufferSize;
        return new UdpDatagramSocket(socket);
    }

    /// <summary>A socket bound to one local address and port, for receiving.</summary>
    public static UdpDatagramSocket CreateBound(IPAddress address, int port, int receiveTimeoutMs, int receiveBufferSize)
    {
        if (!LoopbackPolicy.IsAllowed(address))
            throw new NetworkDestinationRefusedException("Binding to " + address + " is not allowed here.");
        var socket = NewSocket();
        try
        {
            socket.ReceiveTimeout = receiveTimeoutMs;
            socket.ReceiveBufferSize = receiveBufferSize;
            socket.Bind(new IPEndPoint(address, port));
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        return new UdpDatagramSocket(socket);
    }

    public static SocketAddress MakeAddress(IPAddress address, int port) => new IPEndPoint(address, port).Serialize();

    public bool IsBound => m_socket.IsBound;

    public int Available => m_socket.Available;

    /// <summary>
    /// Whether a datagram waits. Unlike <see cref="Available"/> this also sees an empty datagram,
    /// which would otherwise sit at the head of the queue and hide everything behind it.
    /// </summary>
    public bool HasDatagram => m_socket.Poll(0, SelectMode.SelectRead);

    public EndPoint? LocalEndPoint => m_socket.LocalEndPoint;

    public void EnableBroadcast() => m_socket.EnableBroadcast = true;

    /// <summary>Sends one datagram; refuses a destination the engine does not allow.</summary>
    public int SendTo(ReadOnlySpan<byte> data, SocketAddress destination)
    {
        if (!LoopbackPolicy.IsAllowed(destination))
            throw new NetworkDestinationRefusedException("Sending outside loopback is not allowed here.");
        return m_socket.SendTo(data, SocketFlags.None, destination);
    }

    /// <summary>Receives one datagram; <paramref name="from"/> is reused by the next receive.</summary>
    public int ReceiveFrom(Span<byte> buffer, out SocketAddress from)
    {
        int received = m_socket.ReceiveFrom(buffer, SocketFlags.None, m_receivedFrom);
        from = m_receivedFrom;
        return received;
    }

    /// <summary>Shuts both directions down and closes; errors are of no interest at that point.</summary>
    public void Close()
    {
        try
        {
            m_socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
        }
        catch (ObjectDisposedException)
        {
        }
        m_socket.Dispose();
    }

    public void Dispose() => Close();

    private static Socket NewSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        return socket;
    }
}
