namespace Brindlecut.Shell;

/// <summary>Shows a frame rate on the frame-rate display.</summary>
public sealed class UpdateFramerateDisplayValueRequest(float zFramerateToShow) : FramerateDisplayOverlayRequest
{
    public float FramerateToShow { get; set; } = zFramerateToShow;

    public override void PerformProcessorHandshake(FramerateDisplayOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
