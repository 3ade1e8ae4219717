/*
 * Updates ease the proportion, blend the two colours in the direction of travel and, if asked, tie
 * the object's active state to the resulting alpha.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Fades a widget between an out and an in colour; it can switch the widget off while invisible.</summary>
public class WidgetColourTransitionActor : TransitionActor
{
    public Color colourIn = new(1f, 1f, 1f, 1f);
    public Color colourOut = new(1f, 1f, 1f, 0f);
    public AnimationCurve transitionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public bool switchOffWhenInvisible;
    public UIWidget? sprite;

    public AnimationCurve Curve => transitionCurve;

    public Color ColourIn => colourIn;

    public Color ColourOut => colourOut;

    public UIWidget? Sprite => sprite;

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (IsTargetNull())
        {
            // A missing sprite is logged only when this actor is also responsible for switching it
            // off.
            if (switchOffWhenInvisible)
                MissingReference.Log(this, "I AM ERROR!");
            return;
        }
        float t = TweenMath.EvaluateOr(transitionCurve, zProp);
        var colour = IsTowardsIn ? TweenMath.Lerp(colourOut, colourIn, t) : TweenMath.Lerp(colourIn, colourOut, t);
        // With the default colours and curve, an inward run has alpha 0 at proportion 0, so the
        // object is off, and any later proportion turns it on.
        if (switchOffWhenInvisible)
            sprite!.SceneObject.EnsureActive(colour.a > 0f);
        sprite!.color = colour;
    }

    public override bool IsTargetNull() => sprite == null || !sprite.IsAlive;
}
