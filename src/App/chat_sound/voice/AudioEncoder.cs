namespace Brindlecut.ChatSound;

/// <summary>
/// A recording's encoder: a clone of an encoder template, whose finished callbacks are always
/// raised on the main thread.
/// </summary>
public abstract class AudioEncoder : SceneComponent
{
    public event Action? OnEncodingFinished;

    public event Action? OnDecodingFinished;

    protected bool normaliseSamples = true;
    protected float recordingLength;
    protected byte[] encodedBytes = [];
    protected float[] decodedFloats = [];
    protected bool isEncoding;

    /// <summary>The codec is not busy.</summary>
    public abstract bool IsAvailable { get; }

    public abstract void EncodeAsync(AudioClip zClip);

    public abstract void EncodeAsync(float[] zSamples);

    public abstract void EncodeNow(AudioClip zClip);

    public abstract void EncodeNow(float[] zSamples);

    public abstract void DecodeNow(byte[] zBytes);

    public abstract void Destroy();

    public abstract void Setup(int zSampleRate, int zBitDepth, int zBitRate, float zRecordingTime, int zQualityLevel, bool zVBR, bool zVAD, bool zNormalise);

    public abstract void OnCodecFinishedEncoding();

    public abstract void OnCodecFinishedDecoding();

    /// <summary>
    /// The encodings that follow are pieces of one recording, to be joined into one stream;
    /// <see cref="MarkFinalPiece"/> comes before the last of them.
    /// </summary>
    public virtual void BeginPieces()
    {
    }

    public virtual void MarkFinalPiece()
    {
    }

    public bool IsEncoding() => isEncoding;

    public int GetEncodedSize() => encodedBytes.Length;

    public byte[] GetEncodedBytes() => encodedBytes;

    public float[] GetDecodedFloats() => decodedFloats;

    public void FinishedEncodingCallback() => OnEncodingFinished?.Invoke();

    public void FinishedDecodingCallback() => OnDecodingFinished?.Invoke();

    /// <summary>The clip's samples from the start, as many as asked (all of them by default).</summary>
    protected static float[] ReadClip(AudioClip zClip, int zCount = -1)
    {
        var samples = new float[zCount < 0 ? zClip.Samples : zCount];
        zClip.GetData(samples, 0);
        return samples;
    }
}
