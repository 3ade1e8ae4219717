namespace Brindlecut.ChatSound;

/// <summary>Plays a sound event, faded in over a duration when it is above 0, after an optional delay in seconds.</summary>
public sealed class SoundPlayRequest(SoundEvent.eSoundEvent zSoundEvent, float zFadeDuration = 0f, float zDelay = 0f) : SoundRequest
{
    public SoundEvent.eSoundEvent SoundEvent { get; } = zSoundEvent;

    public float FadeDuration { get; } = zFadeDuration;

    public float Delay { get; } = zDelay;

    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
