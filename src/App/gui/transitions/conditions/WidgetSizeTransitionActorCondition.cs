/*
 * Compares the widget's live width and height with the end size the timeline intends, and logs and
 * refuses when a reference is missing or dead.
 */
namespace Brindlecut.Gui;

/// <summary>Skips a size actor whose widget already has the size it would go to.</summary>
public class WidgetSizeTransitionActorCondition : TransitionActorCondition
{
    public WidgetSizeTransitionActor? actor;
    public TransitionControllerSequenceStep? timeline;
    public float sizeDiff = 0.5f;

    public override bool CanPlay()
    {
        if (actor is not { IsAlive: true, WidgetTarget: { IsAlive: true } widget } || timeline == null || !timeline.IsAlive)
        {
            MissingReference.Log(this, "Size condition is missing its actor, widget or timeline");
            return false;
        }
        var target = timeline.IntendedTransitionState switch
        {
            DebugTransition.eState.IN => actor.ObjectIn,
            DebugTransition.eState.OUT => actor.ObjectOut,
            _ => Vector2.Zero,
        };
        // Both axes go into one distance: 3 wide and 4 high off target gives 5, while a difference
        // of exactly sizeDiff does not play.
        return Vector2.Distance(new Vector2(widget.width, widget.height), target) > sizeDiff;
    }
}
