namespace Brindlecut.Link;

/// <summary>
/// The phone's client of the engine's high-level networking. Connecting and disconnecting do
/// nothing, since every message goes over the UDP link, so its events are never raised.
/// </summary>
public class HighLevelNetClient : SceneComponent
{
    private readonly WrappedEvent<INetworkConnection> onConnected = new();
    private readonly WrappedEvent<INetworkClient> onClientStarted = new();
    private readonly WrappedEvent onDisconnected = new();

    public IListenableEvent<INetworkConnection> OnConnected => onConnected;

    public IListenableEvent<INetworkClient> OnClientStarted => onClientStarted;

    public IListenableEvent OnDisconnected => onDisconnected;

    public void Connect(string ip, int port, string password)
    {
    }

    public void Disconnect()
    {
    }
}
