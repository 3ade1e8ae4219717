using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Sizes a vertical scroll bar per device and sticks it to the left or right of the area it scrolls.</summary>
public class VerticalScrollBarPositioner : GuiScrollBarPositioner
{
    public enum eSide
    {
        NONE = 0,
        LEFT = 1,
        RIGHT = 2,
    }

    public eSide hug;
    public WidgetTabMo targetWidget = new();
    public UIWidget? scrollBarWidget;
    public float overlap;
    public IntTabMo thicknessOverride = new();

    public override void RepositionScrollBar()
    {
        if (scrollBarWidget != null)
            ScrollBarOverlap.Place(scrollBarWidget, targetWidget.Value, thicknessOverride.Value, hug != eSide.NONE, hug == eSide.RIGHT, 0, overlap);
    }
}
