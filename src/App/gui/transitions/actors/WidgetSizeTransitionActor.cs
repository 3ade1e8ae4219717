/*
 * An update asks GetFromTo for the ends in travel order, eases between them and writes the axes
 * that are not frozen. Subclasses change where the sizes come from by overriding GetFromTo.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Sizes a widget in whole pixels; either axis can be frozen.</summary>
public class WidgetSizeTransitionActor : TransitionActor
{
    public Vector2 sizeIn;
    public Vector2 sizeOut;
    public bool freezeX;
    public bool freezeY;
    public AnimationCurve transitionCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public UIWidget? widget;

    public AnimationCurve Curve => transitionCurve;

    public UIWidget? WidgetTarget => widget;

    public Vector2 ObjectIn
    {
        get => sizeIn;
        set => sizeIn = value;
    }

    public Vector2 ObjectOut
    {
        get => sizeOut;
        set => sizeOut = value;
    }

    /// <summary>
    /// The pair must already be ordered by direction, because the caller interpolates from first to
    /// second.
    /// </summary>
    protected virtual (Vector2 From, Vector2 To) GetFromTo() => IsTowardsIn ? (sizeOut, sizeIn) : (sizeIn, sizeOut);

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (IsTargetNull())
            return;
        var (from, to) = GetFromTo();
        var v = TweenMath.Lerp(from, to, TweenMath.EvaluateOr(transitionCurve, zProp));
        if (!freezeY)
            widget!.height = TweenMath.Round(v.Y);
        // Halves go to the even neighbour: widths 100 to 201 at t 0.5 give 150.5, written as 150.
        if (!freezeX)
            widget!.width = TweenMath.Round(v.X);
    }

    public override bool IsTargetNull() => widget == null || !widget.IsAlive;
}
