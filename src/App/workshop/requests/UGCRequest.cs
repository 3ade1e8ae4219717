namespace Brindlecut.Workshop;

/// <summary>Base of the requests of user-generated content; its concrete requests reach <see cref="UGCRequestProcessor"/>.</summary>
public abstract class UGCRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor);
}
