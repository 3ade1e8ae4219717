namespace Brindlecut.Gui;

/// <summary>Scales its own object between an out and an in scale.</summary>
public class DebugObjectSizeTransition : DebugTransition
{
    public Vector3 inScale = Vector3.One;
    public Vector3 outScale = Vector3.One;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public override void ReflectTransitionProp()
    {
        float t = TweenMath.EvaluateOr(curve, TransitionProportion);
        Transform.LocalScale = IsInState ? TweenMath.Lerp(outScale, inScale, t) : TweenMath.Lerp(inScale, outScale, t);
    }
}
