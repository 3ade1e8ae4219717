/*
 * Puts a synthetic voice through the Opus bindings and the Speex encoders and decodes it again,
 * comparing length and RMS level instead of samples because both codecs are lossy. Opus goes out
 * and back through OpusCodecLibrary, where OpusEncode and OpusDecode each run the setup call
 * before coding. Speex goes out through SpeexEncoderTool or SpeexOggStream and comes back through
 * speexdec in a separate process, so those round trips carry the attributes that skip them when it
 * is absent.
 */
using System.Diagnostics;
using Brindlecut.Engine.Audio;
using Brindlecut.Engine.Native;

namespace Brindlecut.Engine.Tests.Native;

public class VoiceCodecLibraryTests
{
    /// <summary>
    /// The cast drops any fraction of a sample; 1.3 s at 16000 gives 20800 samples.
    /// </summary>
    private static float[] Voice(int frequency, double seconds)
    {
        var samples = new float[(int)(frequency * seconds)];
        new VoiceLikeSignal().Read(0, frequency, samples);
        return samples;
    }

    /// <summary>
    /// Dividing by at least 1 makes an empty span give 0 instead of NaN.
    /// </summary>
    private static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples)
            sum += s * s;
        return Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>
    /// The output has one byte of room per input sample, 40000 for 5 s at 8000, and is cut to the
    /// count the encoder returns. Both arrays stay pinned during the native call so that the
    /// collector cannot move them.
    /// </summary>
    private static unsafe byte[] OpusEncode(float[] input, int rate)
    {
        OpusCodecLibrary._OpusCodecSetup(rate, 16000, 1, 10, 960, 2048, 3001);
        var output = new byte[input.Length];
        int count;
        fixed (float* i = input)
        fixed (byte* o = output)
            count = OpusCodecLibrary._OpusCodecStartEncoding_Float(i, input.Length, o);
        return output[..count];
    }

    private static unsafe float[] OpusDecode(byte[] input, int rate)
    {
        OpusCodecLibrary._OpusCodecSetup(rate, 16000, 1, 10, 960, 2048, 3001);
        var output = new float[OpusCodecLibrary.DECODE_CAPACITY];
        int count;
        fixed (byte* i = input)
        fixed (float* o = output)
            count = OpusCodecLibrary._OpusCodecStartDecoding_Float(i, input.Length, o);
        return output[..count];
    }

    [Theory]
    [InlineData(8000)]
    [InlineData(16000)]
    [InlineData(48000)]
    public void Five_seconds_of_voice_survive_opus_with_their_length_and_level(int rate)
    {
        var voice = Voice(rate, 5);
        var encoded = OpusEncode(voice, rate);
        var decoded = OpusDecode(encoded, rate);

        // 16 kbit/s is about 10 kB for 5 s; the last frame is rounded up to a whole 20 ms
        Assert.InRange(encoded.Length, 5_000, 14_000);
        // rate / 50 is one 20 ms frame, so at 8000 the result may hold 40000 to 40160 samples.
        Assert.InRange(decoded.Length, voice.Length, voice.Length + rate / 50);
        Assert.InRange(Rms(decoded) / Rms(voice), 0.7, 1.3);
    }

    [Fact]
    public void Opus_streams_laid_end_to_end_or_padded_with_zeros_decode_as_one()
    {
        // Each half is 8000 samples, exactly 25 frames of 320, so no rounding up adds samples and
        // the joined total must be exactly 16000.
        var voice = Voice(16000, 1);
        var first = OpusEncode(voice[..8000], 16000);
        var second = OpusEncode(voice[8000..], 16000);
        byte[] joined = [.. first, 0, 0, 0, 0, .. second, 0, 0];
        Assert.Equal(16000, OpusDecode(joined, 16000).Length);
    }

    [Fact]
    public void Opus_never_writes_past_the_buffers_it_was_given()
    {
        // a tiny input gives less room than a packet may need: what does not fit is left out
        foreach (int n in new[] { 1, 3, 8, 20, 48 })
            Assert.InRange(OpusEncode(Voice(48000, 1)[..n], 48000).Length, 0, n);
        // a stream longer than the decoder's 6 s stops at its capacity
        var eight = OpusEncode(Voice(48000, 8), 48000);
        Assert.Equal(OpusCodecLibrary.DECODE_CAPACITY, OpusDecode(eight, 48000).Length);
    }

    private static byte[] Pcm16(float[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 2), WavFile.ToPcm16(samples[i]));
        return bytes;
    }

    /// <summary>Debian's own decoder reads the stream back.</summary>
    public static float[] SpeexDecode(byte[] spx)
    {
        string dir = Directory.CreateTempSubdirectory("spx").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(dir, "in.spx"), spx);
            var run = Process.Start(new ProcessStartInfo(SpeexTools.SPEEXDEC, ["in.spx", "out.wav"]) { WorkingDirectory = dir, RedirectStandardError = true, RedirectStandardOutput = true })!;
            // Standard error is drained before the wait, since a child that fills that pipe would
            // block and never exit.
            run.StandardError.ReadToEnd();
            run.WaitForExit();
            Assert.Equal(0, run.ExitCode);
            Assert.True(WavFile.TryRead(File.ReadAllBytes(Path.Combine(dir, "out.wav")), out var wav));
            return wav.Samples;
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [SpeexTheory]
    [InlineData(8000)]
    [InlineData(16000)]
    public void Five_seconds_of_voice_encoded_by_the_speex_tool_decode_with_debians_speexdec(int rate)
    {
        var voice = Voice(rate, 5);
        using var output = new MemoryStream();
        int code = SpeexEncoderTool.Run(["--vad", "--vbr", "--quality", "8", "--rate", rate.ToString(System.Globalization.CultureInfo.InvariantCulture), "test.pcm", "test.spx"], new MemoryStream(Pcm16(voice)), output);
        Assert.Equal(0, code);
        // ToArray also works on a closed MemoryStream, so the decoding below would not notice if
        // the tool had closed it.
        Assert.True(output.CanWrite, "the tool leaves the output stream open");

        var decoded = SpeexDecode(output.ToArray());
        Assert.InRange(decoded.Length, voice.Length - rate / 50, voice.Length + rate / 50);
        Assert.InRange(Rms(decoded) / Rms(voice), 0.6, 1.4);
    }

    /// <summary>
    /// A 20 ms frame is 320 samples here. The first cut leaves 319 samples after 24 whole frames
    /// and the second falls 1 past the 50th, so the stream has to carry a remainder from one Write
    /// to the next. The last flag is set just for the piece that ends at sample 20800.
    /// </summary>
    [SpeexFact]
    public void A_speex_stream_written_in_pieces_is_one_stream_of_the_whole_length()
    {
        var voice = Voice(16000, 1.3);
        using var stream = new SpeexOggStream(new SpeexOggEncoder.Options(16000, true, 8, true));
        var pieces = new List<byte>(stream.Begin());
        // cuts that fall inside frames
        foreach (var (from, to) in new[] { (0, 7999), (7999, 16001), (16001, voice.Length) })
            pieces.AddRange(stream.Write(Pcm16(voice[from..to]), last: to == voice.Length));

        var decoded = SpeexDecode([.. pieces]);
        Assert.InRange(decoded.Length, voice.Length - 320, voice.Length + 320);
        Assert.InRange(Rms(decoded) / Rms(voice), 0.6, 1.4);
    }

    /// <summary>
    /// The rows are an option without its value, a .wav input and a lone path; each must give exit
    /// code 1 and name its own reason on the error writer.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--quality" }, "incomplete")]
    [InlineData(new[] { "--rate", "16000", "a.wav", "b.spx" }, "raw PCM")]
    [InlineData(new[] { "a.pcm" }, "input and an output")]
    public void The_speex_tool_refuses_what_it_cannot_do_with_a_reason(string[] args, string reason)
    {
        var error = new StringWriter();
        Assert.Equal(1, SpeexEncoderTool.Run(args, new MemoryStream(), new MemoryStream(), error));
        Assert.Contains(reason, error.ToString(), StringComparison.Ordinal);
    }
}
