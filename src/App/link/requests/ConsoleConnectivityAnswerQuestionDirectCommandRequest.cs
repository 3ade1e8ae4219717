namespace Brindlecut.Link;

/// <summary>Puts the question's answer images and texts up.</summary>
public sealed class ConsoleConnectivityAnswerQuestionDirectCommandRequest : ConsoleConnectivityDirectCommandRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
