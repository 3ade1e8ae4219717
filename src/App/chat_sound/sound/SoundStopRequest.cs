namespace Brindlecut.ChatSound;

/// <summary>Stops a sound event, faded out over a duration when it is above 0.</summary>
public sealed class SoundStopRequest(SoundEvent.eSoundEvent zSoundEvent, float zFadeDuration = 0f) : SoundRequest
{
    public SoundEvent.eSoundEvent SoundEvent { get; } = zSoundEvent;

    public float FadeDuration { get; } = zFadeDuration;

    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
