using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;

namespace Brindlecut.Engine.Native;

/// <summary>
/// The app's native library "OpusCodec", written over Concentus. Each thread has its own codec,
/// set up by <see cref="_OpusCodecSetup"/> before it encodes or decodes. The stream is a run of
/// packets, each a two-byte little-endian length and the packet; a length of zero is padding and
/// is stepped over, so streams laid end to end, or a buffer with zeros after the packets, decode
/// as one. The entry points take no output capacity: encoding may fill as many bytes as it was
/// given samples, decoding <see cref="DECODE_CAPACITY"/> samples, and neither writes further.
/// </summary>
public static unsafe class OpusCodecLibrary
{
    public const int DECODE_CAPACITY = 288000;

    private sealed class Settings
    {
        public int SampleRate = 48000, Bitrate = 16000, Channels = 1, Quality = 10, FrameSize = 960;
        public OpusApplication Application = OpusApplication.OPUS_APPLICATION_VOIP;
        public OpusSignal Signal = OpusSignal.OPUS_SIGNAL_VOICE;
    }

    [ThreadStatic]
    private static Settings? t_settings;

    // the managed codec always, so that every machine makes the same bytes
    static OpusCodecLibrary() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    private static Settings Current => t_settings ??= new Settings();

    /// <summary>Says the library is there; nothing comes back.</summary>
    public static void _OpusCodecTest()
    {
    }

    /// <summary>Settings for this thread's next encodings and decodings. The frame size is given at 48 kHz and scaled to the rate.</summary>
    public static int _OpusCodecSetup(int sampleRate, int bitrate, int channels, int qualityLevel, int frameSize, int application, int signalType)
    {
        if (sampleRate is not (8000 or 12000 or 16000 or 24000 or 48000) || channels is not (1 or 2) || frameSize <= 0)
            return -1;
        t_settings = new Settings
        {
            SampleRate = sampleRate,
            Bitrate = bitrate,
            Channels = channels,
            Quality = Math.Clamp(qualityLevel, 0, 10),
            FrameSize = frameSize,
            Application = Enum.IsDefined((OpusApplication)application) ? (OpusApplication)application : OpusApplication.OPUS_APPLICATION_VOIP,
            Signal = Enum.IsDefined((OpusSignal)signalType) ? (OpusSignal)signalType : OpusSignal.OPUS_SIGNAL_VOICE,
        };
        return 0;
    }

    public static int _OpusCodecStartEncoding_Float(float* input, int inputLength, byte* output) =>
        inputLength <= 0 ? 0 : Encode(new ReadOnlySpan<float>(input, inputLength), new Span<byte>(output, inputLength));

    public static int _OpusCodecStartEncoding_Short(short* input, int inputLength, byte* output)
    {
        if (inputLength <= 0)
            return 0;
        var floats = new float[inputLength];
        var shorts = new ReadOnlySpan<short>(input, inputLength);
        for (int i = 0; i < inputLength; i++)
            floats[i] = shorts[i] / 32768f;
        return Encode(floats, new Span<byte>(output, inputLength));
    }

    public static int _OpusCodecStartDecoding_Float(byte* input, int inputLength, float* output) =>
        inputLength <= 0 ? 0 : Decode(new ReadOnlySpan<byte>(input, inputLength), new Span<float>(output, DECODE_CAPACITY));

    public static int _OpusCodecStartDecoding_Short(byte* input, int inputLength, short* output)
    {
        if (inputLength <= 0)
            return 0;
        var floats = new float[DECODE_CAPACITY];
        int count = Decode(new ReadOnlySpan<byte>(input, inputLength), floats);
        var shorts = new Span<short>(output, DECODE_CAPACITY);
        for (int i = 0; i < count; i++)
            shorts[i] = (short)Math.Clamp((int)MathF.Round(floats[i] * 32767f), short.MinValue, short.MaxValue);
        return count;
    }

    /// <summary>Frames of the set size at this rate (20 ms with the default settings).</summary>
    private static int FrameSamples(Settings s) => Math.Max(1, s.FrameSize * s.SampleRate / 48000) * s.Channels;

    private static int Encode(ReadOnlySpan<float> input, Span<byte> output)
    {
        var s = Current;
        var encoder = OpusCodecFactory.CreateEncoder(s.SampleRate, s.Channels, s.Application);
        encoder.Bitrate = s.Bitrate;
        encoder.Complexity = s.Quality;
        encoder.SignalType = s.Signal;
        int frame = FrameSamples(s);
        var pcm = new float[frame];
        var packet = new byte[1275];
        int written = 0;
        for (int at = 0; at < input.Length; at += frame)
        {
            int count = Math.Min(frame, input.Length - at);
            input.Slice(at, count).CopyTo(pcm);
            // the last frame is padded with silence to a whole frame
            pcm.AsSpan(count).Clear();
            int size = encoder.Encode(pcm, frame / s.Channels, packet, packet.Length);
            if (size <= 0)
                continue;
            if (written + 2 + size > output.Length)
                break;
            BinaryPrimitives.WriteUInt16LittleEndian(output[written..], (ushort)size);
            packet.AsSpan(0, size).CopyTo(output[(written + 2)..]);
            written += 2 + size;
        }
        return written;
    }

    private static int Decode(ReadOnlySpan<byte> input, Span<float> output)
    {
        var s = Current;
        var decoder = OpusCodecFactory.CreateDecoder(s.SampleRate, s.Channels);
        // the longest packet Opus has is 120 ms
        var pcm = new float[s.SampleRate * s.Channels * 120 / 1000];
        int written = 0;
        int at = 0;
        while (at + 2 <= input.Length)
        {
            int size = BinaryPrimitives.ReadUInt16LittleEndian(input[at..]);
            at += 2;
            if (size == 0)
                continue;
            if (at + size > input.Length)
                break;
            int samples;
            try
            {
                samples = decoder.Decode(input.Slice(at, size), pcm, pcm.Length / s.Channels, false) * s.Channels;
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or IndexOutOfRangeException)
            {
                // a damaged packet ends the stream; what came before it stands
                break;
            }
            at += size;
            int room = Math.Min(samples, output.Length - written);
            pcm.AsSpan(0, room).CopyTo(output[written..]);
            written += room;
            if (written == output.Length)
                break;
        }
        return written;
    }
}
