/*
 * Selects the processor overload that quits the current engine; QuitAppEvent leads here.
 */
namespace Brindlecut.Core;

/// <summary>Ends the application.</summary>
public sealed class ForceQuitAppRequest : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
