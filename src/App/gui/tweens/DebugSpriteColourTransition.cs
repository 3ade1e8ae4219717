/*
 * Turns the base clock's proportion into a widget colour, with Curve open to subclasses that want
 * another easing for one direction.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Fades the widget on its own object between an out and an in colour.</summary>
public class DebugSpriteColourTransition : DebugTransition
{
    public Color colourIn = new(1f, 1f, 1f, 1f);
    public Color colourOut = new(1f, 1f, 1f, 0f);
    public AnimationCurve transitionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public UIWidget? sprite;

    protected virtual AnimationCurve? Curve => transitionCurve;

    protected override void Awake() => sprite ??= GetComponent<UIWidget>();

    public override void ReflectTransitionProp()
    {
        // Looks again in case this runs before Awake or Awake found no widget; a sprite already
        // assigned is kept.
        sprite ??= GetComponent<UIWidget>();
        if (sprite == null)
            return;
        float t = TweenMath.EvaluateOr(Curve, TransitionProportion);
        sprite.color = IsInState ? TweenMath.Lerp(colourOut, colourIn, t) : TweenMath.Lerp(colourIn, colourOut, t);
    }
}
