namespace Brindlecut.ChatSound;

/// <summary>Stops a sound event, with or without a fade out.</summary>
public sealed class SoundStopRequest(SoundEvent.eSoundEvent zSoundEvent, bool zFade = false) : SoundRequest
{
    public SoundEvent.eSoundEvent SoundEvent { get; } = zSoundEvent;

    public bool Fade { get; } = zFade;

    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
