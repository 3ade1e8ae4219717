namespace Brindlecut.Gui;

/// <summary>An overlay view reported the end of its intro (IN) or outro (OUT).</summary>
public sealed class MarkGuiOverlayTransitionCompleteRequest(eGuiOverlayType zOverlayType, eTransitionType zTransitionType) : GuiOverlayRequest
{
    public eGuiOverlayType OverlayType { get; set; } = zOverlayType;

    public eTransitionType TransitionType { get; set; } = zTransitionType;

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
