namespace Brindlecut.ChatSound;

/// <summary>A sound asked for by a transition timeline or a sequence step.</summary>
public sealed class TimelineSoundEventArgs(SoundEvent.eSoundEvent zSound, eSoundAction zSoundType) : SoundEventArgs
{
    public SoundEvent.eSoundEvent Sound { get; } = zSound;

    public eSoundAction SoundType { get; } = zSoundType;

    public override void PerformInputHandlerHandshake(SoundInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
