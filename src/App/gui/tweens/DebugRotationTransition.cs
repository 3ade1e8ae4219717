namespace Brindlecut.Gui;

/// <summary>Turns its own object about z between an out and an in angle, the short way round.</summary>
public class DebugRotationTransition : DebugTransition
{
    public float rotationIn;
    public float rotationOut;
    public AnimationCurve transitionCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    private Transform? cachedTransform;

    protected override void Awake() => cachedTransform = Transform;

    public override void ReflectTransitionProp()
    {
        float t = IsInState ? TransitionProportion : 1f - TransitionProportion;
        float angle = TweenMath.LerpAngle(rotationOut, rotationIn, TweenMath.EvaluateOr(transitionCurve, t));
        TweenMath.SetLocalEulerZ(cachedTransform ??= Transform, angle);
    }
}
