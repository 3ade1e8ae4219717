namespace Brindlecut.Activities;

/// <summary>Sets what the camera is for, so the next camera screen opens the right feed.</summary>
public sealed class CameraChangeIntentRequest(eCameraIntent zIntent) : CameraRequest
{
    public eCameraIntent Intent { get; } = zIntent;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
