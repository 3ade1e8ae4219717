namespace Brindlecut.Link;

/// <summary>Clears the answers before a text entry.</summary>
public sealed class ConsoleConnectivityTextEntryDirectCommandRequest : ConsoleConnectivityDirectCommandRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
