namespace Brindlecut.Activities;

/// <summary>Base of the requests of the camera; its concrete requests reach <see cref="CameraRequestProcessor"/>.</summary>
public abstract class CameraRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor);
}
