namespace Brindlecut.Activities;

/// <summary>Captures the camera image at once for the given purpose.</summary>
public sealed class CameraTakePictureRequest(eCapturedPhotoPurpose zPhotoPurpose) : CameraRequest
{
    public eCapturedPhotoPurpose PhotoPurpose { get; } = zPhotoPurpose;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
