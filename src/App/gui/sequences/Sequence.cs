namespace Brindlecut.Gui;

/// <summary>
/// Runs the step components of its immediate children one after another; steps after the current
/// one that run concurrently begin with it. Steps advance by the engine's frame time, whatever
/// time the sequence is given. A sequence is itself a step, so sequences nest.
/// </summary>
public class Sequence : SceneComponent, ISequenceStep
{
    private readonly List<ISequenceStep> concurrentSteps = new();
    private List<ISequenceStep> steps = new();
    public bool runConcurrently;
    public bool beginOnAwake;
    public bool resetOnBegin = true;
    private bool isPartOfSequence;
    private int? currentStepIndex;
    private int nextStep = 1;
    private bool isRunning;

    public bool IsRunning => isRunning;

    public bool RunConcurrently => runConcurrently;

    public IReadOnlyList<ISequenceStep> Steps => steps;

    public SceneObject StepObject => SceneObject;

    public float SequenceDeltaTime => GameEngine.Time.DeltaTime;

    /// <summary>Finished once moved past the last step with no concurrent step still running; at once without steps.</summary>
    public bool HasFinished =>
        steps.Count == 0 || (currentStepIndex is { } index && index >= steps.Count && concurrentSteps.Count == 0);

    protected override void Awake()
    {
        HarvestSteps();
        for (var o = SceneObject.Parent; o != null && !isPartOfSequence; o = o.Parent)
            isPartOfSequence = o.GetComponent<Sequence>() != null;
        if (!isPartOfSequence && beginOnAwake)
            Begin();
    }

    /// <summary>The steps of the immediate children whose own object is active, gathered once.</summary>
    public virtual void HarvestSteps()
    {
        steps = new List<ISequenceStep>();
        foreach (var child in SceneObject.Children)
        {
            if (!child.ActiveSelf)
                continue;
            foreach (var step in child.GetComponents<ISequenceStep>())
            {
                if (step != this)
                    steps.Add(step);
            }
        }
    }

    public void Begin()
    {
        if (resetOnBegin)
            Reset();
        isRunning = true;
    }

    public virtual void Reset()
    {
        currentStepIndex = null;
        isRunning = false;
        nextStep = 1;
    }

    public void Pause() => isRunning = false;

    public void UnPause() => isRunning = true;

    public void Advance(float zDeltaTime)
    {
        if (isRunning)
            AdvanceBy(SequenceDeltaTime);
        if (HasFinished)
            isRunning = false;
    }

    private void AdvanceBy(float zDt)
    {
        if (currentStepIndex == null)
            MoveToNextStep();
        if (currentStepIndex is { } index && index < steps.Count)
        {
            var step = steps[index];
            step.Advance(zDt);
            if (step.HasFinished && concurrentSteps.Count == 0)
                MoveToNextStep();
        }
        for (int i = 0; i < concurrentSteps.Count; i++)
            concurrentSteps[i].Advance(zDt);
        concurrentSteps.RemoveAll(static s => s.HasFinished);
    }

    // instant steps give way at once, so a chain of them runs within one frame
    private void MoveToNextStep()
    {
        while (true)
        {
            currentStepIndex = currentStepIndex is { } index ? index + nextStep : 0;
            nextStep = 1;
            if (currentStepIndex.Value >= steps.Count)
                return;
            var step = steps[currentStepIndex.Value];
            step.Begin();
            if (step.HasFinished)
                continue;
            for (int i = currentStepIndex.Value + 1; i < steps.Count && steps[i].RunConcurrently; i++)
            {
                steps[i].Begin();
                if (!steps[i].HasFinished)
                {
                    concurrentSteps.Add(steps[i]);
                    nextStep++;
                }
            }
            return;
        }
    }

    public string GenerateInspectorDisplayMessage() => "Run sequence " + Name;
}
