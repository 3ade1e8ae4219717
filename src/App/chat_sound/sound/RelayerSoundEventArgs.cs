namespace Brindlecut.ChatSound;

/// <summary>A sound cue a screen's relayer raises for touch feedback: which sound, and whether to play or stop it.</summary>
public sealed class RelayerSoundEventArgs(SoundEvent.eSoundEvent zSoundEvent, eSoundAction zSoundAction) : SoundEventArgs
{
    public SoundEvent.eSoundEvent SoundEvent { get; } = zSoundEvent;

    public eSoundAction SoundAction { get; } = zSoundAction;

    public override void PerformInputHandlerHandshake(SoundInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
