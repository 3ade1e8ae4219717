namespace Brindlecut.Activities;

/// <summary>A request of the small camera overlay; it has nothing to ask yet.</summary>
public sealed class SmallCameraOverlayRequest(SmallCameraOverlayRequest.eType zType) : GuiOverlayRequest
{
    public enum eType
    {
        NONE = 0,
    }

    public SmallCameraOverlayRequest.eType Type { get; } = zType;

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public void PerformProcessorHandshake(SmallCameraOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
