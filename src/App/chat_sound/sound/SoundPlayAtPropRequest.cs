namespace Brindlecut.ChatSound;

/// <summary>Plays a sound event from a point of its clip given as a proportion (0 to 1), fading in over the given seconds.</summary>
public sealed class SoundPlayAtPropRequest(SoundEvent.eSoundEvent zSoundEvent, float zProportion, float zFadeInDuration) : SoundRequest
{
    public SoundEvent.eSoundEvent SoundEvent { get; } = zSoundEvent;

    public float Proportion { get; } = zProportion;

    public float FadeInDuration { get; } = zFadeInDuration;

    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
