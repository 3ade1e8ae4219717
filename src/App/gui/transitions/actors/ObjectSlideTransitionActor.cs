/*
 * An update first passes the skip check, then Slide eases the proportion and writes the local
 * position. Slide reads its ends through the virtual In and Out, so subclasses can compute them or
 * add an offset without repeating the interpolation.
 */
namespace Brindlecut.Gui;

/// <summary>Slides a transform between an out and an in local position, easing the same way both ways.</summary>
public class ObjectSlideTransitionActor : TransitionActor
{
    public Vector3 posIn;
    public Vector3 posOut;
    public AnimationCurve transitionCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public Transform? targetTransform;
    public bool dontInitialise;

    public AnimationCurve Curve => transitionCurve;

    public Transform? ObjectTransform => targetTransform;

    public virtual Vector3 In
    {
        get => posIn;
        set => posIn = value;
    }

    public virtual Vector3 Out
    {
        get => posOut;
        set => posOut = value;
    }

    protected bool HasTarget => targetTransform != null && targetTransform.SceneObject.IsAlive;

    public override void Initialise(bool zShow)
    {
        ArmSkip(dontInitialise);
        base.Initialise(zShow);
    }

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (ConsumeSkip())
            return;
        Slide(zProp, Vector3.Zero);
    }

    /// <summary>
    /// The offset shifts both ends: from x -100 to 0 with offset 50, t 0.25 gives -25.
    /// </summary>
    protected void Slide(float zProp, Vector3 zOffset)
    {
        if (!HasTarget)
            return;
        float t = TweenMath.EvaluateOr(transitionCurve, zProp);
        // The ends are swapped instead of the curve being reversed; Lerp clamps t, so a curve that
        // overshoots stops at the end.
        targetTransform!.LocalPosition = IsTowardsIn
            ? TweenMath.Lerp(Out + zOffset, In + zOffset, t)
            : TweenMath.Lerp(In + zOffset, Out + zOffset, t);
    }

    public override bool IsTargetNull() => !HasTarget;
}
