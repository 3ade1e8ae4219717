namespace Brindlecut.Activities;

/// <summary>Chooses the effect applied to the camera feed.</summary>
public sealed class CameraChangeEffectRequest(eCameraEffect zCameraEffect) : CameraRequest
{
    public eCameraEffect CameraEffect { get; } = zCameraEffect;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
