namespace Brindlecut.ChatSound;

/// <summary>Plays a sound event, with or without a fade in, after an optional delay in seconds.</summary>
public sealed class SoundPlayRequest(SoundEvent.eSoundEvent zSoundEvent, bool zFade = false, float zDelay = 0f) : SoundRequest
{
    public SoundEvent.eSoundEvent SoundEvent { get; } = zSoundEvent;

    public bool Fade { get; } = zFade;

    public float Delay { get; } = zDelay;

    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
