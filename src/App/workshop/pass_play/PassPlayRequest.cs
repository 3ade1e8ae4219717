namespace Brindlecut.Workshop;

/// <summary>Base of the requests of the pass-and-play game; its concrete requests reach <see cref="PassPlayRequestProcessor"/>.</summary>
public abstract class PassPlayRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor);
}
