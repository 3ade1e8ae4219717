/*
 * Turns the clock of the base class into a local position; subclasses change the path by
 * overriding Curve, or shift both ends together through Offset.
 */
namespace Brindlecut.Gui;

/// <summary>Slides its own object between an out and an in local position along a curve.</summary>
public class DebugSlideTransition : DebugTransition
{
    public Vector3 posIn;
    public Vector3 posOut;
    public AnimationCurve transitionCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    protected virtual AnimationCurve? Curve => transitionCurve;

    public virtual Vector3 PosIn
    {
        get => posIn;
        set => posIn = value;
    }

    public virtual Vector3 PosOut
    {
        get => posOut;
        set => posOut = value;
    }

    protected virtual Vector3 Offset => Vector3.Zero;

    public override void ReflectTransitionProp()
    {
        float t = TweenMath.EvaluateOr(Curve, TransitionProportion);
        var offset = Offset;
        // The proportion runs from 0 to 1 in both directions, so the ends swap instead: on the way
        // out, t = 0.25 is a quarter of the way from posIn to posOut.
        Transform.LocalPosition = IsInState
            ? TweenMath.Lerp(posOut + offset, posIn + offset, t)
            : TweenMath.Lerp(posIn + offset, posOut + offset, t);
    }
}
