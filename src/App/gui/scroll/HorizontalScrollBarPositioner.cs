using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Sizes a horizontal scroll bar per device and sticks it to the top or bottom of the area it scrolls.</summary>
public class HorizontalScrollBarPositioner : GuiScrollBarPositioner
{
    public enum eSide
    {
        NONE = 0,
        TOP = 1,
        BOTTOM = 2,
    }

    public eSide hug;
    public WidgetTabMo targetWidget = new();
    public UIWidget? scrollBarWidget;
    public float overlap;
    public IntTabMo thicknessOverride = new();

    public override void RepositionScrollBar()
    {
        if (scrollBarWidget != null)
            ScrollBarOverlap.Place(scrollBarWidget, targetWidget.Value, thicknessOverride.Value, hug != eSide.NONE, hug == eSide.TOP, 1, overlap);
    }
}
