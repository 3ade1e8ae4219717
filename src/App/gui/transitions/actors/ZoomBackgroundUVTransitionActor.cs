namespace Brindlecut.Gui;

/// <summary>Moves the background's texture rectangle from an in to an out rectangle, whatever the direction.</summary>
public class ZoomBackgroundUVTransitionActor : TransitionActor
{
    public Rect inRect;
    public Rect outRect;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public override void HandleTransitionProportionChange(float zProp) =>
        GuiBackgroundView.Instance?.SetRect(TweenMath.Lerp(inRect, outRect, TweenMath.EvaluateOr(curve, zProp)));

    public override bool IsTargetNull() => false;
}
