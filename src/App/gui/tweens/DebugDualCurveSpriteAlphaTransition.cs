namespace Brindlecut.Gui;

/// <summary>A colour fade with its own curve for the way out.</summary>
public class DebugDualCurveSpriteAlphaTransition : DebugSpriteColourTransition
{
    public AnimationCurve outCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    protected override AnimationCurve? Curve => state == eState.TRANSITIONING_OUT ? outCurve : transitionCurve;
}
