using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Audio;

/// <summary>
/// The phone's simulated microphone. A recording fills its clip as game time passes, from the
/// signal the simulation is given (a WAV file or a generated voice-like signal), and stops by
/// itself when the clip is full unless it loops.
/// </summary>
public static class Microphone
{
    private sealed class Recording(string device, AudioClip clip, bool loop, double start)
    {
        public readonly string Device = device;
        public readonly AudioClip Clip = clip;
        public readonly bool Loop = loop;
        public readonly double Start = start;
        public int Filled;
        public bool Ended;
    }

    private sealed class Run
    {
        public readonly MicrophoneSimulation Simulation = new();
        public Recording? Recording;
    }

    private static readonly EngineLocal<Run> s_run = new(() => new Run());

    /// <summary>The knobs of the running engine's microphone; a new engine starts from the defaults.</summary>
    public static MicrophoneSimulation Simulation => s_run.Value.Simulation;

    private static Recording? s_recording
    {
        get => s_run.Value.Recording;
        set => s_run.Value.Recording = value;
    }

    /// <summary>The devices there are, first the one a phone would pick.</summary>
    public static string[] devices
    {
        get
        {
            var simulation = Simulation;
            if (simulation.FailWith != null)
                throw new InvalidOperationException(simulation.FailWith);
            return [.. simulation.Devices];
        }
    }

    public static void GetDeviceCaps(string deviceName, out int minFreq, out int maxFreq)
    {
        minFreq = Simulation.MinFrequency;
        maxFreq = Simulation.MaxFrequency;
    }

    /// <summary>Starts recording into a new clip of <paramref name="lengthSec"/> seconds; none when the device is unknown.</summary>
    public static AudioClip? Start(string deviceName, bool loop, int lengthSec, int frequency)
    {
        var simulation = Simulation;
        if (simulation.FailWith != null)
            throw new InvalidOperationException(simulation.FailWith);
        if (!simulation.Devices.Contains(deviceName) || lengthSec <= 0 || frequency <= 0)
            return null;
        var clip = AudioClip.Create("Microphone", checked(lengthSec * frequency), 1, frequency);
        s_recording = new Recording(deviceName, clip, loop, GameEngine.Time.TimeAsDouble);
        return clip;
    }

    public static bool IsRecording(string deviceName)
    {
        var recording = Current(deviceName);
        if (recording == null || recording.Ended)
            return false;
        Fill(recording);
        return !recording.Ended;
    }

    /// <summary>The next sample the microphone will write: how far the clip is filled.</summary>
    public static int GetPosition(string deviceName)
    {
        var recording = Current(deviceName);
        if (recording == null)
            return 0;
        Fill(recording);
        return recording.Loop ? recording.Filled % recording.Clip.Samples : Math.Min(recording.Filled, recording.Clip.Samples);
    }

    public static void End(string deviceName)
    {
        var recording = Current(deviceName);
        if (recording == null)
            return;
        Fill(recording);
        recording.Ended = true;
    }

    private static Recording? Current(string deviceName)
    {
        _ = Simulation;
        return s_recording is { } r && r.Device == deviceName ? r : null;
    }

    private static void Fill(Recording recording)
    {
        if (recording.Ended)
            return;
        var clip = recording.Clip;
        long due = (long)Math.Floor((GameEngine.Time.TimeAsDouble - recording.Start) * clip.Frequency);
        if (!recording.Loop)
            due = Math.Min(due, clip.Samples);
        if (due <= recording.Filled)
            return;
        int count = (int)Math.Min(due - recording.Filled, clip.Samples);
        var samples = new float[count];
        Simulation.Signal.Read(recording.Filled, clip.Frequency, samples);
        int at = recording.Filled % clip.Samples;
        int first = Math.Min(count, clip.Samples - at);
        clip.SetData(samples[..first], at);
        if (first < count)
            clip.SetData(samples[first..], 0);
        recording.Filled = (int)due;
        if (!recording.Loop && recording.Filled >= clip.Samples)
            recording.Ended = true;
    }
}
