namespace Brindlecut.ChatSound;

/// <summary>One recorded call of the sound worker.</summary>
public sealed record SoundCall(SoundCall.eKind Kind, SoundEvent.eSoundEvent Sound, float Delay = 0f, float Fade = 0f, float Pitch = 0f, float Volume = 0f)
{
    public enum eKind
    {
        LOAD,
        PLAY,
        STOP,
        PITCH_VOLUME,
        STOP_RUBBER,
    }
}
