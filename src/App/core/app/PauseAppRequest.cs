/*
 * Issued for PauseAppEvent; the processor overload it selects has an empty body.
 */
namespace Brindlecut.Core;

/// <summary>The app was paused.</summary>
public sealed class PauseAppRequest : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
