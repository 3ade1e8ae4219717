namespace Brindlecut.Activities;

/// <summary>The zoomable canvas: each zoom step also reports the displayed zoom before and after it.</summary>
public class GuiDrawingZoomableImageView : GuiWidgetZoomableImageView
{
    private readonly WrappedEvent<DrawingZoomableInfo> zoomWithConditionAppliedEvent = new();

    public IListenableEvent<DrawingZoomableInfo> ZoomWithConditionAppliedEvent => zoomWithConditionAppliedEvent;

    public override void ApplyZoomChange(float zZoomMultiplier)
    {
        float before = DisplayedZoom;
        base.ApplyZoomChange(zZoomMultiplier);
        // a flat z scale leaves the canvas's transform without an inverse, and the touch view under
        // it could no longer turn a finger into canvas units
        if (uiWidget != null && uiWidget.Transform.LocalScale.Z == 0f)
            uiWidget.Transform.LocalScale = new Vector3(DisplayedZoom, DisplayedZoom, 1f);
        zoomWithConditionAppliedEvent.Trigger(new DrawingZoomableInfo(before, DisplayedZoom));
    }
}
