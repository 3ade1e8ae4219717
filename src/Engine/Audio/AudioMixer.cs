using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Audio;

/// <summary>
/// The simulated sound card of one engine run: the listener's volume, and, while recording, the
/// sum of every playing source laid on a timeline of game time, to be written out as a WAV.
/// </summary>
public sealed class AudioMixer
{
    private static readonly EngineLocal<AudioMixer> s_current = new(() => new AudioMixer());

    private readonly List<float> m_recorded = new();
    private double m_recordingStart;

    private AudioMixer()
    {
    }

    /// <summary>The mixer of the running engine; a new engine gets a new one.</summary>
    public static AudioMixer Current => s_current.Value;

    /// <summary>The listener's volume: 0 silences everything, 1 is as the sources play.</summary>
    public float ListenerVolume { get; set; } = 1f;

    public bool IsRecording { get; private set; }

    /// <summary>Samples a second of the recording.</summary>
    public int OutputFrequency { get; private set; } = 22050;

    /// <summary>The recorded mix so far, one channel.</summary>
    public IReadOnlyList<float> Recorded => m_recorded;

    /// <summary>Starts laying the sources down from the current game time on.</summary>
    public void StartRecording(int frequency = 22050)
    {
        OutputFrequency = frequency;
        m_recorded.Clear();
        m_recordingStart = GameEngine.Current != null ? GameEngine.Time.TimeAsDouble : 0;
        IsRecording = true;
    }

    /// <summary>Ends the recording at the current game time, silence to the end included.</summary>
    public void StopRecording()
    {
        if (IsRecording && GameEngine.Current != null)
            Add(IndexOf(GameEngine.Time.TimeAsDouble) - 1, 0f);
        IsRecording = false;
    }

    /// <summary>The recording as a WAV file's bytes.</summary>
    public byte[] ToWav() => WavFile.Write(m_recorded.ToArray(), 1, OutputFrequency);

    /// <summary>The output sample index of a game time.</summary>
    internal long IndexOf(double time) => (long)Math.Ceiling((time - m_recordingStart) * OutputFrequency);

    internal void Add(long index, float value)
    {
        if (index < 0 || index > int.MaxValue / 2)
            return;
        while (m_recorded.Count <= index)
            m_recorded.Add(0f);
        m_recorded[(int)index] += value * ListenerVolume;
    }
}
