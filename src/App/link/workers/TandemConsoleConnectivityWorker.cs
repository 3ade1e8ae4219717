namespace Brindlecut.Link;

/// <summary>The production console link worker: it talks to the console over the local network.</summary>
public class TandemConsoleConnectivityWorker : ConsoleConnectivityWorker
{
    // The network thread reads the Wi-Fi facts without a lock; they are refreshed here first every frame.
    protected override void Update() => WifiInformation.CacheWifiState();
}
