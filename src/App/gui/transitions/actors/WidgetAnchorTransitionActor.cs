/*
 * The direction picks which set is the start, one eased factor drives all four sides, and Apply
 * writes each result to the relative or the absolute field of its anchor point.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Moves a widget's four anchors between two anchor sets.</summary>
public class WidgetAnchorTransitionActor : TransitionActor
{
    public AnchorSet anchorsIn = new();
    public AnchorSet anchorsOut = new();
    public AnimationCurve transitionCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public UIWidget? widget;

    public AnimationCurve Curve => transitionCurve;

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (IsTargetNull())
            return;
        var (from, to) = IsTowardsIn ? (anchorsOut, anchorsIn) : (anchorsIn, anchorsOut);
        float t = TweenMath.EvaluateOr(transitionCurve, zProp);
        // Only the starting set's type is consulted, so both sets must use the same type for their
        // numbers to be on one scale.
        bool relative = from.type == AnchorSet.eType.RELATIVE;
        Apply(widget!.leftAnchor, TweenMath.Lerp(from.left, to.left, t), relative);
        Apply(widget.rightAnchor, TweenMath.Lerp(from.right, to.right, t), relative);
        Apply(widget.bottomAnchor, TweenMath.Lerp(from.bottom, to.bottom, t), relative);
        Apply(widget.topAnchor, TweenMath.Lerp(from.top, to.top, t), relative);
    }

    private static void Apply(UIAnchorPoint zAnchor, float zValue, bool zRelative)
    {
        // The field not chosen keeps its value. Absolute pixels are whole, with halves to even:
        // 2.5 becomes 2 and 3.5 becomes 4.
        if (zRelative)
            zAnchor.relative = zValue;
        else
            zAnchor.absolute = TweenMath.Round(zValue);
    }

    public override bool IsTargetNull() => widget == null || !widget.IsAlive;
}
