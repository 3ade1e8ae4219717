namespace Brindlecut.Gui;

/// <summary>
/// A tween run as a step: beginning (when told to) puts it at the end opposite the wanted one,
/// each advance drives it towards the wanted end by the frame time. Without a tween the step logs
/// and is finished, so its sequence goes on.
/// </summary>
public class TransitionSequenceStep : SceneComponent, ISequenceStep
{
    public DebugTransition? transition;
    public DebugTransition.eState intendedTransitionState;
    public bool initialise = true;

    protected bool TransitionsShouldBeIn => intendedTransitionState == DebugTransition.eState.IN;

    protected bool HasTransition => transition != null && transition.IsAlive;

    public virtual bool HasFinished => !HasTransition || transition!.State == (TransitionsShouldBeIn ? DebugTransition.eState.IN : DebugTransition.eState.OUT);

    public bool RunConcurrently => false;

    public SceneObject StepObject => SceneObject;

    public virtual void Begin()
    {
        if (!HasTransition)
        {
            MissingReference.Log(this, "Transition step has no transition");
            return;
        }
        if (initialise)
            transition!.Initialise(!TransitionsShouldBeIn);
    }

    public void Advance(float zDeltaTime)
    {
        if (HasTransition)
            transition!.UpdateTransition(TransitionsShouldBeIn);
    }

    public string GenerateInspectorDisplayMessage() =>
        (TransitionsShouldBeIn ? "Transition in: " : "Transition out: ") + (HasTransition ? transition!.ToString() : "NONE");
}
