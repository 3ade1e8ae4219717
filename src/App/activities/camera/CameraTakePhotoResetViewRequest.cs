namespace Brindlecut.Activities;

/// <summary>Takes the take-photo screen back to the live feed.</summary>
public sealed class CameraTakePhotoResetViewRequest : CameraRequest
{
    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
