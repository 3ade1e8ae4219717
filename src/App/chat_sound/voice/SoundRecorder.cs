/*
 * Starts, stops and tracks the chat's voice recordings. Initialise finds the device once
 * permission, the pause since the last recording and the detection state allow it; Start, Update
 * and StartNewRecording each try it until it has run. StartNewRecording opens the microphone, sets
 * up a cloned encoder and adds a recording to the list, and Update advances the recordings and
 * finishes those whose microphone has stopped. A finished one is fetched with
 * GetRecordingReadyForSending and must then be removed, or the next call finds it again.
 */
namespace Brindlecut.ChatSound;

/// <summary>
/// Records the chat's voice messages from the microphone, at most <see cref="maxRecordingDuration"/>
/// seconds each, every recording with its own encoder cloned from a template.
/// </summary>
public class SoundRecorder : SingletonSceneBehaviour<SoundRecorder>
{
    public int maxRecordingDuration = 5;
    public AudioUtil.eBitDepth bitDepth = AudioUtil.eBitDepth.SIXTEEN_BITS;
    public AudioUtil.eBitRate bitRate = AudioUtil.eBitRate.SIXTEEN;
    public AudioUtil.eSampleFrequency sampleFrequency = AudioUtil.eSampleFrequency.SIXTEEN_KHZ;
    public AudioUtil.eEncodingType encodingType = AudioUtil.eEncodingType.ASYNCHRONOUS;
    public int encodingQuality = 8;
    public bool useVAD = true;
    public bool useVBR = true;
    public bool normaliseVolume = true;
    public float normaliseMin;
    /// <summary>
    /// Top of the level meter's range: with normaliseMin at 0, a peak of 0.25 shows as half and 0.5
    /// or more as full.
    /// </summary>
    public float normaliseMax = 0.5f;
    public SceneObject? speexEncoderTemplate;
    public SceneObject? opusEncoderTemplate;
    public float recordingDelayDuration = 1f;
    public bool encodeConcurrently;
    public float concurrentRecordingEncodePeriod = 0.5f;

    private string deviceName = "";
    private readonly List<SoundRecording> recordings = new();
    private bool opusSupported = true;
    private bool initialised;

    public int SampleFrequency => (int)sampleFrequency;

    /// <summary>
    /// Reads the same flag as EncoderTemplate, so the codec named on a recording matches the
    /// template its encoder is cloned from.
    /// </summary>
    public AudioUtil.eCodecType CodecType => opusSupported ? AudioUtil.eCodecType.OPUS : AudioUtil.eCodecType.SPEEX;

    public SceneObject? EncoderTemplate => opusSupported ? opusEncoderTemplate : speexEncoderTemplate;

    /// <summary>The live recordings, oldest first.</summary>
    public IReadOnlyList<SoundRecording> Recordings => recordings;

    /// <summary>Whether recordings use the Opus encoder; the Speex one serves when this is off.</summary>
    public bool OpusSupported
    {
        get => opusSupported;
        set => opusSupported = value;
    }

    private static ChatLogState ChatLog => StateManager.Instance!.AppState.PartyGameState.ChatLogState;

    protected override void Start() => Initialise();

    private void Initialise()
    {
        if (initialised || !CanStartRecording())
            return;
        initialised = true;
        // The name comes first because the capability check below asks about this device. With no
        // device it is empty, and the detection state is what stops StartNewRecording.
        deviceName = MicrophoneUtil.DetectMicrophone();
        sampleFrequency = (AudioUtil.eSampleFrequency)MicrophoneUtil.EnsureMicCapabilities(deviceName, SampleFrequency);
        StaticCheatObject.RegisterFloatSliderCheat("Audio/CompressionQuality", 0f, 10f, SetCompressionQuality, GetCompressionQuality);
        StaticCheatObject.RegisterFloatSliderCheat("Audio/NormaliseMax", 0f, 1f, SetNormaliseMax, GetNormaliseMax);
        StaticCheatObject.RegisterBooleanToggleCheat("Audio/EncodeConcurrently", SetConcurrent, GetConcurrent);
        StaticCheatObject.RegisterEnumSliderCheat("Audio/EncodingBitrate", typeof(AudioUtil.eBitRate), v => SetBitRate((AudioUtil.eBitRate)v), () => GetBitRate());
        StaticCheatObject.RegisterEnumSliderCheat("Audio/EncodingSampleFrequency", typeof(AudioUtil.eSampleFrequency), v => SetSampleFrequency((AudioUtil.eSampleFrequency)v), () => GetSampleFrequency());
        StaticCheatObject.RegisterEnumSliderCheat("Audio/EncodingTime", typeof(AudioUtil.eEncodingType), v => SetEncodingType((AudioUtil.eEncodingType)v), () => GetEncodingType());
        StaticCheatObject.RegisterForCheat("Show Mic stat", () => _ = StateManager.Instance?.PermissionsState.IsMicAllowed);
        // Replaces a value set through OpusSupported before this point; one set afterwards holds,
        // since this runs once.
        opusSupported = OpusCodec.CheckCompatibility();
    }

    /// <summary>
    /// The state NONE passes, or the first detection could never run. IsDelayed comes last because
    /// it uses StateManager.Instance without a null check, and the permission test before it has
    /// already ruled null out.
    /// </summary>
    public bool CanStartRecording() =>
        MicrophoneUtil.MicrophoneDetectionState is not (MicrophoneUtil.eMicrophoneDetection.ERROR or MicrophoneUtil.eMicrophoneDetection.NO_MIC)
        && StateManager.Instance?.PermissionsState.IsMicAllowed == true
        && IsDelayed();

    /// <summary>
    /// With the last recording at 12.0 and a delay of 1, this turns true just after 13.0, not at
    /// it.
    /// </summary>
    public bool IsDelayed() => GameEngine.Time.Time > ChatLog.TimeSinceLastRecorded + recordingDelayDuration;

    /// <summary>
    /// Once initialised, the delay is not checked here, so a caller that wants the pause asks
    /// CanStartRecording first.
    /// </summary>
    public void StartNewRecording()
    {
        if (StateManager.Instance?.PermissionsState.IsMicAllowed != true)
            return;
        Initialise();
        if (MicrophoneUtil.MicrophoneDetectionState != MicrophoneUtil.eMicrophoneDetection.VALID)
            return;
        var clip = MicrophoneUtil.StartMicrophone(deviceName, false, maxRecordingDuration, SampleFrequency);
        if (clip == null)
            return;
        var encoder = EncoderTemplate?.InstantiateClone<AudioEncoder>(SceneObject);
        if (encoder == null)
        {
            Dbg.LogError("The sound recorder has no encoder template for " + CodecType + ".");
            // The microphone is already running at this point, so it is ended when there is no
            // encoder to take its samples.
            Microphone.End(deviceName);
            return;
        }
        encoder.SceneObject.SetActive(true);
        // The settings are read at the start, so a change made through the cheat sliders reaches
        // only recordings started later.
        encoder.Setup(SampleFrequency, (int)bitDepth, (int)bitRate, maxRecordingDuration, encodingQuality, useVBR, useVAD, normaliseVolume);
        SoundRecording recording = encodeConcurrently
            ? new ConcurrentSoundRecording(clip, encoder, encodingType, bitDepth, bitRate, CodecType, deviceName, normaliseMin, normaliseMax, concurrentRecordingEncodePeriod)
            : new SoundRecording(clip, encoder, encodingType, bitDepth, bitRate, CodecType, deviceName, normaliseMin, normaliseMax);
        recording.OnStartRecording();
        recordings.Add(recording);
    }

    /// <summary>
    /// A ConcurrentSoundRecording ignores Finish; it notices the stopped microphone in a later
    /// Update and then sends its last piece.
    /// </summary>
    public void StopCurrentRecording()
    {
        Microphone.End(deviceName);
        if (recordings.Count > 0 && recordings[^1].State == SoundRecording.eSoundRecordingEncodingState.RECORDING)
            Finish(recordings[^1]);
    }

    /// <summary>
    /// The newest recording is dropped whatever its state, so one that is already encoded goes too.
    /// </summary>
    public void CancelCurrentRecording()
    {
        Microphone.End(deviceName);
        if (recordings.Count > 0)
            RemoveAndDestroyRecording(recordings[^1]);
    }

    /// <summary>
    /// An empty name means that no device has been found, and then the platform is not asked.
    /// </summary>
    public bool IsRecording() => deviceName.Length > 0 && MicrophoneUtil.IsMicrophoneRecording(deviceName);

    public bool IsEncoding() => recordings.Exists(r => r.State == SoundRecording.eSoundRecordingEncodingState.ENCODING);

    /// <summary>
    /// With several finished, the oldest is returned; with none, null.
    /// </summary>
    public SoundRecording? GetRecordingReadyForSending() => recordings.Find(r => r.State == SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING);

    public void RemoveAndDestroyRecording(SoundRecording zRecording)
    {
        if (recordings.Count == 0)
            return;
        // Remove returns false for a recording that is already gone, which keeps a second call
        // from destroying it twice.
        if (recordings.Remove(zRecording))
            zRecording.Destroy();
    }

    /// <summary>Destroys every recording, finished or not: what is left of one session must not reach the next.</summary>
    public void DiscardAllRecordings()
    {
        if (IsRecording())
            Microphone.End(deviceName);
        // Walks a copy, because each removal changes the list.
        foreach (var recording in recordings.ToArray())
            RemoveAndDestroyRecording(recording);
    }

    /// <summary>
    /// Two seconds into a limit of 5 gives 0.4; the limit is tested first so that 0 is never
    /// divided by.
    /// </summary>
    public float GetCurrentRecordingProportionalProgress() =>
        recordings.Count == 0 || maxRecordingDuration <= 0 ? 0f : Math.Clamp(recordings[^1].GetCurrentDuration() / maxRecordingDuration, 0f, 1f);

    public float GetCurrentRecordingLevel() => recordings.Count == 0 ? 0f : recordings[^1].GetCurrentLevel();

    protected override void Update()
    {
        Initialise();
        // Walks a copy, so the list may change during an update without breaking the loop.
        foreach (var recording in recordings.ToArray())
        {
            recording.Update(GameEngine.Time.DeltaTime);
            // Catches a microphone that stopped without StopCurrentRecording, such as at the end
            // of the clip, which is started without looping.
            if (recording.State == SoundRecording.eSoundRecordingEncodingState.RECORDING && !MicrophoneUtil.IsMicrophoneRecording(deviceName))
                Finish(recording);
        }
    }

    /// <summary>
    /// StopRecording must come first: after an immediate Encode it would overwrite
    /// FINISHED_ENCODING with NOT_RECORDING, and the recording would never be found ready.
    /// </summary>
    private static void Finish(SoundRecording zRecording)
    {
        zRecording.StopRecording();
        zRecording.Encode();
    }

    public AudioUtil.eBitRate GetBitRate() => bitRate;

    public void SetBitRate(AudioUtil.eBitRate zValue) => bitRate = zValue;

    public AudioUtil.eSampleFrequency GetSampleFrequency() => sampleFrequency;

    public void SetSampleFrequency(AudioUtil.eSampleFrequency zValue) => sampleFrequency = zValue;

    public AudioUtil.eEncodingType GetEncodingType() => encodingType;

    public void SetEncodingType(AudioUtil.eEncodingType zValue) => encodingType = zValue;

    public bool GetConcurrent() => encodeConcurrently;

    public void SetConcurrent(bool zValue) => encodeConcurrently = zValue;

    public float GetCompressionQuality() => encodingQuality;

    /// <summary>
    /// Rounds the slider's value to a whole step, halves going to the even number: 7.5 and 8.5 both
    /// give 8.
    /// </summary>
    public void SetCompressionQuality(float zValue) => encodingQuality = (int)MathF.Round(zValue);

    public float GetNormaliseMax() => normaliseMax;

    public void SetNormaliseMax(float zValue) => normaliseMax = zValue;
}
