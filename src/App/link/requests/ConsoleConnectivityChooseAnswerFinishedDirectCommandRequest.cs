namespace Brindlecut.Link;

/// <summary>Ends the answer choice: the cards leave, and the screen too.</summary>
public sealed class ConsoleConnectivityChooseAnswerFinishedDirectCommandRequest : ConsoleConnectivityDirectCommandRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
