/*
 * Runs a fill sequence as a small state machine driven by RefreshView. BEFORE_FILL waits for zRun,
 * FILLING advances the sequence, SEND_EVENT triggers TimerFinished and FINISHED rests. FREEZE
 * interrupts whichever state is current and gives it back afterwards. A finished countdown runs
 * again only after BeforeFirstRefresh.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>
/// A countdown that moves the group on by itself when its sequence ends; it freezes, with a look of
/// its own, while the game is paused or the finish button is held.
/// </summary>
public class PassPlayPassTimedBaseView : SceneComponent
{
    public enum eTimerState
    {
        BEFORE_FILL = 0,
        FILLING = 1,
        SEND_EVENT = 2,
        FINISHED = 3,
        FREEZE = 4,
    }

    public SequenceTabMo timerFillSequence = new();
    public WidgetTabMo freezeVisual = new();
    public float freezeVisualDuration = 0.3f;
    public AnimationCurve freezeVisualCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float fromFreeze;
    public float toFreeze = 1f;

    private readonly WrappedEvent timeFinished = new();
    /// <summary>
    /// Seconds into the freeze look: it counts up while frozen and down afterwards, so the look
    /// leaves along the curve it came in by.
    /// </summary>
    private float freezeTimer;
    private eTimerState timerState = eTimerState.BEFORE_FILL;
    private eTimerState beforeTimerState = eTimerState.BEFORE_FILL;

    public IListenableEvent TimerFinished => timeFinished;

    public eTimerState TimerState => timerState;

    public virtual void BeforeFirstRefresh()
    {
        timerFillSequence.Value?.Reset();
        timerState = eTimerState.BEFORE_FILL;
        if (freezeVisual.Value is { } look)
            look.alpha = fromFreeze;
    }

    public void RefreshView(bool zRun, bool zPressed)
    {
        bool freeze = StateManager.Instance?.AppState.PassPlayState?.PauseState == PassPlayState.ePauseState.PAUSED || zPressed;
        if (freeze)
        {
            if (timerState != eTimerState.FREEZE)
            {
                // Remembered only on entry; a later frozen refresh would store FREEZE itself, and
                // the countdown could not return to its earlier state.
                beforeTimerState = timerState;
                timerState = eTimerState.FREEZE;
            }
            FreezeStep(freeze);
        }
        else if (timerState == eTimerState.FREEZE)
        {
            FreezeStep(freeze);
        }
        // With a duration of 0.3, the timer climbs until it passes 0.3 and holds there; once
        // unfrozen it counts down until it is below 0, which ends the stepping. It then stays idle
        // until a running sequence is caught and sets it back to 0.
        if (freezeTimer >= 0f && (freezeTimer <= freezeVisualDuration || !freeze))
            StepLook(freeze);

        var sequence = timerFillSequence.Value;
        if (zRun && timerState == eTimerState.BEFORE_FILL)
        {
            timerState = eTimerState.FILLING;
            sequence?.Begin();
        }
        // Separate ifs let one refresh pass through several states: with no sequence assigned, the
        // first unfrozen refresh with zRun starts, finishes and sends the event.
        if (timerState == eTimerState.FILLING)
        {
            sequence?.Advance(GameEngine.Time.DeltaTime);
            if (sequence == null || sequence.HasFinished)
                timerState = eTimerState.SEND_EVENT;
        }
        if (timerState == eTimerState.SEND_EVENT)
        {
            timeFinished.Trigger();
            timerState = eTimerState.FINISHED;
        }
    }

    // the look starts over only when a running countdown is caught, so it shows what was stopped
    private void FreezeStep(bool zFreeze)
    {
        var sequence = timerFillSequence.Value;
        if (sequence is { IsRunning: true })
        {
            sequence.Pause();
            freezeTimer = 0f;
        }
        // Only FILLING had a sequence in progress, so only that state resumes it; the others just
        // get their state back.
        if (!zFreeze)
        {
            timerState = beforeTimerState;
            if (timerState == eTimerState.FILLING)
                sequence?.UnPause();
        }
    }

    private void StepLook(bool zFreeze)
    {
        freezeTimer += zFreeze ? GameEngine.Time.DeltaTime : -GameEngine.Time.DeltaTime;
        if (freezeVisual.Value is not { } look)
            return;
        // A duration of zero or less shows the full look and avoids the division. Otherwise 0.15
        // of 0.3 seconds gives t = 0.5, and the default linear curve from 0 to 1 gives an alpha of
        // 0.5.
        float t = freezeVisualDuration <= 0f ? 1f : Math.Clamp(freezeTimer / freezeVisualDuration, 0f, 1f);
        look.alpha = fromFreeze + (toFreeze - fromFreeze) * freezeVisualCurve.Evaluate(t);
    }
}
