/*
 * Turns float samples into Opus bytes and back through a native library, on the calling thread.
 * Encode and Decode copy their input, make an output buffer and branch on inputType. The chosen
 * Start method sets busy, pins both buffers and runs EncodeStep or DecodeStep; the matching Finish
 * method then unpins them, cuts the output to the count written and raises the event. That event
 * comes before Encode or Decode returns, so listeners must subscribe first. The buffers live in
 * shared fields, so a caller waits for IsAvailable before starting again.
 */
using System.Runtime.InteropServices;
using Brindlecut.Engine.Native;

namespace Brindlecut.ChatSound;

/// <summary>The direct Opus codec: encodes and decodes on the caller's thread through the "OpusCodec" library.</summary>
public class OpusCodec : SceneComponent
{
    public enum eCodecInputType
    {
        FLOAT = 0,
        SHORT = 1,
    }

    /// <summary>
    /// These are Opus's own constants, as are those of eSignalType, and they go to the library as
    /// plain integers, so the numbers must stay.
    /// </summary>
    public enum eApplicationType
    {
        VOIP = 2048,
        MUSIC = 2049,
        LOW_LATENCY = 2051,
    }

    public enum eSignalType
    {
        VOICE = 3001,
        MUSIC = 3002,
    }

    public const int DECODE_OUTPUT_SAMPLES = OpusCodecLibrary.DECODE_CAPACITY;

    public event Action? OnEncodingFinished;

    public event Action? OnDecodingFinished;

    public eCodecInputType inputType = eCodecInputType.FLOAT;
    public eApplicationType applicationType = eApplicationType.VOIP;
    public eSignalType signalType = eSignalType.VOICE;
    public int sampleRate = 48000;
    public int qualityLevel = 10;
    public int channels = 1;
    public int bitrate = 16000;
    public int frameSize = 960;

    protected float[] encoderInput = [];
    /// <summary>
    /// The handles are fields rather than locals so that the Finish methods and OnDestroy can free
    /// them.
    /// </summary>
    protected GCHandle encoderInputPin;
    protected GCHandle encoderOutputPin;
    protected byte[] encoderOutput = [];
    /// <summary>
    /// Set from the start of a step until its Finish method; volatile so that a thread polling
    /// IsAvailable sees a change made by another.
    /// </summary>
    protected volatile bool busy;
    protected byte[] decoderInput = [];
    protected GCHandle decoderInputPin;
    protected GCHandle decoderOutputPin;
    protected float[] decoderOutput = [];

    /// <summary>How many of the output's bytes (or samples) the last step wrote.</summary>
    protected int encodingResultCount;
    protected int decodingResultCount;

    protected override void Awake() => OpusCodecLibrary._OpusCodecTest();

    /// <summary>
    /// Only stores the values; EncodeStep and DecodeStep hand them to the library before each run.
    /// The channels and frameSize fields stay as they are.
    /// </summary>
    public virtual void Setup(int zSampleRate, int zBitDepth, int zBitrate, int zQualityLevel)
    {
        sampleRate = zSampleRate;
        qualityLevel = zQualityLevel;
        bitrate = zBitrate;
    }

    public void SetCodecInputType(eCodecInputType zType) => inputType = zType;

    public bool IsAvailable => !busy;

    /// <summary>The encoded bytes: only what the encoder wrote, not the rest of its buffer.</summary>
    public byte[] EncodedBytes => encoderOutput;

    public float[] DecodedFloats => decoderOutput;

    public void Encode(float[] zSamples)
    {
        // A copy, so later changes to the caller's array do not reach the encoder.
        encoderInput = (float[])zSamples.Clone();
        // The encoder gets one byte of room per sample: 8000 samples give 8000 bytes, which
        // FinishEncoding cuts down.
        encoderOutput = new byte[zSamples.Length];
        switch (inputType)
        {
            case eCodecInputType.FLOAT:
                StartEncodingFloat();
                break;
            case eCodecInputType.SHORT:
                StartEncodingShort();
                break;
        }
    }

    public void Decode(byte[] zBytes)
    {
        decoderInput = (byte[])zBytes.Clone();
        // The room is the same whatever the input's length; FinishDecoding cuts it to the samples
        // written.
        decoderOutput = new float[DECODE_OUTPUT_SAMPLES];
        switch (inputType)
        {
            case eCodecInputType.FLOAT:
                StartDecodingFloat();
                break;
            case eCodecInputType.SHORT:
                StartDecodingShort();
                break;
        }
    }

    public virtual void StartEncodingFloat()
    {
        busy = true;
        Pin(ref encoderInputPin, encoderInput);
        Pin(ref encoderOutputPin, encoderOutput);
        encodingResultCount = EncodeStep(encoderInputPin, encoderInput.Length, encoderOutputPin, false);
        FinishEncoding();
    }

    public virtual void StartEncodingShort()
    {
        busy = true;
        var shorts = ToShorts(encoderInput);
        Pin(ref encoderInputPin, shorts);
        Pin(ref encoderOutputPin, encoderOutput);
        encodingResultCount = EncodeStep(encoderInputPin, shorts.Length, encoderOutputPin, true);
        FinishEncoding();
    }

    public virtual void StartDecodingFloat()
    {
        busy = true;
        Pin(ref decoderInputPin, decoderInput);
        Pin(ref decoderOutputPin, decoderOutput);
        decodingResultCount = DecodeStep(decoderInputPin, decoderInput.Length, decoderOutputPin, false);
        FinishDecoding();
    }

    public virtual void StartDecodingShort()
    {
        busy = true;
        // The library writes shorts here, and the loop below converts just the written ones; a
        // count of 0 or less converts none.
        var shorts = new short[decoderOutput.Length];
        Pin(ref decoderInputPin, decoderInput);
        Pin(ref decoderOutputPin, shorts);
        decodingResultCount = DecodeStep(decoderInputPin, decoderInput.Length, decoderOutputPin, true);
        for (int i = 0; i < decodingResultCount; i++)
            decoderOutput[i] = ShortToFloat(shorts[i]);
        FinishDecoding();
    }

    /// <summary>Hands on what the step wrote, cut from the zero-filled buffer it was given.</summary>
    public virtual void FinishEncoding()
    {
        // Clearing busy and cutting the output come before the event, because a listener reads
        // EncodedBytes in it and may start the next encoding at once. With 8000 bytes of room and
        // a result of 1200, 1200 bytes remain; a negative result leaves none.
        busy = false;
        Release(ref encoderInputPin);
        Release(ref encoderOutputPin);
        encoderOutput = encoderOutput[..Math.Clamp(encodingResultCount, 0, encoderOutput.Length)];
        OnEncodingFinished?.Invoke();
    }

    public virtual void FinishDecoding()
    {
        busy = false;
        Release(ref decoderInputPin);
        Release(ref decoderOutputPin);
        decoderOutput = decoderOutput[..Math.Clamp(decodingResultCount, 0, decoderOutput.Length)];
        OnDecodingFinished?.Invoke();
    }

    public virtual void Destroy()
    {
    }

    /// <summary>The encoding step proper: this thread's library is set up, then handed the pinned buffers.</summary>
    protected unsafe int EncodeStep(GCHandle zInput, int zLength, GCHandle zOutput, bool zShorts)
    {
        // A refused setup returns 0, and the caller still goes on to FinishEncoding, so the event
        // comes with an empty result and a waiting recording can complete.
        if (OpusCodecLibrary._OpusCodecSetup(sampleRate, bitrate, channels, qualityLevel, frameSize, (int)applicationType, (int)signalType) != 0)
        {
            Dbg.LogError("The Opus codec does not take a rate of " + sampleRate + " Hz.");
            return 0;
        }
        // The addresses hold only while the handles are pinned, so the caller releases them after
        // this returns.
        var input = zInput.AddrOfPinnedObject();
        var output = (byte*)zOutput.AddrOfPinnedObject();
        return zShorts
            ? OpusCodecLibrary._OpusCodecStartEncoding_Short((short*)input, zLength, output)
            : OpusCodecLibrary._OpusCodecStartEncoding_Float((float*)input, zLength, output);
    }

    protected unsafe int DecodeStep(GCHandle zInput, int zLength, GCHandle zOutput, bool zShorts)
    {
        if (OpusCodecLibrary._OpusCodecSetup(sampleRate, bitrate, channels, qualityLevel, frameSize, (int)applicationType, (int)signalType) != 0)
            return 0;
        var input = (byte*)zInput.AddrOfPinnedObject();
        var output = zOutput.AddrOfPinnedObject();
        return zShorts
            ? OpusCodecLibrary._OpusCodecStartDecoding_Short(input, zLength, (short*)output)
            : OpusCodecLibrary._OpusCodecStartDecoding_Float(input, zLength, (float*)output);
    }

    protected static void Pin(ref GCHandle zHandle, object zBuffer)
    {
        // Frees the earlier handle first; overwriting it would leave its buffer pinned for good.
        Release(ref zHandle);
        zHandle = GCHandle.Alloc(zBuffer, GCHandleType.Pinned);
    }

    /// <summary>
    /// Taken by reference because GCHandle is a struct: freeing a copy would leave the field
    /// looking allocated, and the next release would free it again.
    /// </summary>
    protected static void Release(ref GCHandle zHandle)
    {
        if (zHandle.IsAllocated)
            zHandle.Free();
    }

    protected static short[] ToShorts(float[] zSamples)
    {
        var shorts = new short[zSamples.Length];
        for (int i = 0; i < shorts.Length; i++)
            shorts[i] = FloatToShort(zSamples[i]);
        return shorts;
    }

    /// <summary>Full scale is 32767, and anything beyond it is held there: a peak of 1.0 never wraps to a click.</summary>
    public static short FloatToShort(float zValue) => (short)(Math.Clamp(zValue, -1f, 1f) * short.MaxValue);

    /// <summary>
    /// Divides by the same 32767 that FloatToShort multiplies by, so 32767 returns to 1.0.
    /// FloatToShort cuts fractions, so 0.5 becomes 16383 and comes back just under 0.5.
    /// </summary>
    public static float ShortToFloat(short zValue) => zValue / (float)short.MaxValue;

    public static bool CheckCompatibility() => true;

    /// <summary>
    /// Frees whatever is still pinned, for example when a step threw before its Finish method ran.
    /// </summary>
    protected override void OnDestroy()
    {
        Release(ref encoderInputPin);
        Release(ref encoderOutputPin);
        Release(ref decoderInputPin);
        Release(ref decoderOutputPin);
    }
}
