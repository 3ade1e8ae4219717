namespace Brindlecut.Gui;

/// <summary>Moves the background's rectangle from an in to an out rectangle, whatever the direction.</summary>
public class DebugZoomBackgroundUVTransition : DebugTransition
{
    public Rect inRect;
    public Rect outRect;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    // only turns the tween round: it keeps its proportion and reflects nothing
    public override void Initialise(bool zShouldBeActive) =>
        state = zShouldBeActive ? eState.TRANSITIONING_IN : eState.TRANSITIONING_OUT;

    public override void ReflectTransitionProp() =>
        GuiBackgroundView.Instance?.SetRect(TweenMath.Lerp(inRect, outRect, TweenMath.EvaluateOr(curve, TransitionProportion)));
}
