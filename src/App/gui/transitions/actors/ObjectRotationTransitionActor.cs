namespace Brindlecut.Gui;

/// <summary>Turns a transform about z, the short way round; going out it plays its curve backwards.</summary>
public class ObjectRotationTransitionActor : TransitionActor
{
    public float rotationIn;
    public float rotationOut;
    public AnimationCurve transitionCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public Transform? target;

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (IsTargetNull())
            return;
        float t = TweenMath.EvaluateOr(transitionCurve, IsTowardsIn ? zProp : 1f - zProp);
        TweenMath.SetLocalEulerZ(target!, TweenMath.LerpAngle(rotationOut, rotationIn, t));
    }

    public override bool IsTargetNull() => target == null || !target.SceneObject.IsAlive;
}
