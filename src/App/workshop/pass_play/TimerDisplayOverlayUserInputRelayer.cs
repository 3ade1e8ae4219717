namespace Brindlecut.Workshop;

/// <summary>The timer overlay has no device-specific inputs.</summary>
public class TimerDisplayOverlayDeviceSpecificUserInputs
{
}

/// <summary>The timer overlay's view, whose end of time the relay turns into sound stops.</summary>
public class TimerDisplayOverlaySharedUserInputs
{
    public TimerDisplayOverlayView? overlayView;
}

/// <summary>When the time is up, the drawing timer's two sounds stop.</summary>
public class TimerDisplayOverlayUserInputRelayer : GuiUserInputRelayer<TimerDisplayOverlayDeviceSpecificUserInputs, TimerDisplayOverlaySharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        sharedInputs?.overlayView?.EndSound.RegisterListener(() =>
        {
            userInputEvent.Trigger(new RelayerSoundEventArgs(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN, eSoundAction.STOP));
            userInputEvent.Trigger(new RelayerSoundEventArgs(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK, eSoundAction.STOP));
        });
    }
}
