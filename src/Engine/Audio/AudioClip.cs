namespace Brindlecut.Engine.Audio;

/// <summary>
/// A sound held as float samples (interleaved when it has more than one channel). Reads and writes
/// past the end are cut short: a read past the end gives silence, so a meter or an encoder that
/// reads a little too far never sees stale samples.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] m_samples;

    private AudioClip(string name, float[] samples, int channels, int frequency)
    {
        if (channels < 1)
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has at least one channel.");
        if (frequency < 1)
            throw new ArgumentOutOfRangeException(nameof(frequency), "A clip's frequency is positive.");
        Name = name;
        m_samples = samples;
        Channels = channels;
        Frequency = frequency;
    }

    public string Name { get; set; }

    public int Channels { get; }

    public int Frequency { get; }

    /// <summary>Samples per channel.</summary>
    public int Samples => m_samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => Samples / (float)Frequency;

    public bool IsDestroyed { get; private set; }

    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency) =>
        new(name, new float[checked(Math.Max(0, lengthSamples) * channels)], channels, frequency);

    public static AudioClip FromSamples(string name, float[] samples, int channels, int frequency) => new(name, (float[])samples.Clone(), channels, frequency);

    /// <summary>Copies samples from <paramref name="offsetSamples"/> (per channel) into the buffer; what lies past the end is zero.</summary>
    public bool GetData(float[] data, int offsetSamples)
    {
        if (IsDestroyed)
            return false;
        int start = offsetSamples * Channels;
        for (int i = 0; i < data.Length; i++)
        {
            int at = start + i;
            data[i] = at >= 0 && at < m_samples.Length ? m_samples[at] : 0f;
        }
        return true;
    }

    public bool SetData(float[] data, int offsetSamples)
    {
        if (IsDestroyed)
            return false;
        int start = offsetSamples * Channels;
        int count = Math.Min(data.Length, m_samples.Length - start);
        if (start < 0 || count <= 0)
            return false;
        Array.Copy(data, 0, m_samples, start, count);
        return true;
    }

    /// <summary>The sample of one channel at a fractional position, linearly between its neighbours.</summary>
    internal float SampleAt(double position, int channel)
    {
        int frames = Samples;
        int i = (int)position;
        if (i < 0 || i >= frames)
            return 0f;
        float a = m_samples[i * Channels + channel];
        float b = i + 1 < frames ? m_samples[(i + 1) * Channels + channel] : 0f;
        float t = (float)(position - i);
        return a + (b - a) * t;
    }

    /// <summary>The clip's samples at a time, mixed down to one channel.</summary>
    internal float MonoAt(double position)
    {
        if (Channels == 1)
            return SampleAt(position, 0);
        float sum = 0f;
        for (int c = 0; c < Channels; c++)
            sum += SampleAt(position, c);
        return sum / Channels;
    }

    internal ReadOnlySpan<float> Raw => m_samples;

    public void Destroy() => IsDestroyed = true;

    /// <summary>A clip from a WAV resource of the app's resources, or none when there is none or it is not a WAV.</summary>
    public static AudioClip? LoadResource(string path)
    {
        var bytes = Runtime.GameEngine.Resources.LoadBytes(path);
        if (bytes == null || !WavFile.TryRead(bytes, out var wav))
            return null;
        return new AudioClip(Path.GetFileName(path), wav.Samples, wav.Channels, wav.Frequency);
    }

    public override string ToString() => Name + " (" + Samples + " samples at " + Frequency + " Hz)";
}
