namespace Brindlecut.Tests.ChatSound.Voice;

/// <summary>A fact that is skipped, with the reason, where the Speex libraries or speexdec are absent.</summary>
public sealed class SpeexFactAttribute : FactAttribute
{
    public SpeexFactAttribute()
    {
        if (SpeexCheck.MissingReason is { } reason)
            Skip = reason;
    }
}

/// <summary>A theory that is skipped, with the reason, where the Speex libraries or speexdec are absent.</summary>
public sealed class SpeexTheoryAttribute : TheoryAttribute
{
    public SpeexTheoryAttribute()
    {
        if (SpeexCheck.MissingReason is { } reason)
            Skip = reason;
    }
}

/// <summary>The app with the microphone allowed, and the voice recorder's settings within reach.</summary>
public sealed class VoiceRig : IDisposable
{
    public VoiceRig()
    {
        App = AppHarness.Boot();
        App.States.WritablePermissionsState.SetPermissionState(eAppPermissionType.MIC, eAppPermissionState.ALLOWED);
        // voice messages belong to a game: outside one the chat worker drops them
        App.AppState.WritablePartyGameState.GameState = ePartyGameState.QUESTION_ANSWERS;
        // past the pause the recorder keeps after the last message, which at start is the start itself
        App.Step(70);
        Recorder = SoundRecorder.Instance!;
    }

    /// <summary>The chat worker sends and destroys every finished recording; tests of the recorder alone keep theirs.</summary>
    public VoiceRig KeepRecordings()
    {
        App.Engine.WorldInstance.FindFirstActive<ChatLogWorker>()!.Enabled = false;
        return this;
    }

    public AppHarness App { get; }

    public SoundRecorder Recorder { get; }

    public void Use(AudioUtil.eCodecType zCodec, AudioUtil.eEncodingType zEncoding, bool zConcurrent = false)
    {
        Recorder.OpusSupported = zCodec == AudioUtil.eCodecType.OPUS;
        Recorder.encodingType = zEncoding;
        Recorder.encodeConcurrently = zConcurrent;
    }

    /// <summary>
    /// Records for about the given seconds (to the end of the clip when that is longer), then waits
    /// for the encoding. The frames run far faster than real time, so before each one the rig lets
    /// a background encoding catch up, as it would on a phone whose frames take their time.
    /// </summary>
    public SoundRecording Record(float zSeconds)
    {
        Recorder.StartNewRecording();
        var recording = Recorder.Recordings[^1];
        int frames = (int)MathF.Ceiling(zSeconds * 60f);
        for (int i = 0; i < frames && Recorder.IsRecording(); i++)
            Frame(recording);
        if (Recorder.IsRecording())
            Recorder.StopCurrentRecording();
        for (int i = 0; i < 600 && recording.State != SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING; i++)
            Frame(recording);
        Assert.Equal(SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING, recording.State);
        return recording;
    }

    private void Frame(SoundRecording zRecording)
    {
        HoldTimeUntil(() => zRecording.Encoder.IsAvailable);
        App.Step();
    }

    /// <summary>Frames that take no game time, so the main thread can finish what a worker thread has done.</summary>
    public void HoldTimeUntil(Func<bool> zCondition)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (!zCondition() && DateTime.UtcNow < until)
        {
            Thread.Sleep(1);
            App.Clock.Script(0);
            App.Step();
        }
    }

    /// <summary>The recording's own decoder, on whichever thread it last encoded.</summary>
    public float[] Decode(SoundRecording zRecording)
    {
        zRecording.Decode();
        HoldTimeUntil(() => zRecording.DecodingState == SoundRecording.eSoundRecordingDecodingState.FINISHED_DECODING);
        Assert.Equal(SoundRecording.eSoundRecordingDecodingState.FINISHED_DECODING, zRecording.DecodingState);
        return zRecording.GetClipFloats();
    }

    /// <summary>What the encoder heard: the recorded stretch of the clip, normalised as the encoder does.</summary>
    public static float[] Heard(SoundRecording zRecording, int zSamples)
    {
        var samples = new float[zSamples];
        zRecording.Clip.GetData(samples, 0);
        AudioUtil.NormaliseAdaptive(samples);
        return samples;
    }

    public void Dispose() => App.Dispose();
}
