/*
 * Updates write fillAmount directly from the eased proportion, swapping the two ends when the run
 * goes out.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Fills a sprite between an out and an in amount.</summary>
public class WidgetSpriteFillTransitionActor : TransitionActor
{
    public float fillIn = 1f;
    public float fillOut;
    public AnimationCurve transitionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public UISprite? sprite;

    public AnimationCurve Curve => transitionCurve;

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (IsTargetNull())
            return;
        // A null curve leaves the proportion linear; Lerp clamps the factor, so the fill stays
        // between the two amounts.
        float t = TweenMath.EvaluateOr(transitionCurve, zProp);
        sprite!.fillAmount = IsTowardsIn ? TweenMath.Lerp(fillOut, fillIn, t) : TweenMath.Lerp(fillIn, fillOut, t);
    }

    public override bool IsTargetNull() => sprite == null || !sprite.IsAlive;
}
