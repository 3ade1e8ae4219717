/*
 * Updates pass through the skip check and a live-target check, then write whatever Scale returns,
 * which subclasses can replace.
 */
namespace Brindlecut.Gui;

/// <summary>Scales a transform; going out it plays its curve backwards.</summary>
public class ObjectScaleTransitionActor : TransitionActor
{
    public Vector3 inScale = Vector3.One;
    public Vector3 outScale = Vector3.One;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public Transform? target;
    public bool dontInitialise;

    protected bool HasTarget => target != null && target.SceneObject.IsAlive;

    public override void Initialise(bool zShow)
    {
        // Armed before base.Initialise, so an update raised in there already meets the skip.
        ArmSkip(dontInitialise);
        base.Initialise(zShow);
    }

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (ConsumeSkip())
            return;
        if (HasTarget)
            target!.LocalScale = Scale(zProp);
    }

    /// <summary>
    /// Going out, zProp 0.25 reads the curve at 0.75, so the scale runs from inScale back to
    /// outScale.
    /// </summary>
    protected virtual Vector3 Scale(float zProp) =>
        TweenMath.Lerp(outScale, inScale, TweenMath.EvaluateOr(curve, IsTowardsIn ? zProp : 1f - zProp));

    public override bool IsTargetNull() => !HasTarget;
}
