namespace Brindlecut.ChatSound;

/// <summary>Plays a sound event with a fade-in and a delay in seconds.</summary>
public sealed class SoundPlayRequest(SoundEvent.eSoundEvent zSoundEvent, float zFadeDuration, float zDelay) : SoundRequest
{
    public SoundEvent.eSoundEvent SoundEvent { get; } = zSoundEvent;

    public float FadeDuration { get; } = zFadeDuration;

    public float Delay { get; } = zDelay;

    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
