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
        zoomWithConditionAppliedEvent.Trigger(new DrawingZoomableInfo(before, DisplayedZoom));
    }
}
