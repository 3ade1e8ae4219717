/*
 * Issued for ResumeAppEvent; the processor overload it selects has an empty body.
 */
namespace Brindlecut.Core;

/// <summary>The app was resumed.</summary>
public sealed class ResumeAppRequest : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
