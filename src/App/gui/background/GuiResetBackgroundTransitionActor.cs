/*
 * Captures the background's present rectangle in Initialise, then sets a blend from it to toRect
 * as the transition's proportion changes.
 */
namespace Brindlecut.Gui;

/// <summary>Moves the background's rectangle from wherever it stands back to a set one.</summary>
public class GuiResetBackgroundTransitionActor : TransitionActor
{
    public Rect fromRect;
    public Rect toRect = new(0f, 0f, 1f, 1f);
    public bool dontInitialise;

    public override void Initialise(bool zShow)
    {
        // With no background, the earlier fromRect stays.
        fromRect = GuiBackgroundView.Instance?.UVRect ?? fromRect;
        ArmSkip(dontInitialise);
        base.Initialise(zShow);
    }

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (ConsumeSkip())
            return;
        GuiBackgroundView.Instance?.SetRect(TweenMath.Lerp(fromRect, toRect, zProp));
    }

    /// <summary>
    /// The background is looked up at each use, so there is no stored target to lose.
    /// </summary>
    public override bool IsTargetNull() => false;
}
