namespace Brindlecut.ChatSound;

/// <summary>Plays a sound event from a point of its clip given as a proportion (0 to 1), fading in over the given seconds.</summary>
public sealed class SoundPlayAtPropRequest(SoundEvent.eSoundEvent zSoundEventName, float zFillProportion, float zFadeDuration = 0f) : SoundRequest
{
    public SoundEvent.eSoundEvent SoundEvent { get; } = zSoundEventName;

    public float Proportion { get; } = zFillProportion;

    public float FadeDuration { get; } = zFadeDuration;

    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
