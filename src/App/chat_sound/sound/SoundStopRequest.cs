namespace Brindlecut.ChatSound;

/// <summary>Stops a sound event, fading it out over the given time.</summary>
public sealed class SoundStopRequest(SoundEvent.eSoundEvent zSoundEvent, float zFadeOutDuration) : SoundRequest
{
    public SoundEvent.eSoundEvent SoundEvent { get; } = zSoundEvent;

    public float FadeOutDuration { get; } = zFadeOutDuration;

    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
