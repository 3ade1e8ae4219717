using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Audio;

/// <summary>
/// A playing voice of the simulated sound card. It advances with game time each frame; a start
/// after a delay counts as playing during the delay, and a paused source reports not playing.
/// </summary>
public sealed class AudioSource : SceneComponent
{
    public AudioClip? clip;
    public bool loop;
    public float volume = 1f;
    public float pitch = 1f;
    public bool mute;

    private bool m_playing;
    private bool m_paused;
    private double m_delay;
    private double m_position;

    /// <summary>Playing, or waiting out its delay, and not paused.</summary>
    public bool isPlaying => m_playing && !m_paused;

    /// <summary>Play position in seconds.</summary>
    public float time
    {
        get => clip == null ? 0f : (float)(m_position / clip.Frequency);
        set => m_position = clip == null ? 0 : Math.Clamp(value, 0f, clip.Length) * (double)clip.Frequency;
    }

    public void Play() => PlayDelayed(0f);

    public void PlayDelayed(float delay)
    {
        if (clip == null)
            return;
        m_playing = true;
        m_paused = false;
        m_delay = Math.Max(0f, delay);
    }

    public void Stop()
    {
        m_playing = false;
        m_paused = false;
        m_delay = 0;
        m_position = 0;
    }

    public void Pause()
    {
        if (m_playing)
            m_paused = true;
    }

    public void UnPause() => m_paused = false;

    protected override void Update() => Advance(GameEngine.Time.DeltaTime);

    /// <summary>Moves the source on by a span of game time, laying its sound into the mixer while it records.</summary>
    internal void Advance(double seconds)
    {
        if (!isPlaying || seconds <= 0)
            return;
        var source = clip;
        if (source == null || source.IsDestroyed || source.Samples == 0)
        {
            m_playing = false;
            return;
        }
        var mixer = AudioMixer.Current;
        double end = GameEngine.Time.TimeAsDouble;
        if (!mixer.IsRecording || mute || volume <= 0f)
        {
            Skip(source, seconds);
            return;
        }
        long first = mixer.IndexOf(end - seconds), last = mixer.IndexOf(end);
        double step = 1.0 / mixer.OutputFrequency;
        double rate = source.Frequency * (double)Math.Max(0f, pitch) / mixer.OutputFrequency;
        for (long i = first; i < last && m_playing; i++)
        {
            if (m_delay > 0)
            {
                m_delay -= step;
                continue;
            }
            mixer.Add(i, source.MonoAt(m_position) * volume);
            m_position += rate;
            Wrap(source);
        }
    }

    private void Skip(AudioClip source, double seconds)
    {
        double left = seconds;
        if (m_delay > 0)
        {
            double used = Math.Min(m_delay, left);
            m_delay -= used;
            left -= used;
        }
        m_position += left * source.Frequency * Math.Max(0f, pitch);
        Wrap(source);
    }

    private void Wrap(AudioClip source)
    {
        if (m_position < source.Samples)
            return;
        if (loop)
        {
            m_position %= source.Samples;
        }
        else
        {
            m_playing = false;
            m_position = 0;
        }
    }
}
