namespace Brindlecut.Activities;

/// <summary>Counts as using the camera now, so the small camera does not time out.</summary>
public sealed class CameraMarkInteractedRequest : CameraRequest
{
    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
