/*
 * Reads the live state of another controller's timeline and compares only its direction, so a
 * timeline still moving counts the same as one that has arrived.
 */
namespace Brindlecut.Gui;

/// <summary>Plays only while another timeline is at or going to one end.</summary>
public class TransitioningStateTransitionActorCondition : TransitionActorCondition
{
    public TransitionState.eState stateToGoAt;
    public TransitionController? controller;

    public override bool CanPlay()
    {
        if (controller == null || !controller.IsAlive)
        {
            MissingReference.Log(this, "Condition has no controller");
            return false;
        }
        var state = controller.Timeline.TransitionState;
        // With IN or TRANSITIONING_IN set, both inward states pass; other values ask for the way
        // out, so OUT also accepts TRANSITIONING_OUT.
        bool inwards = stateToGoAt is TransitionState.eState.IN or TransitionState.eState.TRANSITIONING_IN;
        return inwards
            ? state is TransitionState.eState.IN or TransitionState.eState.TRANSITIONING_IN
            : state is TransitionState.eState.OUT or TransitionState.eState.TRANSITIONING_OUT;
    }
}
