namespace Brindlecut.Activities;

/// <summary>Makes a picture picked from the gallery the drawing background, like a capture.</summary>
public sealed class HarvestCameraRollPhotoRequest(string zImageId) : CameraRequest
{
    public string ImageId { get; set; } = zImageId;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
