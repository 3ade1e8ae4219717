namespace Brindlecut.Activities;

/// <summary>Opens the phone's gallery picker.</summary>
public sealed class OpenCameraRollRequest(Rect zPopoverScreenRect) : CameraRequest
{
    public Rect PopoverScreenRect { get; set; } = zPopoverScreenRect;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
