/*
 * Initialise records the widget's screen position, and each update hands the background only the
 * movement since the last record.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Pans the background by the screen movement of a widget, so the picture follows it.</summary>
public class TrackWidgetPixelPosBackgroundUVTransitionActor : TransitionActor
{
    public UIWidget? widget;
    private Vector2 widgetPixelPos;

    public override void Initialise(bool zShow)
    {
        if (!IsTargetNull())
            widgetPixelPos = GuiScreenPoint.Of(widget!.Transform);
        base.Initialise(zShow);
    }

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (IsTargetNull())
            return;
        var now = GuiScreenPoint.Of(widget!.Transform);
        var delta = now - widgetPixelPos;
        // Moving the baseline on stops movement being counted twice: positions 100, 130, 150 give
        // deltas of 30 and 20, not 30 and 50.
        widgetPixelPos = now;
        GuiBackgroundView.Instance?.MoveBackgroundRect(delta);
    }

    public override bool IsTargetNull() => widget == null || !widget.IsAlive;
}
