namespace Brindlecut.Link;

/// <summary>Tells the console what kind of phone this is.</summary>
public sealed class ConsoleConnectivitySendDeviceInfoDirectCommandRequest : ConsoleConnectivityDirectCommandRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
