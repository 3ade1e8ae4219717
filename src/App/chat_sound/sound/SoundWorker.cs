/*
 * Starts, stops and adjusts sounds by joining three sibling components: the catalogue gives the
 * clip, the pool gives a playback to put it on, and the fader moves its volume. Connect has to
 * find them first; until then a play call is recorded but makes no sound. A started sound is
 * reported to the controller, and its playback stays bound to the event until a stop, a finished
 * fade-out or the scan in Update frees it. The eraser tracking is separate: it keeps the last
 * position and direction and calls PlaySound when a move qualifies.
 */
namespace Brindlecut.ChatSound;

/// <summary>
/// Plays the app's sounds by sound event from a pool of sources, with fades, pauses, pitch, the
/// full mute and the partial mute. Every call is also kept in a short record, so the drawing
/// sounds can be followed and tested.
/// </summary>
public class SoundWorker : SceneComponent
{
    /// <summary>Turn threshold of the eraser sound, in radians (about 120 degrees).</summary>
    public float rubberAngleThreshold = 2.09f;

    /// <summary>Speed threshold of the eraser sound, in drawing units a stroke move.</summary>
    public float rubberSpeedThreshold = 100f;

    /// <summary>The catalogue text resource.</summary>
    public string? audioFile;

    /// <summary>The record keeps the latest calls only, so a long session does not grow it without end.</summary>
    public const int MAX_RECORDED_CALLS = 4096;

    private SoundController? controller;
    private SoundDataManager? soundDataManager;
    private SoundWorkerPlaybackHelper? playbackHelper;
    private SoundWorkerFadeHelper? fadeHelper;
    /// <summary>
    /// Holds the reverse of the last move's direction, as a unit vector; zero means there is no
    /// earlier move to compare with.
    /// </summary>
    private Vector2 lastDirection;
    private Vector2 lastPos;
    /// <summary>
    /// Cosine of rubberAngleThreshold, kept so that a move needs only a dot product.
    /// SetRubberAngleThreshold writes both, so change the angle through it.
    /// </summary>
    private float rubberAngleThresholdCosine;
    private readonly List<SoundCall> m_calls = new();

    public IReadOnlyList<SoundCall> Calls => m_calls;

    public void ClearCalls() => m_calls.Clear();

    public SoundController Controller => controller ??= new SoundController();

    public SoundDataManager? Catalogue => soundDataManager;

    public SoundWorkerPlaybackHelper? Pool => playbackHelper;

    public SoundWorkerFadeHelper? Fader => fadeHelper;

    private void Record(SoundCall zCall)
    {
        // At 4096 entries the oldest 2048 go in one step, leaving 2049 after the add. Dropping
        // half at once spares shifting the list on each later call.
        if (m_calls.Count >= MAX_RECORDED_CALLS)
            m_calls.RemoveRange(0, MAX_RECORDED_CALLS / 2);
        m_calls.Add(zCall);
    }

    protected override void Awake()
    {
        controller ??= new SoundController();
        Connect();
        // Passing the field through its own setter works out the cosine for the configured angle,
        // which would otherwise stay 0.
        SetRubberAngleThreshold(rubberAngleThreshold);
        StaticCheatObject.RegisterFloatSliderCheat("Sound/RubberAngleThreshold", 0f, MathF.PI, SetRubberAngleThreshold, GetRubberAngleThreshold);
        StaticCheatObject.RegisterFloatSliderCheat("Sound/RubberSpeedThreshold", 0f, 500f, SetRubberSpeedThreshold, GetRubberSpeedThreshold);
    }

    /// <summary>Finds the sibling catalogue, pool and fader and hands the catalogue its text; once.</summary>
    public void Connect()
    {
        // The catalogue field doubles as the mark that connecting is done, so a repeated call
        // cannot subscribe StopSource twice. When no catalogue is found the field stays null and a
        // later call tries again.
        if (soundDataManager != null)
            return;
        soundDataManager = GetComponent<SoundDataManager>();
        if (soundDataManager == null)
            return;
        soundDataManager.Setup(audioFile);
        playbackHelper = GetComponent<SoundWorkerPlaybackHelper>();
        fadeHelper = GetComponent<SoundWorkerFadeHelper>();
        if (fadeHelper != null)
            fadeHelper.stopFadeSound += StopSource;
    }

    public void LoadClip(SoundEvent.eSoundEvent zSoundEvent)
    {
        Record(new SoundCall(SoundCall.eKind.LOAD, zSoundEvent));
        soundDataManager?.LoadClip(zSoundEvent);
    }

    public void PlaySound(SoundEvent.eSoundEvent zSoundEvent, float zDelay, float zFadeDuration)
    {
        if (zSoundEvent == SoundEvent.eSoundEvent.NONE)
            return;
        // Recorded before a playback or clip is looked for, so the record shows what was asked,
        // even when nothing could be played.
        Record(new SoundCall(SoundCall.eKind.PLAY, zSoundEvent, zDelay, zFadeDuration));
        Start(zSoundEvent, zFadeDuration, source =>
        {
            source.time = 0f;
            if (zDelay != 0f)
                source.PlayDelayed(zDelay);
            else
                source.Play();
        });
    }

    public void PlaySoundAtProp(SoundEvent.eSoundEvent zSoundEvent, float zProportion, float zFadeDuration)
    {
        if (zSoundEvent == SoundEvent.eSoundEvent.NONE)
            return;
        Record(new SoundCall(SoundCall.eKind.PLAY, zSoundEvent, Fade: zFadeDuration));
        Start(zSoundEvent, zFadeDuration, source =>
        {
            // A clip of length 4 with a proportion of 0.25 starts at 1. The clip is not null here,
            // because Start assigns it before it runs this action.
            source.time = source.clip!.Length * zProportion;
            source.Play();
        });
    }

    /// <summary>
    /// Shared path of both play calls, which differ only in zPlay, the action that sets the
    /// position and starts the source. An event without a catalogue entry gets no playback and ends
    /// here silently.
    /// </summary>
    private void Start(SoundEvent.eSoundEvent zEvent, float zFadeDuration, Action<AudioSource> zPlay)
    {
        var playback = playbackHelper?.FindOrCreateClipPlayback(zEvent);
        if (playback == null)
            return;
        var clip = soundDataManager!.LoadClip(zEvent);
        // no clip: the playback taken is not playing, and the next frame frees it
        if (clip == null)
            return;
        playback.audioSource.clip = clip;
        zPlay(playback.audioSource);
        Controller.SoundStarted(zEvent);
        if (zFadeDuration > 0f)
        {
            // Silence has to come before the fade is added, because the fader takes the source's
            // current volume as its starting point; the other way round there would be nothing to
            // fade in.
            playback.audioSource.volume = 0f;
            fadeHelper?.AddToFadeClipList(eFadeType.IN, playback, zFadeDuration);
        }
    }

    public void StopSound(SoundEvent.eSoundEvent zSoundEvent, float zFadeDuration)
    {
        Record(new SoundCall(SoundCall.eKind.STOP, zSoundEvent, Fade: zFadeDuration));
        // Only the first playback bound to the event is stopped. If a plain sound was started
        // twice and both still run, the second one plays on.
        if (playbackHelper?.FirstBound(zSoundEvent) is not { } playback)
            return;
        if (zFadeDuration > 0f && fadeHelper != null)
            fadeHelper.AddToFadeClipList(eFadeType.OUT, playback, zFadeDuration);
        else
            StopSource(playback);
    }

    public void PauseSound(SoundEvent.eSoundEvent zSoundEvent)
    {
        if (playbackHelper?.FirstBound(zSoundEvent) is not { } playback)
            return;
        playback.audioSource.Pause();
        // The mark keeps the playback bound: Update frees one whose source is not playing only
        // while its status is UNPAUSE.
        playback.SetPauseStatus(eSoundPauseAction.PAUSE);
    }

    public void UnPauseSound(SoundEvent.eSoundEvent zSoundEvent)
    {
        if (playbackHelper?.FirstBound(zSoundEvent) is not { } playback)
            return;
        playback.audioSource.UnPause();
        playback.SetPauseStatus(eSoundPauseAction.UNPAUSE);
    }

    public void UpdateSoundPitch(SoundEvent.eSoundEvent zSoundEvent, float zPitchProportion)
    {
        // Plain playbacks do not match the pattern and keep their pitch. With a range of 0.8 to
        // 1.2, a proportion of 0.25 gives 0.8 + 0.4 * 0.25 = 0.9; proportions outside 0 to 1 are
        // held at the ends.
        if (playbackHelper?.FirstBound(zSoundEvent) is PitchSoundClipPlayback pitch)
            pitch.audioSource.pitch = pitch.minPitch + (pitch.maxPitch - pitch.minPitch) * Math.Clamp(zPitchProportion, 0f, 1f);
    }

    public void UpdateSoundPitchAndVolume(SoundEvent.eSoundEvent zSoundEvent, float zPitchProportion, float zVolume)
    {
        Record(new SoundCall(SoundCall.eKind.PITCH_VOLUME, zSoundEvent, Pitch: zPitchProportion, Volume: zVolume));
        UpdateSoundPitch(zSoundEvent, zPitchProportion);
        // A running fade owns the volume and would overwrite this value at its next step, so the
        // volume is set only when no fade runs on the playback.
        if (playbackHelper?.FirstBound(zSoundEvent) is PitchSoundClipPlayback pitch && fadeHelper?.IsFading(pitch) != true)
            pitch.audioSource.volume = zVolume;
    }

    public void SetMute(bool zMuted) => Controller.SetMuteState(zMuted);

    public void StartPartialMute(IEnumerable<SoundEvent.eSoundEvent> zExceptions) => playbackHelper?.StartPartialMute(zExceptions);

    public void EndPartialMute() => playbackHelper?.EndPartialMute();

    public void ReloadStreamAudio()
    {
    }

    protected override void Update()
    {
        // Fades move first, so a fade-out that ends in this frame has already gone through
        // StopSource when the scan below reaches its playback.
        fadeHelper?.Advance(GameEngine.Time.DeltaTime);
        if (playbackHelper != null)
        {
            foreach (var playback in playbackHelper.PlayingClips)
            {
                // Sounds that ran to their end are noticed only here, by polling; this also takes
                // back a playback whose clip could not be loaded.
                if (!playback.IsFree && playback.pauseStatus == eSoundPauseAction.UNPAUSE && !playback.audioSource.isPlaying)
                    Free(playback);
            }
        }
        // The full mute works on the listener's volume and leaves the sources running, so unmuting
        // brings sounds back at the point they have reached.
        if (StateManager.Instance != null)
            AudioMixer.Current.ListenerVolume = Controller.State.Muted ? 0f : 1f;
        playbackHelper?.RefreshPartialMute();
    }

    private void StopSource(SoundClipPlayback zPlayback)
    {
        zPlayback.audioSource.Stop();
        Free(zPlayback);
    }

    private void Free(SoundClipPlayback zPlayback)
    {
        // The controller must be told before the event is reset, since the playback's soundEvent
        // is the only note of which sound has finished.
        Controller.SoundFinished(zPlayback.soundEvent);
        zPlayback.SetSoundEvent(SoundEvent.eSoundEvent.NONE);
        zPlayback.audioSource.clip = null;
    }

    /// <summary>
    /// Eraser tracking: a fast move in about the direction of the last one plays the eraser's
    /// one-shot. The last direction is kept reversed, so the test passes within
    /// pi minus the threshold of the previous move's direction.
    /// </summary>
    public void UpdateRubberMovementPosition(Vector2 zPosition)
    {
        // A zero lastPos stands for no earlier position, so the first point after
        // StopRubberMovement is only stored.
        if (lastPos != Vector2.Zero)
        {
            var delta = zPosition - lastPos;
            if (delta.Length() > 0f)
            {
                var direction = Vector2.Normalize(delta);
                // The default 2.09 gives a cosine of about -0.496. Going straight on gives a dot
                // product of -1 and a 45 degree turn about -0.71, so both pass; a right-angle turn
                // gives 0 and does not. The first move of a stroke also gives 0, from the zero
                // lastDirection, and stays silent at this threshold.
                if (delta.Length() > rubberSpeedThreshold && Vector2.Dot(lastDirection, direction) < rubberAngleThresholdCosine)
                    PlaySound(SoundEvent.eSoundEvent.START_DRAW_ERASE, 0f, 0f);
                // Kept for slow moves too, so that the next one is compared with the latest
                // direction, not with the last fast one.
                lastDirection = -direction;
            }
        }
        lastPos = zPosition;
    }

    public void StopRubberMovement()
    {
        // Clearing both keeps the next stroke from being measured against the end of this one.
        lastPos = Vector2.Zero;
        lastDirection = Vector2.Zero;
        Record(new SoundCall(SoundCall.eKind.STOP_RUBBER, SoundEvent.eSoundEvent.NONE));
    }

    public float GetRubberAngleThreshold() => rubberAngleThreshold;

    public void SetRubberAngleThreshold(float zValue)
    {
        rubberAngleThreshold = zValue;
        rubberAngleThresholdCosine = MathF.Cos(zValue);
    }

    public float GetRubberSpeedThreshold() => rubberSpeedThreshold;

    public void SetRubberSpeedThreshold(float zValue) => rubberSpeedThreshold = zValue;
}
