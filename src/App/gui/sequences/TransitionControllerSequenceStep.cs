namespace Brindlecut.Gui;

/// <summary>
/// A timeline run as a step: beginning puts the timeline at the end opposite the wanted one, each
/// advance drives it towards the wanted end by the step time (clamped by the timeline).
/// </summary>
public class TransitionControllerSequenceStep : TransitionController, ISequenceStep
{
    public DebugTransition.eState intendedTransitionState;
    public bool initialise = true;

    public DebugTransition.eState IntendedTransitionState
    {
        get => intendedTransitionState;
        set => intendedTransitionState = value;
    }

    protected bool TransitionsShouldBeIn => intendedTransitionState == DebugTransition.eState.IN;

    public bool HasFinished => timeline.TransitionState == (TransitionsShouldBeIn ? TransitionState.eState.IN : TransitionState.eState.OUT);

    public bool RunConcurrently => false;

    public SceneObject StepObject => SceneObject;

    public void Begin() => timeline.Initialise(!TransitionsShouldBeIn, initialise);

    public void Advance(float zDeltaTime) => timeline.UpdateTransition(TransitionsShouldBeIn, zDeltaTime);

    public string GenerateInspectorDisplayMessage() => TransitionsShouldBeIn ? "Transition in timeline" : "Transition out timeline";
}
