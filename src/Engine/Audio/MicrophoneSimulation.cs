namespace Brindlecut.Engine.Audio;

/// <summary>What the simulated microphone is like: its devices, its frequency range, a failure to report, and what it hears.</summary>
public sealed class MicrophoneSimulation
{
    internal MicrophoneSimulation()
    {
    }

    public List<string> Devices { get; } = ["Built-in Microphone"];

    /// <summary>The range the device reports; 0 and 0 means any frequency.</summary>
    public int MinFrequency { get; set; }

    public int MaxFrequency { get; set; }

    /// <summary>When set, asking for the devices or starting fails with this message, as a broken audio stack would.</summary>
    public string? FailWith { get; set; }

    public IMicrophoneSignal Signal { get; set; } = new VoiceLikeSignal();
}

/// <summary>The sound that reaches the microphone, sample by sample from the start of a recording.</summary>
public interface IMicrophoneSignal
{
    void Read(long firstSample, int frequency, Span<float> samples);
}

/// <summary>
/// A steady stand-in for a voice: a 150 Hz buzz with falling harmonics, shaped into four syllables
/// a second, with a little seeded breath noise. It has the level and the spectrum of speech,
/// which is what the encoders and the level meter care about.
/// </summary>
public sealed class VoiceLikeSignal(float amplitude = 0.5f, int seed = 7) : IMicrophoneSignal
{
    public void Read(long firstSample, int frequency, Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            long n = firstSample + i;
            double t = n / (double)frequency;
            double buzz = 0;
            for (int h = 1; h <= 6; h++)
            {
                if (150.0 * h < frequency / 2.0)
                    buzz += Math.Sin(2 * Math.PI * 150.0 * h * t) / h;
            }
            double syllable = 0.55 - 0.45 * Math.Cos(2 * Math.PI * 4.0 * t);
            samples[i] = (float)(amplitude * (0.6 * buzz * syllable + 0.03 * Noise(n)));
        }
    }

    // a hash of the sample index, so any stretch of the signal reads the same however it is cut
    private double Noise(long n)
    {
        ulong x = (ulong)n * 0x9E3779B97F4A7C15UL ^ (ulong)seed;
        x ^= x >> 31;
        x *= 0xBF58476D1CE4E5B9UL;
        x ^= x >> 29;
        return (x & 0xFFFF) / 32768.0 - 1.0;
    }
}

/// <summary>A recorded sound played into the microphone, resampled to the recording's frequency; silence after its end.</summary>
public sealed class WavSignal : IMicrophoneSignal
{
    private readonly float[] m_mono;
    private readonly int m_frequency;

    public WavSignal(byte[] wavBytes)
    {
        if (!WavFile.TryRead(wavBytes, out var wav))
            throw new InvalidDataException("The microphone's input is not a WAV file this engine reads.");
        m_frequency = wav.Frequency;
        m_mono = new float[wav.Samples.Length / wav.Channels];
        for (int i = 0; i < m_mono.Length; i++)
        {
            float sum = 0f;
            for (int c = 0; c < wav.Channels; c++)
                sum += wav.Samples[i * wav.Channels + c];
            m_mono[i] = sum / wav.Channels;
        }
    }

    public void Read(long firstSample, int frequency, Span<float> samples)
    {
        double ratio = m_frequency / (double)frequency;
        for (int i = 0; i < samples.Length; i++)
        {
            double at = (firstSample + i) * ratio;
            long k = (long)at;
            if (k >= m_mono.Length)
            {
                samples[i] = 0f;
                continue;
            }
            float a = m_mono[k], b = k + 1 < m_mono.Length ? m_mono[k + 1] : 0f;
            samples[i] = a + (b - a) * (float)(at - k);
        }
    }
}
