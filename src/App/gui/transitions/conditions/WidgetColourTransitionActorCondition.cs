/*
 * Compares the widget's live colour with the end colour the timeline intends, and refuses to play,
 * with a log entry, when a reference is missing or dead.
 */
namespace Brindlecut.Gui;

/// <summary>Skips a colour actor whose widget already shows the colour it would fade to.</summary>
public class WidgetColourTransitionActorCondition : TransitionActorCondition
{
    public WidgetColourTransitionActor? actor;
    public TransitionControllerSequenceStep? timeline;
    public float colourDiff = 1f;

    public override bool CanPlay()
    {
        if (actor is not { IsAlive: true, Sprite: { IsAlive: true } widget } || timeline == null || !timeline.IsAlive)
        {
            MissingReference.Log(this, "Colour condition is missing its actor, widget or timeline");
            return false;
        }
        var target = timeline.IntendedTransitionState switch
        {
            DebugTransition.eState.IN => actor.ColourIn,
            DebugTransition.eState.OUT => actor.ColourOut,
            _ => Color.White,
        };
        var current = widget.color;
        // One channel beyond the tolerance is enough: with colourDiff at 0.1, alpha going from 0.5
        // to 1 plays even if red, green and blue already match.
        return MathF.Abs(target.a - current.a) > colourDiff || MathF.Abs(target.r - current.r) > colourDiff
            || MathF.Abs(target.g - current.g) > colourDiff || MathF.Abs(target.b - current.b) > colourDiff;
    }
}
