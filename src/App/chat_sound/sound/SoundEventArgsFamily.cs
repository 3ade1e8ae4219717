namespace Brindlecut.ChatSound;

/// <summary>A sound an animation event asks for, through <see cref="SoundAnimationUtil"/>.</summary>
public sealed class AnimationSoundEventArgs(SoundEvent.eSoundEvent zSound) : SoundEventArgs
{
    public SoundEvent.eSoundEvent Sound { get; } = zSound;

    public override void PerformInputHandlerHandshake(SoundInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>A relayed sound cue with a fade; no screen raises one, but it is handled.</summary>
public sealed class RelayerFadeSoundEventArgs(SoundEvent.eSoundEvent zSound, eSoundAction zAction, float zFadeDuration) : SoundEventArgs
{
    public SoundEvent.eSoundEvent SoundEvent { get; } = zSound;

    public eSoundAction SoundAction { get; } = zAction;

    public float FadeDuration { get; } = zFadeDuration;

    public override void PerformInputHandlerHandshake(SoundInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
