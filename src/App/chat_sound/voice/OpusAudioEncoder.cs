/*
 * Drives one of two Opus codecs and passes the result on through the encoder's callbacks. Start
 * notes which codec to use, subscribes to its finished event and hands it the samples;
 * OnCodecFinishedEncoding then takes the bytes and reports them. The threaded flag steers the
 * Codec property throughout, so it must not change between a start and its finish.
 */
namespace Brindlecut.ChatSound;

/// <summary>The Opus voice encoder: the direct codec for encodings now, the threaded one for encodings in the background.</summary>
public class OpusAudioEncoder : AudioEncoder
{
    public OpusCodec? unthreadedCodec;
    public AsyncOpusCodec? threadedCodec;
    private bool threaded;

    /// <summary>
    /// Throws when the chosen codec was not assigned, so even reading IsAvailable needs one.
    /// </summary>
    private OpusCodec Codec => (threaded ? threadedCodec : unthreadedCodec) ?? throw new InvalidOperationException("The Opus encoder has no codec for this.");

    public override bool IsAvailable => Codec.IsAvailable;

    public override void Setup(int zSampleRate, int zBitDepth, int zBitRate, float zRecordingTime, int zQualityLevel, bool zVBR, bool zVAD, bool zNormalise)
    {
        normaliseSamples = zNormalise;
        recordingLength = zRecordingTime;
        unthreadedCodec?.Setup(zSampleRate, zBitDepth, zBitRate, zQualityLevel);
        threadedCodec?.Setup(zSampleRate, zBitDepth, zBitRate, zQualityLevel);
    }

    public override void EncodeNow(AudioClip zClip) => EncodeNow(ReadClip(zClip));

    public override void EncodeNow(float[] zSamples) => Start(false, zSamples);

    public override void EncodeAsync(AudioClip zClip) => EncodeAsync(ReadClip(zClip));

    public override void EncodeAsync(float[] zSamples) => Start(true, zSamples);

    private void Start(bool zThreaded, float[] zSamples)
    {
        threaded = zThreaded;
        isEncoding = true;
        // Subscribed before Encode, because the direct codec raises the event before Encode
        // returns.
        Codec.OnEncodingFinished += OnCodecFinishedEncoding;
        if (normaliseSamples)
            AudioUtil.NormaliseAdaptive(zSamples);
        Codec.Encode(zSamples);
    }

    /// <summary>
    /// Uses the codec of the latest encoding, or the direct one when nothing has been encoded yet.
    /// </summary>
    public override void DecodeNow(byte[] zBytes)
    {
        Codec.OnDecodingFinished += OnCodecFinishedDecoding;
        Codec.Decode(zBytes);
    }

    public override void OnCodecFinishedEncoding()
    {
        // Each start subscribes anew; without this, the second piece of a recording would be
        // reported twice.
        Codec.OnEncodingFinished -= OnCodecFinishedEncoding;
        encodedBytes = Codec.EncodedBytes;
        isEncoding = false;
        FinishedEncodingCallback();
    }

    public override void OnCodecFinishedDecoding()
    {
        Codec.OnDecodingFinished -= OnCodecFinishedDecoding;
        decodedFloats = Codec.DecodedFloats;
        FinishedDecodingCallback();
    }

    public override void Destroy()
    {
        unthreadedCodec?.Destroy();
        threadedCodec?.Destroy();
    }
}
