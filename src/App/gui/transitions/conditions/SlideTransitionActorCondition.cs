/*
 * Gates a slide by measuring how far the actor's transform still is from the end the timeline
 * intends, so a slide that has already arrived is not replayed.
 */
using System.Globalization;

namespace Brindlecut.Gui;

/// <summary>Plays a slide only when its object is not already near where the step takes it.</summary>
public class SlideTransitionActorCondition : TransitionActorCondition
{
    public ObjectSlideToPosTransitionActor? slideToPosActor;
    public TransitionControllerSequenceStep? timeline;
    public float distanceDiff = 1f;

    public override bool CanPlay()
    {
        bool actorMissing = slideToPosActor == null || !slideToPosActor.IsAlive;
        // A missing actor counts as a missing transform too, which keeps the lookup off a null
        // actor.
        bool transformMissing = actorMissing || slideToPosActor!.ObjectTransform == null;
        bool timelineMissing = timeline == null || !timeline.IsAlive;
        if (actorMissing || transformMissing || timelineMissing)
        {
            MissingReference.Log(this, "Condition met error: " + string.Join(", ",
                actorMissing.ToString(CultureInfo.InvariantCulture), transformMissing.ToString(CultureInfo.InvariantCulture), timelineMissing.ToString(CultureInfo.InvariantCulture)));
            return false;
        }
        var target = timeline!.IntendedTransitionState switch
        {
            DebugTransition.eState.IN => slideToPosActor!.In,
            DebugTransition.eState.OUT => slideToPosActor!.Out,
            _ => Vector3.Zero,
        };
        // The comparison is strict: with the default of 1, an object at 99.5 on x with its target
        // at 100 does not play, nor does one exactly 1 away.
        return Vector3.Distance(slideToPosActor!.ObjectTransform!.LocalPosition, target) > distanceDiff;
    }
}
