namespace Brindlecut.Activities;

/// <summary>The camera's per-frame shutdown check, carrying the current time; one shared object is reissued every frame.</summary>
public sealed class CameraTickRequest(float zTime) : CameraRequest
{
    public float Time { get; private set; } = zTime;

    public void Reset(float zTime) => Time = zTime;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
