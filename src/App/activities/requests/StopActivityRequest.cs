/*
 * Carries no data, as the processor looks up the current activity itself.
 */
namespace Brindlecut.Activities;

/// <summary>Stops the activity that runs.</summary>
public sealed class StopActivityRequest : ActivityRequest
{
    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
