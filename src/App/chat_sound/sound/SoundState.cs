namespace Brindlecut.ChatSound;

/// <summary>The sounds playing, one entry a started playback, and whether all sound is muted. Not saved with the app state.</summary>
public class SoundState : IWritableSoundState
{
    private List<SoundEvent.eSoundEvent> soundsPlaying = new();
    private bool muted;

    public IReadOnlyList<SoundEvent.eSoundEvent> SoundsPlaying => soundsPlaying;

    public bool Muted => muted;

    /// <summary>The name the options menu reads it by.</summary>
    public bool IsMuted => muted;

    public bool IsSoundPlaying(SoundEvent.eSoundEvent zEvent) => soundsPlaying.Contains(zEvent);

    List<SoundEvent.eSoundEvent> IWritableSoundState.SoundsPlaying
    {
        get => soundsPlaying;
        set => soundsPlaying = value;
    }

    bool IWritableSoundState.Muted
    {
        get => muted;
        set => muted = value;
    }
}

/// <summary>The writable side of the sound state.</summary>
public interface IWritableSoundState
{
    List<SoundEvent.eSoundEvent> SoundsPlaying { get; set; }

    bool Muted { get; set; }
}
