namespace Brindlecut.Debug;

/// <summary>A replay of scripted touch steps, advanced each frame by the touch singleton.</summary>
public class TouchSpoofSequence
{
    private readonly List<BaseTouchSpoof> steps = new();
    private int stepIndex;
    private float sequenceTimer = -0.01f;

    public bool loop;

    public void SetTouchSpoofSequence(IEnumerable<BaseTouchSpoof> zSteps)
    {
        steps.Clear();
        loop = false;
        steps.AddRange(zSteps);
        Restart();
    }

    public bool SequenceEnded() => stepIndex >= steps.Count;

    public void Update()
    {
        sequenceTimer += GameEngine.Time.DeltaTime;
        if (!SequenceEnded() && steps[stepIndex].Continue(sequenceTimer))
            stepIndex++;
        if (SequenceEnded() && loop && steps.Count > 0)
            Restart();
    }

    private void Restart()
    {
        stepIndex = 0;
        sequenceTimer = -0.01f;
        foreach (var step in steps)
            step.ResetStep();
    }
}
