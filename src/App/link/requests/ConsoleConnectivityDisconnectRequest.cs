namespace Brindlecut.Link;

/// <summary>Leaves the console game: by the phone's own choice (true) or because the link dropped.</summary>
public sealed class ConsoleConnectivityDisconnectRequest(bool zDisconnectSelf) : ConsoleConnectivityRequest
{
    public bool DisconnectSelf { get; } = zDisconnectSelf;

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
