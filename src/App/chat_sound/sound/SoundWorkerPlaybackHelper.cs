/*
 * Lends playbacks to the sound worker and applies the partial mute to them.
 * FindOrCreateClipPlayback looks the event up in the catalogue, picks or makes a playback of the
 * matching kind and binds it to the event; FirstBound finds it again by that event. The worker
 * gives a playback back by setting its event to NONE, while it stays in the list for reuse. The
 * partial mute is just a list of exceptions, which takes effect when RefreshPartialMute runs each
 * frame.
 */
namespace Brindlecut.ChatSound;

/// <summary>
/// The pool of playback sources, by kind (plain or pitch): a free source is reused, and one is
/// made from the template only when no free source of the kind is left. The pool never shrinks.
/// </summary>
public class SoundWorkerPlaybackHelper : SceneComponent
{
    public AudioSource? templateSource;

    private SoundDataManager? soundDataManager;
    private readonly List<SoundClipPlayback> playingClips = new();
    private readonly List<SoundEvent.eSoundEvent> partialMuteExceptions = new();

    public IReadOnlyList<SoundClipPlayback> PlayingClips => playingClips;

    public IReadOnlyList<SoundEvent.eSoundEvent> PartialMuteExceptions => partialMuteExceptions;

    /// <summary>
    /// Looks the catalogue up on demand, so the pool also works when it is asked before its own
    /// Awake has run.
    /// </summary>
    private SoundDataManager? Catalogue => soundDataManager ??= GetComponent<SoundDataManager>();

    protected override void Awake() => soundDataManager = GetComponent<SoundDataManager>();

    public SoundClipPlayback? FindOrCreateClipPlayback(SoundEvent.eSoundEvent zEvent)
    {
        var entry = Catalogue?.GetSoundData(zEvent);
        if (entry == null)
            return null;
        if (entry is PitchSoundData pitch)
        {
            // A pitch event gets back the playback it already holds, so it has one at most and
            // later pitch changes reach the right source. Only then is a free one taken or a new
            // one made.
            var found = playingClips.OfType<PitchSoundClipPlayback>().FirstOrDefault(p => p.soundEvent == zEvent)
                ?? playingClips.OfType<PitchSoundClipPlayback>().FirstOrDefault(p => p.IsFree)
                ?? Add(new PitchSoundClipPlayback(NewSource(entry.type)));
            found.PitchSetup(zEvent, entry.type, entry.loopTimeInMs, pitch.minPitch, pitch.maxPitch);
            return found;
        }
        // Pitch playbacks derive from the plain kind, so they are ruled out by type to stay
        // available for pitch events. A plain event does not look for its own earlier playback, so
        // the same sound can overlap itself.
        var plain = playingClips.FirstOrDefault(p => p.IsFree && p is not PitchSoundClipPlayback) ?? Add(new SoundClipPlayback(NewSource(entry.type)));
        plain.Setup(zEvent, entry.type, entry.loopTimeInMs);
        return plain;
    }

    public SoundClipPlayback? FirstBound(SoundEvent.eSoundEvent zEvent) => playingClips.Find(p => p.soundEvent == zEvent);

    private T Add<T>(T zPlayback) where T : SoundClipPlayback
    {
        playingClips.Add(zPlayback);
        return zPlayback;
    }

    private AudioSource NewSource(eSoundType zType)
    {
        AudioSource source;
        if (templateSource != null)
        {
            var copy = templateSource.SceneObject.InstantiateClone(SceneObject);
            // The copy is switched on by hand, so it can play even when the template is kept
            // inactive.
            copy.SetActive(true);
            source = copy.GetComponent<AudioSource>()!;
        }
        else
        {
            source = new SceneObject("Source", SceneObject).AddComponent<AudioSource>();
        }
        source.Enabled = true;
        source.Transform.LocalPosition = Vector3.Zero;
        source.Transform.LocalScale = Vector3.One;
        source.Transform.LocalRotation = Quaternion.Identity;
        source.loop = zType == eSoundType.LOOPING;
        return source;
    }

    public void StartPartialMute(IEnumerable<SoundEvent.eSoundEvent> zExceptions)
    {
        partialMuteExceptions.Clear();
        partialMuteExceptions.AddRange(zExceptions);
    }

    /// <summary>Each frame while there are exceptions: everything else is muted, sounds started later included.</summary>
    public void RefreshPartialMute()
    {
        // An empty list means that no partial mute is running.
        if (partialMuteExceptions.Count == 0)
            return;
        foreach (var playback in playingClips)
        {
            if (partialMuteExceptions.Contains(playback.soundEvent))
            {
                playback.audioSource.mute = false;
                playback.SetPartialMutedStatus(eSoundPartialMuteStatus.EXCEPTION);
            }
            else if (playback.partiallyMutedStatus == eSoundPartialMuteStatus.NOT_MUTED)
            {
                // Muted once, on leaving NOT_MUTED; later frames find the MUTED status and leave
                // the source alone.
                playback.audioSource.mute = true;
                playback.SetPartialMutedStatus(eSoundPartialMuteStatus.MUTED);
            }
        }
    }

    public void EndPartialMute()
    {
        partialMuteExceptions.Clear();
        foreach (var playback in playingClips)
        {
            // The status has to go back as well as the mute flag, because RefreshPartialMute mutes
            // only playbacks that are NOT_MUTED.
            playback.SetPartialMutedStatus(eSoundPartialMuteStatus.NOT_MUTED);
            playback.audioSource.mute = false;
        }
    }
}
