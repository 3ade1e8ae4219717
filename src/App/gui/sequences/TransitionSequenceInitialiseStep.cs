/*
 * Snaps one tween to its wanted end when triggered, and reports itself finished from the tween's
 * own state.
 */
namespace Brindlecut.Gui;

/// <summary>Puts a tween at the wanted end at once.</summary>
public class TransitionSequenceInitialiseStep : InstantEventSequenceStep
{
    public DebugTransition? transition;
    public DebugTransition.eState intendedTransitionState;

    private bool TransitionsShouldBeIn => intendedTransitionState == DebugTransition.eState.IN;

    private bool HasTransition => transition != null && transition.IsAlive;

    /// <summary>
    /// A missing or dead tween counts as finished, so a sequence does not hang on it.
    /// </summary>
    public override bool HasFinished => !HasTransition || transition!.State == (TransitionsShouldBeIn ? DebugTransition.eState.IN : DebugTransition.eState.OUT);

    protected override void Trigger()
    {
        if (!HasTransition)
        {
            MissingReference.Log(this, "Initialise step has no transition");
            return;
        }
        // Passes the wanted end itself, where TransitionSequenceStep passes the opposite end and
        // then drives the tween across.
        transition!.Initialise(TransitionsShouldBeIn);
    }

    public override string GenerateInspectorDisplayMessage() =>
        (TransitionsShouldBeIn ? "Initialise IN Transition: " : "Initialise OUT transition: ") + (HasTransition ? transition!.ToString() : "NONE");
}
