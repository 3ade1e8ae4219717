/*
 * Records from the engine's simulated microphone under a virtual clock of 0.1 seconds a frame. At
 * 8000 Hz a frame therefore adds 800 samples, and the expected positions follow from the number of
 * steps. The tests hold the clip returned by Start and read it with GetData while recording and
 * after it has ended.
 */
using Brindlecut.Engine.Audio;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Tests.Audio;

public sealed class MicrophoneTests : IDisposable
{
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock(0.1) });

    public void Dispose() => m_engine.Dispose();

    [Fact]
    public void A_recording_fills_its_clip_with_game_time_and_stops_by_itself_when_full()
    {
        string device = Microphone.devices[0];
        var clip = Microphone.Start(device, false, 1, 8000)!;
        Assert.Equal(0, Microphone.GetPosition(device));
        for (int i = 0; i < 5; i++)
            m_engine.Step();
        // Five steps of 800 samples.
        Assert.Equal(4000, Microphone.GetPosition(device));
        Assert.True(Microphone.IsRecording(device));
        var heard = new float[4000];
        clip.GetData(heard, 0);
        // Checks that a signal was really written, since a clip left silent would also report the
        // right position.
        Assert.True(heard.Max() > 0.1f);
        // Eleven steps would be 8800 samples, but the one-second clip holds 8000: recording ends
        // there and the position stays at the full length.
        for (int i = 0; i < 6; i++)
            m_engine.Step();
        Assert.False(Microphone.IsRecording(device));
        Assert.Equal(8000, Microphone.GetPosition(device));
    }

    [Fact]
    public void An_ended_recording_keeps_what_it_heard_and_silence_after_it()
    {
        string device = Microphone.devices[0];
        var clip = Microphone.Start(device, false, 1, 8000)!;
        for (int i = 0; i < 3; i++)
            m_engine.Step();
        Microphone.End(device);
        Assert.False(Microphone.IsRecording(device));
        var all = new float[8000];
        clip.GetData(all, 0);
        // Three steps wrote samples 0 to 2399; from 2400 on, the clip must still be silent.
        Assert.True(all[..2400].Max() > 0.1f);
        Assert.Equal(0f, all[2400..].Max());
    }

    [Fact]
    public void A_broken_audio_stack_fails_and_an_unknown_device_gives_no_clip()
    {
        Assert.Null(Microphone.Start("No such device", false, 1, 8000));
        // Set only after the unknown-device check, so that the null above comes from the name and
        // not from the broken stack.
        Microphone.Simulation.FailWith = "audio service died";
        Assert.Throws<InvalidOperationException>(() => Microphone.devices);
    }
}
