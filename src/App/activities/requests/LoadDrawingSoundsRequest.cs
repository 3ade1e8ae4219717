/*
 * Carries no data; its type alone selects the processor overload that loads the sounds.
 */
namespace Brindlecut.Activities;

/// <summary>Preloads the drawing sounds.</summary>
public sealed class LoadDrawingSoundsRequest : ActivityRequest
{
    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
