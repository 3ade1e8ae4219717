/*
 * Works in steps: each reflection hands the background only the movement since the one before,
 * then stores the new position as the next starting point.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Pans the background by a widget's screen movement as the tween runs.</summary>
public class DebugTrackWidgetPixelPosBackgroundUVTransition : DebugTransition
{
    public UIWidget? widget;
    private Vector2 widgetPixelPos;

    public override void Initialise(bool zShouldBeActive)
    {
        // Must come before the base call, which reflects once itself and would otherwise measure
        // from an old position.
        if (widget != null)
            widgetPixelPos = GuiScreenPoint.Of(widget.Transform);
        base.Initialise(zShouldBeActive);
    }

    public override void ReflectTransitionProp()
    {
        if (widget == null)
            return;
        var now = GuiScreenPoint.Of(widget.Transform);
        var delta = now - widgetPixelPos;
        widgetPixelPos = now;
        GuiBackgroundView.Instance?.MoveBackgroundRect(delta);
    }
}
