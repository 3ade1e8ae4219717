using System.Net;
using System.Net.Sockets;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Net;

/// <summary>
/// Which addresses the engine's sockets may reach. While the running engine is loopback-only (always
/// so under test) only 127.0.0.0/8 is allowed; with no engine running nothing is.
/// </summary>
public static class LoopbackPolicy
{
    public static bool IsAllowed(IPAddress address)
    {
        var engine = GameEngine.Current;
        if (engine == null)
            return false;
        return !engine.Options.LoopbackOnly || IsLoopbackV4(address);
    }

    /// <summary>The same test on a serialised IPv4 address, without allocating.</summary>
    public static bool IsAllowed(SocketAddress address)
    {
        var engine = GameEngine.Current;
        if (engine == null)
            return false;
        if (!engine.Options.LoopbackOnly)
            return true;
        return address.Family == AddressFamily.InterNetwork && address.Size >= 8 && address[4] == 127;
    }

    public static bool IsLoopbackV4(IPAddress address)
    {
        if (address.AddressFamily != AddressFamily.InterNetwork)
            return false;
        Span<byte> bytes = stackalloc byte[4];
        return address.TryWriteBytes(bytes, out _) && bytes[0] == 127;
    }
}
