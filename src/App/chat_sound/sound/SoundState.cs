namespace Brindlecut.ChatSound;

/// <summary>The sound state: whether all sound is muted. Not saved with the app state.</summary>
public class SoundState
{
    public bool IsMuted { get; internal set; }
}
