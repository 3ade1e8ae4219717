/*
 * Turns the pass screen's buttons and countdowns into events for its input handler. Awake
 * registers the listeners on the phone and tablet controls and on the shared countdowns. A
 * next-player click and an ended countdown trigger the same event, so the handler decides by the
 * screen's state and not by the source.
 */
namespace Brindlecut.Workshop;

/// <summary>The pass screen's buttons of one device type.</summary>
public class PassPlayPassScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? nextPlayerButton;
    public PassPlayPassSpriteFillButtonView? finishButton;
}

/// <summary>The pass screen's countdowns, shared by phone and tablet.</summary>
public class PassPlayPassScreenSharedUserInputs
{
    public PassPlayPassTimedPassView? timedPassView;
    public PassPlayPassTimedStartDrawingView? timedDrawingPassView;
}

/// <summary>Next player by button or by either countdown; the finish once held full; the countdown sounds wait while it is held.</summary>
public class PassPlayPassScreenUserInputRelayer : GuiUserInputRelayer<PassPlayPassScreenDeviceSpecificUserInputs, PassPlayPassScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        // Distinct keeps one set of inputs used for both devices from being registered twice; one
        // click would then send two next-player events and could run through two states.
        foreach (var inputs in new[] { mobileInputs, tabletInputs }.Distinct())
        {
            inputs?.nextPlayerButton?.ButtonClickedEvent.RegisterListener(NextPlayer);
            if (inputs?.finishButton is not { } finish)
                continue;
            finish.FillCompleteEvent.RegisterListener(() => userInputEvent.Trigger(new PassPlayPassScreenFinishedEventArgs()));
            finish.Button?.ButtonPressedEvent.RegisterListener(() => Sounds(eSoundAction.PLAY, eSoundAction.PAUSE));
            finish.Button?.ButtonReleasedEvent.RegisterListener(() => Sounds(eSoundAction.STOP, eSoundAction.UNPAUSE));
        }
        sharedInputs?.timedPassView?.TimerFinished.RegisterListener(NextPlayer);
        sharedInputs?.timedDrawingPassView?.TimerFinished.RegisterListener(NextPlayer);
    }

    private void NextPlayer() => userInputEvent.Trigger(new PassPlayPassScreenNextPlayerEventArgs());

    /// <summary>
    /// The first action goes to the finish button's sound and the second to both countdown sounds:
    /// a press plays the one and pauses the others, a release stops the one and resumes the others.
    /// </summary>
    private void Sounds(eSoundAction zFinish, eSoundAction zCountdowns)
    {
        userInputEvent.Trigger(new RelayerSoundEventArgs(SoundEvent.eSoundEvent.PASS_PLAY_FINISH_BUTTON, zFinish));
        userInputEvent.Trigger(new RelayerSoundEventArgs(SoundEvent.eSoundEvent.PASS_PLAY_READY_SET_DRAW_START, zCountdowns));
        userInputEvent.Trigger(new RelayerSoundEventArgs(SoundEvent.eSoundEvent.PASS_PLAY_PASS_TIMER, zCountdowns));
    }
}
