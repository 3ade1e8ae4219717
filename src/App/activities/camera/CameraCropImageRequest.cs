namespace Brindlecut.Activities;

/// <summary>Crops the drawing background to the proposed rectangle (texture coordinates) at the capture size.</summary>
public sealed class CameraCropImageRequest(Rect zUVRect) : CameraRequest
{
    public Rect UVRect { get; set; } = zUVRect;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
