/*
 * Overrides only the choice of ends; the inherited update does the easing, rounding and freezing.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Sizes a widget between the current sizes of two other widgets.</summary>
public class WidgetSizeCopyTransitionActor : WidgetSizeTransitionActor
{
    public UIWidget? outWidget;
    public UIWidget? inWidget;

    protected override (Vector2 From, Vector2 To) GetFromTo()
    {
        // Sizes are read on every update, and a missing or dead widget falls back to sizeOut.
        var outSize = outWidget is { IsAlive: true } o ? new Vector2(o.width, o.height) : sizeOut;
        var inSize = inWidget is { IsAlive: true } i ? new Vector2(i.width, i.height) : sizeIn;
        return IsTowardsIn ? (outSize, inSize) : (inSize, outSize);
    }
}
