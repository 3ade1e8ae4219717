/*
 * Projects two opposite world corners of a widget to the screen and takes the minimum and maximum
 * per axis, so width and height are never negative.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

public static class WidgetKitHelper
{
    /// <summary>A widget's rectangle in screen pixels.</summary>
    public static Rect MeasureScreenRect(UIWidget zWidget)
    {
        var corners = zWidget.worldCorners;
        var a = GuiScreenPoint.OfWorld(corners[0]);
        var b = GuiScreenPoint.OfWorld(corners[2]);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
