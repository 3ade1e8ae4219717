namespace Brindlecut.Activities;

/// <summary>Sends the drawing-canvas photo to the console.</summary>
public sealed class CameraUsePicRequest : CameraRequest
{
    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
