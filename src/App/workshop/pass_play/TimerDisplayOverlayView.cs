using System.Globalization;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>
/// The drawing turn's time left, with one decimal: grey before the turn starts, coloured while it
/// runs and red at the end; it pulses at chosen figures and asks for the timer sounds to stop once
/// the time is up.
/// </summary>
public class TimerDisplayOverlayView : GuiTransitioningOverlayView<TimerDisplayOverlayState>
{
    public enum eSoundState
    {
        NONE = 0,
        STARTED = 1,
        END_FADE = 2,
        FINISHED = 3,
    }

    public List<float> pulseNumbers = new();
    public Color normalColour = Color.White;
    public Color inactiveColour = new(0.5f, 0.5f, 0.5f);
    public Color warningColour = Color.Red;
    public float redNumbersTime = 5f;
    public Sequence? pulseSequence;
    public UILabel? timerLabel;

    private readonly WrappedEvent endSound = new();
    private eSoundState state;

    public IListenableEvent EndSound => endSound;

    public eSoundState SoundState => state;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.TIMER_DISPLAY;

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        timerLabel ??= SceneObject.GetComponentInChildren<UILabel>(includeInactive: true);
    }

    public override void BeforeFirstRefresh()
    {
        state = eSoundState.STARTED;
        base.BeforeFirstRefresh();
    }

    protected override void RefreshView(TimerDisplayOverlayState zState)
    {
        base.RefreshView(zState);
        if (StateManager.Instance?.AppState.PassPlayState is not { } game)
            return;
        float t = game.DrawingTimer;
        // the turn ends in the frame the time runs out and the overlay starts to leave in that same frame:
        // the figure stays as it was, but the end of time is still seen, or the looping timer sound plays on
        if (zState.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT)
        {
            StepSoundState(t);
            return;
        }
        bool forcedPulse = false;
        if (timerLabel != null)
        {
            timerLabel.text = Format(t);
            if (t <= redNumbersTime)
            {
                timerLabel.color = warningColour;
            }
            else if (game.DrawingTimerState != PassPlayState.eDrawingTimerState.READY)
            {
                forcedPulse = timerLabel.color == inactiveColour;
                timerLabel.color = normalColour;
            }
            else
            {
                timerLabel.color = inactiveColour;
            }
        }
        if (pulseSequence != null)
        {
            if ((!pulseSequence.IsRunning && IsPulseValue(t)) || forcedPulse)
                pulseSequence.Begin();
            if (pulseSequence.IsRunning)
                pulseSequence.Advance(GameEngine.Time.DeltaTime);
        }
        StepSoundState(t);
    }

    private void StepSoundState(float zTime)
    {
        if (state == eSoundState.STARTED && zTime < redNumbersTime)
        {
            state = eSoundState.END_FADE;
        }
        else if (state == eSoundState.END_FADE && zTime <= 0f)
        {
            endSound.Trigger();
            state = eSoundState.FINISHED;
        }
    }

    /// <summary>The time left with one decimal; the moment past zero reads as zero, not as minus zero.</summary>
    public static string Format(float zTime)
    {
        string shown = zTime.ToString("0.0", CultureInfo.InvariantCulture);
        return shown == "-0.0" ? "0.0" : shown;
    }

    /// <summary>Whether the figure as shown, rounded half to even at one decimal, is one of the pulse figures.</summary>
    public bool IsPulseValue(float zTime)
    {
        float shown = MathF.Round(zTime * 10f, MidpointRounding.ToEven) / 10f;
        return pulseNumbers.Contains(shown);
    }
}
