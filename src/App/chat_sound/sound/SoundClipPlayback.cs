/*
 * Keeps the bookkeeping for pooled audio sources: which event a source serves, its pause and
 * partial mute marks, its pitch bounds and any fade on it. A playback is bound by Setup or
 * PitchSetup and counts as free again once its event is NONE. These classes hold state only;
 * starting, stopping, pausing and stepping a fade are left to the code that uses them.
 */
namespace Brindlecut.ChatSound;

public enum eSoundPauseAction
{
    PAUSE = 0,
    UNPAUSE = 1,
}

public enum eSoundPartialMuteStatus
{
    NOT_MUTED = 0,
    MUTED = 1,
    EXCEPTION = 2,
}

public enum eFadeType
{
    IN = 0,
    OUT = 1,
}

/// <summary>One playback source of the pool: free (event NONE) or bound to an event.</summary>
public class SoundClipPlayback(AudioSource zAudioSource)
{
    public SoundEvent.eSoundEvent soundEvent = SoundEvent.eSoundEvent.NONE;
    public readonly AudioSource audioSource = zAudioSource;
    public eSoundType type;
    public int looptimeInMs;
    public eSoundPauseAction pauseStatus = eSoundPauseAction.UNPAUSE;
    public eSoundPartialMuteStatus partiallyMutedStatus = eSoundPartialMuteStatus.NOT_MUTED;

    public bool IsFree => soundEvent == SoundEvent.eSoundEvent.NONE;

    /// <summary>
    /// A source is reused, so volume, pitch, mute and both marks go back to their defaults;
    /// otherwise a faded or muted sound would affect the next one. It neither assigns a clip nor
    /// starts playback.
    /// </summary>
    public void Setup(SoundEvent.eSoundEvent zEvent, eSoundType zType, int zLoopTime)
    {
        soundEvent = zEvent;
        type = zType;
        looptimeInMs = zLoopTime;
        audioSource.loop = zType == eSoundType.LOOPING;
        audioSource.volume = 1f;
        audioSource.pitch = 1f;
        audioSource.mute = false;
        pauseStatus = eSoundPauseAction.UNPAUSE;
        partiallyMutedStatus = eSoundPartialMuteStatus.NOT_MUTED;
    }

    /// <summary>
    /// Passing NONE frees the playback but leaves the source and the other fields as they are until
    /// the next Setup.
    /// </summary>
    public void SetSoundEvent(SoundEvent.eSoundEvent zEvent) => soundEvent = zEvent;

    /// <summary>
    /// Records the mark only; the audio source is not paused or resumed here.
    /// </summary>
    public void SetPauseStatus(eSoundPauseAction zStatus) => pauseStatus = zStatus;

    public void SetPartialMutedStatus(eSoundPartialMuteStatus zStatus) => partiallyMutedStatus = zStatus;
}

/// <summary>A playback whose pitch follows a proportion between two bounds.</summary>
public class PitchSoundClipPlayback(AudioSource zAudioSource) : SoundClipPlayback(zAudioSource)
{
    public float minPitch = 1f;
    public float maxPitch = 1f;

    /// <summary>
    /// Only stores the bounds: with 0.8 and 1.2 the source still has the pitch of 1 that Setup gave
    /// it.
    /// </summary>
    public void PitchSetup(SoundEvent.eSoundEvent zEvent, eSoundType zType, int zLoopTime, float zMin, float zMax)
    {
        Setup(zEvent, zType, zLoopTime);
        minPitch = zMin;
        maxPitch = zMax;
    }
}

/// <summary>One running fade of a playback's volume.</summary>
public class FadeSoundClipStat(eFadeType zType, SoundClipPlayback zPlayback, float zDuration, float zStartingVolume)
{
    public readonly eFadeType fadeType = zType;
    /// <summary>
    /// This is a reference to the pooled playback, so rebinding that playback changes which sound
    /// the fade acts on.
    /// </summary>
    public readonly SoundClipPlayback clipPlayback = zPlayback;
    public float currentDuration;
    public readonly float fullDuration = zDuration;
    public readonly float startingVolume = zStartingVolume;
}
