/*
 * Carries one voice message from capture to encoded bytes, and decodes it again on request.
 * SoundRecorder calls OnStartRecording, then Update each frame, then StopRecording and Encode,
 * which take the state from RECORDING through NOT_RECORDING to ENCODING; the encoder's finished
 * event runs PostEncoding, which sets FINISHED_ENCODING. The recording owns its clip and encoder
 * and destroys both. ConcurrentSoundRecording overrides these steps to encode while the microphone
 * still runs.
 */
namespace Brindlecut.ChatSound;

/// <summary>One voice recording: the microphone's clip, its own encoder, and how far encoding has gone.</summary>
public class SoundRecording : ISoundRecording
{
    public enum eSoundRecordingEncodingState
    {
        NONE = 0,
        RECORDING = 1,
        NOT_RECORDING = 2,
        ENCODING = 3,
        FINISHED_ENCODING = 4,
    }

    public enum eSoundRecordingDecodingState
    {
        NONE = 0,
        DECODING = 1,
        FINISHED_DECODING = 2,
    }

    /// <summary>
    /// At 16000 Hz the meter looks back about 41 milliseconds.
    /// </summary>
    public const int NORMALISE_FRAME_SAMPLE_SIZE = 660;

    protected eSoundRecordingEncodingState state = eSoundRecordingEncodingState.RECORDING;
    protected eSoundRecordingDecodingState decodingState;
    protected readonly AudioClip clip;
    protected readonly AudioEncoder encoder;
    protected readonly AudioUtil.eEncodingType encodingType;
    protected readonly AudioUtil.eBitDepth bitDepth;
    protected readonly AudioUtil.eBitRate bitRate;
    protected readonly AudioUtil.eCodecType codecType;
    protected readonly string deviceName;
    protected readonly float normaliseMin;
    protected readonly float normaliseMax;
    protected float recordingDuration;
    protected float currentSampleLevel;
    private readonly float[] m_levelBuffer = new float[NORMALISE_FRAME_SAMPLE_SIZE];

    public SoundRecording(AudioClip zClip, AudioEncoder zEncoder, AudioUtil.eEncodingType zEncodingType, AudioUtil.eBitDepth zBitDepth, AudioUtil.eBitRate zBitRate,
        AudioUtil.eCodecType zCodecType, string zDeviceName, float zNormaliseMin, float zNormaliseMax)
    {
        clip = zClip;
        encoder = zEncoder;
        encodingType = zEncodingType;
        bitDepth = zBitDepth;
        bitRate = zBitRate;
        // raw samples are no codec's stream: a recording that is not encoded says so
        codecType = zEncodingType == AudioUtil.eEncodingType.NONE ? AudioUtil.eCodecType.NONE : zCodecType;
        deviceName = zDeviceName;
        normaliseMin = zNormaliseMin;
        normaliseMax = zNormaliseMax;
    }

    public eSoundRecordingEncodingState State => state;

    public eSoundRecordingDecodingState DecodingState => decodingState;

    public AudioClip Clip => clip;

    public AudioUtil.eCodecType CodecType => codecType;

    public AudioEncoder Encoder => encoder;

    int ISoundRecording.AudioCodecType => (int)codecType;

    public virtual void OnStartRecording() => encoder.OnEncodingFinished += PostEncoding;

    /// <summary>
    /// The event is let go first, so an encoding that finishes late no longer changes this
    /// recording.
    /// </summary>
    public virtual void Destroy()
    {
        encoder.OnEncodingFinished -= PostEncoding;
        clip.Destroy();
        encoder.Destroy();
        SceneObject.Destroy(encoder.SceneObject);
    }

    /// <summary>
    /// Changes only the state; ending the microphone is left to SoundRecorder.
    /// </summary>
    public virtual void StopRecording() => state = eSoundRecordingEncodingState.NOT_RECORDING;

    /// <summary>
    /// Adds up frame time, not samples, and stops counting once the state leaves RECORDING.
    /// </summary>
    public virtual void Update(float zDeltaTime)
    {
        if (state == eSoundRecordingEncodingState.RECORDING)
            recordingDuration += zDeltaTime;
    }

    /// <summary>Raw samples need no encoding, so a recording without a codec is ready at once rather than never.</summary>
    public virtual void Encode()
    {
        // Set before the encoder is called, because an immediate encoding can finish inside the
        // call; set afterwards, it would overwrite FINISHED_ENCODING.
        state = eSoundRecordingEncodingState.ENCODING;
        switch (encodingType)
        {
            case AudioUtil.eEncodingType.IMMEDIATE:
                encoder.EncodeNow(clip);
                break;
            case AudioUtil.eEncodingType.ASYNCHRONOUS:
                encoder.EncodeAsync(clip);
                break;
            case AudioUtil.eEncodingType.NONE:
                state = eSoundRecordingEncodingState.FINISHED_ENCODING;
                break;
        }
    }

    /// <summary>
    /// Holds the message once the state is FINISHED_ENCODING; before that the encoder has not
    /// delivered this clip's bytes.
    /// </summary>
    public virtual byte[] GetSoundBytes() => encodingType == AudioUtil.eEncodingType.NONE ? AudioUtil.GetAudioClipBytes(clip, bitDepth) : encoder.GetEncodedBytes();

    public virtual float[] GetClipFloats() => encoder.GetDecodedFloats();

    public virtual void PostEncoding() => state = eSoundRecordingEncodingState.FINISHED_ENCODING;

    public virtual void PostDecoding()
    {
        // Decode subscribes each time, so a handler left in place would add one more call for
        // every decoding.
        encoder.OnDecodingFinished -= PostDecoding;
        decodingState = eSoundRecordingDecodingState.FINISHED_DECODING;
    }

    public void Decode()
    {
        // Subscription and state come before DecodeNow, which with the direct codec finishes
        // before it returns. GetClipFloats then gives the samples.
        encoder.OnDecodingFinished += PostDecoding;
        decodingState = eSoundRecordingDecodingState.DECODING;
        encoder.DecodeNow(GetSoundBytes());
    }

    /// <summary>The meter: the loudest of the last 660 samples the microphone wrote, normalised to 0..1.</summary>
    public float GetCurrentLevel()
    {
        int position = Microphone.GetPosition(deviceName);
        // No samples yet, or a position beyond the clip, reads as silence.
        if (position <= 0 || position > clip.Samples)
            return 0f;
        // Early in a clip there are fewer samples: at position 100, n is 100, the read starts at 0
        // and only those 100 are compared.
        int n = Math.Min(NORMALISE_FRAME_SAMPLE_SIZE, position);
        clip.GetData(m_levelBuffer, position - n);
        float peak = 0f;
        for (int i = 0; i < n; i++)
            peak = Math.Max(peak, Math.Abs(m_levelBuffer[i]));
        currentSampleLevel = peak;
        Array.Clear(m_levelBuffer);
        return Normalise(currentSampleLevel);
    }

    public float GetCurrentDuration() => recordingDuration;

    /// <summary>
    /// With limits of 0 and 0.5, a peak of 0.25 gives 0.5 and 0.8 is held at 1. Equal limits give 0
    /// instead of a division by zero.
    /// </summary>
    public float Normalise(float zSample) =>
        normaliseMax == normaliseMin ? 0f : Math.Clamp((zSample - normaliseMin) / (normaliseMax - normaliseMin), 0f, 1f);
}
