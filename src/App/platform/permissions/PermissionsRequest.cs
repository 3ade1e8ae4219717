namespace Brindlecut.Platform;

/// <summary>Base of the requests of device permissions; its concrete requests reach <see cref="PermissionsRequestProcessor"/>.</summary>
public abstract class PermissionsRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PermissionsRequestProcessor zRequestProcessor);
}
