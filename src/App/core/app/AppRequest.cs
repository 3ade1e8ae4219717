namespace Brindlecut.Core;

/// <summary>Base of the requests of the app life cycle; its concrete requests reach <see cref="AppRequestProcessor"/>.</summary>
public abstract class AppRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(AppRequestProcessor zRequestProcessor);
}
