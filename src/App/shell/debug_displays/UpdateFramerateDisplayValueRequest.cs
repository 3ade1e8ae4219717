namespace Brindlecut.Shell;

/// <summary>Shows a frame rate on the frame-rate display.</summary>
public sealed class UpdateFramerateDisplayValueRequest(float zFramerateToShow) : GuiOverlayRequest
{
    public float FramerateToShow { get; } = zFramerateToShow;

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
