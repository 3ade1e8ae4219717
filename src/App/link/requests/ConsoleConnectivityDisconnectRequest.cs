namespace Brindlecut.Link;

/// <summary>Leaves the console: by telling it (self) or because the link is already gone.</summary>
public sealed class ConsoleConnectivityDisconnectRequest(bool zDisconnectSelf) : ConsoleConnectivityRequest
{
    public bool DisconnectSelf { get; } = zDisconnectSelf;

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
