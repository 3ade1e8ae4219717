using System.Net;
using System.Net.Sockets;

namespace Brindlecut.Host.Wire;

/// <summary>
/// A loopback address of 127.0.0.0/8 (never 127.0.0.1) held by one test. The holder keeps a socket
/// bound without address reuse on <see cref="ClaimPort"/> of that address, so no other test, no
/// second run of the suite and no benchmark on this machine can claim it until it is released.
/// The link's ports are fixed, so this is what keeps two phones or two consoles apart.
/// </summary>
public sealed class LoopbackAddressClaim : IDisposable
{
    /// <summary>Below the link's ports, so a claim never stands in the way of the link itself.</summary>
    public const int ClaimPort = 9059;

    // 127.0.0.2 to 127.0.255.254, the .0 and .255 hosts of each block left out for clarity.
    private const int FirstIndex = 2;
    private const int IndexCount = 65_534 - FirstIndex;

    // Each process starts somewhere else and never reuses an address in the same run, so a socket
    // a finished test left behind cannot meet the next test's traffic.
    private static int s_next = (int)((long)Environment.ProcessId * 7919 % IndexCount);

    private readonly Socket m_holder;

    private LoopbackAddressClaim(IPAddress address, Socket holder)
    {
        Address = address;
        m_holder = holder;
    }

    public IPAddress Address { get; }

    public string Text => Address.ToString();

    /// <summary>Claims the next free address; fails with the reason when none can be had.</summary>
    public static LoopbackAddressClaim Claim()
    {
        SocketException? last = null;
        for (int tries = 0; tries < IndexCount; tries++)
        {
            var address = AddressAt(FirstIndex + (int)((uint)Interlocked.Increment(ref s_next) % IndexCount));
            if (address == null)
                continue;
            var holder = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            try
            {
                holder.Bind(new IPEndPoint(address, ClaimPort));
                return new LoopbackAddressClaim(address, holder);
            }
            catch (SocketException ex) when (ex.SocketErrorCode == SocketError.AddressAlreadyInUse)
            {
                holder.Dispose();
                last = ex;
            }
            catch
            {
                holder.Dispose();
                throw;
            }
        }
        throw new InvalidOperationException("No loopback address in 127.0.0.2 to 127.0.255.254 could be claimed on port " + ClaimPort
            + ": another process holds that port on every address (" + last?.Message + ").");
    }

    /// <summary>Claims this address; fails with the reason when another console or test holds it.</summary>
    public static LoopbackAddressClaim ClaimAt(IPAddress address)
    {
        if (!IPAddress.IsLoopback(address) || address.AddressFamily != AddressFamily.InterNetwork)
            throw new ArgumentException(address + " is not a loopback IPv4 address.", nameof(address));
        var holder = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            holder.Bind(new IPEndPoint(address, ClaimPort));
            return new LoopbackAddressClaim(address, holder);
        }
        catch (SocketException ex)
        {
            holder.Dispose();
            throw new InvalidOperationException(address + " is in use by another console or test (" + ex.Message + ").", ex);
        }
    }

    private static IPAddress? AddressAt(int index)
    {
        int third = index >> 8;
        int fourth = index & 0xFF;
        if (fourth == 0 || fourth == 255 || (third == 0 && fourth < FirstIndex))
            return null;
        return new IPAddress([127, 0, (byte)third, (byte)fourth]);
    }

    public override string ToString() => Text;

    public void Dispose() => m_holder.Dispose();
}
