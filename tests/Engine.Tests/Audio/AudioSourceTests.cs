/*
 * Checks playback, pausing, mixing and WAV files against a virtual clock of 0.05 seconds a frame,
 * so frame counts turn directly into seconds and sample positions. Source builds a constant tone
 * on a new object, and Frames steps the engine, which is what moves playback and the recording on.
 */
using Brindlecut.Engine.Audio;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock(0.05) });

    public void Dispose() => m_engine.Dispose();

    /// <summary>
    /// The clip is one channel of equal samples, seconds * frequency of them, so 0.2 s at 1000 Hz
    /// gives 200. A constant level lets a recording be checked by its average.
    /// </summary>
    private static AudioSource Source(float seconds, int frequency = 1000, float level = 0.5f)
    {
        var source = new SceneObject("voice").AddComponent<AudioSource>();
        source.clip = AudioClip.FromSamples("tone", Enumerable.Repeat(level, (int)(seconds * frequency)).ToArray(), 1, frequency);
        return source;
    }

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
            m_engine.Step();
    }

    [Fact]
    public void A_delayed_start_counts_as_playing_through_its_delay_and_a_one_shot_stops_at_its_end()
    {
        var source = Source(0.2f);
        source.PlayDelayed(0.3f);
        // 0.25 s in, still inside the 0.3 s delay. The six frames after it reach 0.55 s, past the
        // end at 0.3 + 0.2 = 0.5 s.
        Frames(5);
        Assert.True(source.isPlaying);
        Frames(6);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_paused_source_reports_not_playing_and_resumes_where_it_stopped()
    {
        var source = Source(1f);
        source.Play();
        Frames(4);
        source.Pause();
        float at = source.time;
        Frames(10);
        Assert.False(source.isPlaying);
        Assert.Equal(at, source.time);
        source.UnPause();
        Frames(1);
        Assert.True(source.isPlaying);
        Assert.True(source.time > at);
    }

    [Fact]
    public void The_recording_lays_sources_on_game_time_after_their_delay_and_the_listener_volume_scales_it()
    {
        var mixer = AudioMixer.Current;
        mixer.StartRecording(1000);
        var source = Source(0.1f, level: 0.5f);
        source.PlayDelayed(0.2f);
        Frames(10);
        var recorded = mixer.Recorded.ToArray();
        // At 1000 Hz the 0.2 s delay ends at sample 200 and the tone fills 200 to 299. Both ranges
        // stop ten samples short of a boundary, so a small shift there does not fail the test.
        Assert.Equal(0f, recorded[..190].Max());
        Assert.InRange(recorded[200..290].Average(), 0.45f, 0.5f);

        // Starting again drops the earlier recording; otherwise the first tone would still show in
        // the maximum below.
        mixer.StartRecording(1000);
        mixer.ListenerVolume = 0f;
        Source(0.5f).Play();
        Frames(10);
        Assert.Equal(0f, mixer.Recorded.Max());
    }

    [Fact]
    public void A_wav_written_by_the_mixer_reads_back_with_its_frequency_and_samples_held_at_full_scale()
    {
        var bytes = WavFile.Write([0f, 0.5f, -1f, 1.5f], 1, 8000);
        Assert.True(WavFile.TryRead(bytes, out var wav));
        Assert.Equal((1, 8000), (wav.Channels, wav.Frequency));
        // 1.5 is beyond full scale and comes back as 1; rounding to three decimals absorbs what
        // the stored sample format loses.
        Assert.Equal([0f, 0.5f, -1f, 1f], wav.Samples.Select(s => MathF.Round(s, 3)));
        // Thirty bytes are fewer than the usual 44-byte WAV header, so a cut-off file must be
        // refused with false and not an exception.
        Assert.False(WavFile.TryRead(bytes.AsSpan(0, 30), out _));
    }
}
