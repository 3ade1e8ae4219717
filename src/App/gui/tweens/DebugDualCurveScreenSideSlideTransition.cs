namespace Brindlecut.Gui;

/// <summary>A screen-side slide with its own curve for the way out.</summary>
public class DebugDualCurveScreenSideSlideTransition : DebugScreenSideSlideTransition
{
    public AnimationCurve outCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    protected override AnimationCurve? Curve => state == eState.TRANSITIONING_OUT ? outCurve : transitionCurve;
}
