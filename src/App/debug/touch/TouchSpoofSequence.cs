using Brindlecut.Engine.Input;

namespace Brindlecut.Debug;

/// <summary>
/// The replay of a script of pretend touches, stepped once a frame on its own clock. Each step
/// goes stationary, began, moved, ended and cancelled, then gives way to the next.
/// </summary>
public class TouchSpoofSequence
{
    private const float RESTART_TIME = -0.01f;

    // the replay's own names
    private readonly List<BaseTouchSpoof> sequence = new();
    private int step;
    private float sequenceTimer = RESTART_TIME;
    private bool loop;

    public IReadOnlyList<BaseTouchSpoof> Entries => sequence;

    public float Clock => sequenceTimer;

    public void SetTouchSpoofSequence(IEnumerable<BaseTouchSpoof> zSeq)
    {
        sequence.Clear();
        loop = false;
        sequence.AddRange(zSeq);
        RestartSequence();
    }

    public void SetLoop(bool zLoop) => loop = zLoop;

    public bool SequenceEnded => step >= sequence.Count;

    public BaseTouchSpoof? CurrentTouch => step >= 0 && step < sequence.Count ? sequence[step] : null;

    public bool InMiddleOfTouch => CurrentTouch is { } touch && touch.StartTime <= sequenceTimer && sequenceTimer < touch.EndTime;

    /// <summary>The touch a touch source would merge with the real ones; none between touches.</summary>
    public BaseTouchSpoof? CurrentSpoofTouch =>
        sequence.Count > 0 && CurrentTouch is { Phase: TouchPhase.Began or TouchPhase.Moved or TouchPhase.Ended } touch ? touch : null;

    public void RestartSequence()
    {
        step = 0;
        sequenceTimer = RESTART_TIME;
        foreach (var touch in sequence)
            touch.Reset();
    }

    public void StopSequence()
    {
        sequenceTimer = RESTART_TIME;
        step = sequence.Count;
    }

    public void StartNextTouch()
    {
        step++;
        if (step >= sequence.Count)
            StopSequence();
    }

    public void Update(float zDeltaTime)
    {
        sequenceTimer += zDeltaTime;
        ContinueTouch();
        if (SequenceEnded && loop)
            RestartSequence();
    }

    // the first rule that matches, only
    public void ContinueTouch()
    {
        if (CurrentTouch is not { } touch)
            return;
        var phase = touch.Phase;
        if (phase == TouchPhase.Stationary && sequenceTimer >= touch.StartTime)
            touch.StartTouch();
        else if (phase == TouchPhase.Began)
            touch.Continue(sequenceTimer);
        else if (phase == TouchPhase.Moved && sequenceTimer <= touch.EndTime)
            touch.Continue(sequenceTimer);
        else if (sequenceTimer > touch.EndTime)
        {
            if (phase is TouchPhase.Began or TouchPhase.Moved)
                touch.End();
            else if (phase == TouchPhase.Ended)
            {
                touch.Cancel();
                StartNextTouch();
            }
        }
        else if (phase == TouchPhase.Canceled)
            StartNextTouch();
    }
}
