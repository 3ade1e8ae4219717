namespace Brindlecut.Link;

/// <summary>A link-internal player event, handled by the production worker before the app hears of it.</summary>
public abstract class PrototypeConnectivityEventArgs : EventArgs
{
    public abstract void ConnectivityWorkerHandshake(TandemConsoleConnectivityWorker zWorker);
}
