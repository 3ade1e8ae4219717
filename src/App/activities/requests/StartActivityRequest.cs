namespace Brindlecut.Activities;

/// <summary>Stops the current activity and starts one of the type.</summary>
public sealed class StartActivityRequest(eActivityType zActivityType) : ActivityRequest
{
    public eActivityType ActivityType { get; } = zActivityType;

    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
