using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Sizes a widget to the screen's width less an inset on each side, up to a maximum.</summary>
public class ScreenWidthResponseView : SceneComponent
{
    public int insetFromEdges = 10;
    public int maxWidth = 1000;
    public UIWidget? widget;
    public UIPanel? fullScreenPanel;
    public Transform? overrideFrameOfReference;

    public float MeasureScreenWidth() =>
        widget == null ? 0f : GuiLayoutHelper.MeasureScreenWidth(fullScreenPanel, overrideFrameOfReference ?? widget.Transform.Parent);

    public int CalculateDesiredWidgetWidth() => Math.Min(TweenMath.Round(MeasureScreenWidth() - 2 * insetFromEdges), maxWidth);

    public void RefreshView()
    {
        if (widget == null)
            return;
        int desired = CalculateDesiredWidgetWidth();
        if (desired != widget.width)
            widget.width = desired;
    }
}
