/*
 * Turns the base clock's proportion into a widget size, and does nothing while no widget is
 * assigned.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Sizes a widget between an out and an in size in whole pixels.</summary>
public class DebugWidgetSizeTransition : DebugTransition
{
    public Vector2 sizeIn;
    public Vector2 sizeOut;
    public AnimationCurve transitionCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public UIWidget? widget;

    protected virtual AnimationCurve? Curve => transitionCurve;

    public override void ReflectTransitionProp()
    {
        if (widget == null)
            return;
        float t = TweenMath.EvaluateOr(Curve, TransitionProportion);
        var size = IsInState ? TweenMath.Lerp(sizeOut, sizeIn, t) : TweenMath.Lerp(sizeIn, sizeOut, t);
        // Width and height are rounded separately, so the aspect can shift slightly during the
        // tween: 125.6 by 80.2 becomes 126 by 80.
        widget.height = TweenMath.Round(size.Y);
        widget.width = TweenMath.Round(size.X);
    }
}
