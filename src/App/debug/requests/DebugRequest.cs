namespace Brindlecut.Debug;

/// <summary>Base of the requests of debug support; its concrete requests reach <see cref="DebugRequestProcessor"/>.</summary>
public abstract class DebugRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(DebugRequestProcessor zRequestProcessor);
}
