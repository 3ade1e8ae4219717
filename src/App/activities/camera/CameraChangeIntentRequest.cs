namespace Brindlecut.Activities;

/// <summary>Says why the camera is wanted now.</summary>
public sealed class CameraChangeIntentRequest(eCameraIntent zCameraIntent) : CameraRequest
{
    public eCameraIntent CameraIntent { get; } = zCameraIntent;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
