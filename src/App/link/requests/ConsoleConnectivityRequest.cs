namespace Brindlecut.Link;

/// <summary>Base of the requests of the console link; its concrete requests reach <see cref="ConsoleConnectivityRequestProcessor"/>.</summary>
public abstract class ConsoleConnectivityRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor);
}
