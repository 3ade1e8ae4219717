/*
 * Collects transition actors once in Awake and, when triggered, snaps them to the in or the out
 * state together.
 */
namespace Brindlecut.Gui;

/// <summary>Puts the actors of its immediate active children at one rest state at once.</summary>
public class TransitionInitialiserSequenceStep : InstantEventSequenceStep
{
    public TransitionState.eState intendedTransitionState;
    private List<TransitionActor> actors = new();

    /// <summary>
    /// A value other than IN counts as out.
    /// </summary>
    private bool TransitionsShouldBeIn => intendedTransitionState == TransitionState.eState.IN;

    /// <summary>
    /// Taken once, so children added or activated later are not covered by the trigger.
    /// </summary>
    protected override void Awake() => actors = this.GetComponentsInImmediateChildren<TransitionActor>(false).ToList();

    protected override void Trigger()
    {
        foreach (var actor in actors)
            actor.Initialise(TransitionsShouldBeIn);
    }

    public override string GenerateInspectorDisplayMessage() => TransitionsShouldBeIn ? "Initialise IN Transitions" : "Initialise OUT transitions ";
}
