namespace Brindlecut.Link;

/// <summary>Clears the answers before the continue button.</summary>
public sealed class ConsoleConnectivityContinueButtonDirectCommandRequest : ConsoleConnectivityDirectCommandRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
