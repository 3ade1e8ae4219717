namespace Brindlecut.Core;

/// <summary>Closes the console link as the app quits.</summary>
public sealed class QuitAppRequest : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
