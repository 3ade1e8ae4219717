namespace Brindlecut.Link;

/// <summary>The scene worker of the Wi-Fi notice; it raises its events on <see cref="WifiConnectivityEvent"/>.</summary>
public class WifiConnectivityWorker : SceneComponent
{
    private readonly WrappedEvent<WifiConnectivityOverlayEventArgs> wifiConnectivityEvent = new();

    public IListenableEvent<WifiConnectivityOverlayEventArgs> WifiConnectivityEvent => wifiConnectivityEvent;
}
