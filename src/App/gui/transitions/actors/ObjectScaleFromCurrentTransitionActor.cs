namespace Brindlecut.Gui;

/// <summary>Scales from whatever scale the target has when initialised, easing the same way both ways.</summary>
public class ObjectScaleFromCurrentTransitionActor : ObjectScaleTransitionActor
{
    public override void Initialise(bool zShow)
    {
        if (HasTarget)
        {
            if (zShow)
                inScale = target!.LocalScale;
            else
                outScale = target!.LocalScale;
        }
        base.Initialise(zShow);
    }

    protected override Vector3 Scale(float zProp)
    {
        float t = TweenMath.EvaluateOr(curve, zProp);
        return IsTowardsIn ? TweenMath.Lerp(outScale, inScale, t) : TweenMath.Lerp(inScale, outScale, t);
    }
}
