namespace Brindlecut.Activities;

/// <summary>The canvas's displayed zoom before and after one zoom step.</summary>
public sealed class DrawingZoomableInfo(float zPreviouslyDisplayedZoom, float zCurrentlyDisplayedZoom)
{
    public float PreviouslyDisplayedZoom { get; } = zPreviouslyDisplayedZoom;

    public float CurrentlyDisplayedZoom { get; } = zCurrentlyDisplayedZoom;
}
