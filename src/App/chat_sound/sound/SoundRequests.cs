namespace Brindlecut.ChatSound;

public enum eSoundSetPartialMuteType
{
    MUTE = 0,
    UN_MUTE = 1,
}

/// <summary>Pauses or resumes a sound event.</summary>
public sealed class SoundPauseRequest(SoundEvent.eSoundEvent zSound, eSoundPauseAction zAction) : SoundRequest
{
    public SoundEvent.eSoundEvent Sound { get; } = zSound;

    public eSoundPauseAction Action { get; } = zAction;

    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}

/// <summary>Mutes every sound but the exceptions, or (made without a list) ends that.</summary>
public sealed class SoundSetPartialMuteRequest : SoundRequest
{
    public SoundSetPartialMuteRequest()
    {
        Type = eSoundSetPartialMuteType.UN_MUTE;
    }

    public SoundSetPartialMuteRequest(List<SoundEvent.eSoundEvent> zExceptions)
    {
        Type = eSoundSetPartialMuteType.MUTE;
        Exceptions = zExceptions;
    }

    public eSoundSetPartialMuteType Type { get; }

    public List<SoundEvent.eSoundEvent> Exceptions { get; } = new();

    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}

/// <summary>Asks for streamed audio to be loaded again; the app streams none, so it changes nothing.</summary>
public sealed class SoundReloadStreamAudioRequest : SoundRequest
{
    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
