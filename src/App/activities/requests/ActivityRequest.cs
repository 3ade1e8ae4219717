namespace Brindlecut.Activities;

/// <summary>Base of the requests of the activities; its concrete requests reach <see cref="ActivityRequestProcessor"/>.</summary>
public abstract class ActivityRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor);
}
