namespace Brindlecut.Engine.Net;

/// <summary>Raised when a socket is asked to reach or bind an address the engine does not allow.</summary>
public sealed class NetworkDestinationRefusedException : InvalidOperationException
{
    public NetworkDestinationRefusedException(string message)
        : base(message)
    {
    }
}
