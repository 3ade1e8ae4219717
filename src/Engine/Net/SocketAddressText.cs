using System.Net;
using System.Net.Sockets;

namespace Brindlecut.Engine.Net;

/// <summary>
/// Turns serialised IPv4 addresses into text and back, remembering the last one so that traffic
/// with one peer allocates nothing. One instance per thread.
/// </summary>
public sealed class SocketAddressText
{
    private readonly byte[] m_lastAddressBytes = new byte[4];
    private string m_lastText = "";
    private bool m_haveLast;

    private string? m_lastParsedText;
    private int m_lastParsedPort = -1;
    private SocketAddress? m_lastParsed;

    /// <summary>The dotted text of the address part of an IPv4 socket address.</summary>
    public string AddressText(SocketAddress address)
    {
        if (m_haveLast && address[4] == m_lastAddressBytes[0] && address[5] == m_lastAddressBytes[1]
            && address[6] == m_lastAddressBytes[2] && address[7] == m_lastAddressBytes[3])
            return m_lastText;
        for (int i = 0; i < 4; i++)
            m_lastAddressBytes[i] = address[4 + i];
        m_lastText = new IPAddress(m_lastAddressBytes).ToString();
        m_haveLast = true;
        return m_lastText;
    }

    /// <summary>The port of an IPv4 socket address.</summary>
    public static int Port(SocketAddress address) => (address[2] << 8) | address[3];

    /// <summary>The socket address of an address text and port, or none when the text is not an IPv4 address.</summary>
    public SocketAddress? Parse(string ip, int port)
    {
        if (m_lastParsed != null && port == m_lastParsedPort && string.Equals(ip, m_lastParsedText, StringComparison.Ordinal))
            return m_lastParsed;
        if (!IPAddress.TryParse(ip, out var address) || address.AddressFamily != AddressFamily.InterNetwork)
            return null;
        m_lastParsed = UdpDatagramSocket.MakeAddress(address, port);
        m_lastParsedText = ip;
        m_lastParsedPort = port;
        return m_lastParsed;
    }
}
