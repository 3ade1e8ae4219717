using System.Diagnostics;
using Brindlecut.ChatSound;
using Brindlecut.Core;
using Brindlecut.Engine.Audio;
using Brindlecut.Engine.Native;
using Brindlecut.Party;
using Brindlecut.Platform;
using Brindlecut.Tests.Support;

namespace Brindlecut.Bench;

/// <summary>
/// Voice messages of 5 s, per rate and encoding path: the main thread's longest frame while the
/// message is encoded (the budget is 16.7 ms), the wall time from the stop to a message ready to
/// send, its size and the real-time factor; beside Concentus and libspeex with libogg called
/// straight, with no project code between, on the same samples. Each row warms up at its own rate
/// for a time first, as every measure does.
/// </summary>
public static class VoiceBench
{
    private static readonly AudioUtil.eSampleFrequency[] RATES = [AudioUtil.eSampleFrequency.EIGHT_KHZ, AudioUtil.eSampleFrequency.SIXTEEN_KHZ, AudioUtil.eSampleFrequency.TWENTY_FOUR_KHZ, AudioUtil.eSampleFrequency.FOURTY_EIGHT_KHZ];

    private static readonly (string Name, AudioUtil.eCodecType Codec, AudioUtil.eEncodingType Encoding, bool Concurrent)[] PATHS =
    [
        ("Opus now", AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE, false),
        ("Opus threaded", AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.ASYNCHRONOUS, false),
        ("Opus 0.5 s pieces", AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.ASYNCHRONOUS, true),
        ("Speex now", AudioUtil.eCodecType.SPEEX, AudioUtil.eEncodingType.IMMEDIATE, false),
        ("Speex threaded", AudioUtil.eCodecType.SPEEX, AudioUtil.eEncodingType.ASYNCHRONOUS, false),
    ];

    public static void Run()
    {
        Console.WriteLine("| rate | path | longest frame (ms) | stop to ready (ms) | bytes | real-time factor |");
        Console.WriteLine("|---|---|---|---|---|---|");
        foreach (var rate in RATES)
        {
            foreach (var path in PATHS)
            {
                if (path.Codec == AudioUtil.eCodecType.SPEEX && !SpeexOggEncoder.IsAvailable)
                    continue;
                // warmed at this rate, for a time as every measure is
                Warm.Up(() => Measure(rate, path), 1);
                var (frame, wall, bytes) = Measure(rate, path);
                Console.WriteLine($"| {(int)rate} | {path.Name} | {frame:F2} | {wall:F1} | {bytes} | {wall / 5000:F4} |");
            }
            Direct(rate);
        }
    }

    private static (double Frame, double Wall, int Bytes) Measure(AudioUtil.eSampleFrequency zRate, (string Name, AudioUtil.eCodecType Codec, AudioUtil.eEncodingType Encoding, bool Concurrent) zPath)
    {
        using var app = AppHarness.Boot();
        app.States.WritablePermissionsState.SetPermissionState(eAppPermissionType.MIC, eAppPermissionState.ALLOWED);
        app.AppState.WritablePartyGameState.GameState = ePartyGameState.QUESTION_ANSWERS;
        app.Engine.WorldInstance.FindFirstActive<ChatLogWorker>()!.Enabled = false;
        app.Step(70);
        var recorder = SoundRecorder.Instance!;
        (recorder.sampleFrequency, recorder.OpusSupported, recorder.encodingType, recorder.encodeConcurrently) = (zRate, zPath.Codec == AudioUtil.eCodecType.OPUS, zPath.Encoding, zPath.Concurrent);
        recorder.StartNewRecording();
        var recording = recorder.Recordings[^1];
        double longest = 0;
        var clock = Stopwatch.StartNew();
        double? stoppedAt = null;
        while (recording.State != SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING)
        {
            // frames of real length, so a worker thread has the time a phone would give it
            Thread.Sleep(1);
            double frameStart = clock.Elapsed.TotalMilliseconds;
            app.Step();
            longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds - frameStart);
            // the frame in which the microphone stopped is where the encoding begins
            if (stoppedAt == null && !recorder.IsRecording())
                stoppedAt = frameStart;
        }
        return (longest, clock.Elapsed.TotalMilliseconds - (stoppedAt ?? 0), recording.GetSoundBytes().Length);
    }

    // the codecs alone on the same 5 s, with no project code between, warmed the same way at this rate
    private static void Direct(AudioUtil.eSampleFrequency zRate)
    {
        int rate = (int)zRate;
        var voice = new float[rate * 5];
        new VoiceLikeSignal().Read(0, rate, voice);
        Row(rate, "Concentus directly", () => VoiceDirect.Opus(voice, rate));
        if (!SpeexOggEncoder.IsAvailable)
            return;
        var pcm = new short[voice.Length];
        for (int i = 0; i < voice.Length; i++)
            pcm[i] = (short)Math.Clamp((int)MathF.Round(voice[i] * 32767f), short.MinValue, short.MaxValue);
        Row(rate, "libspeex and libogg directly", () => VoiceDirect.Speex(pcm, rate));
    }

    private static void Row(int zRate, string zName, Func<int> zEncode)
    {
        Warm.Up(() => zEncode(), 2);
        var clock = Stopwatch.StartNew();
        int size = zEncode();
        double ms = clock.Elapsed.TotalMilliseconds;
        Console.WriteLine($"| {zRate} | {zName} | {ms:F2} | {ms:F1} | {size} | {ms / 5000:F4} |");
    }
}
