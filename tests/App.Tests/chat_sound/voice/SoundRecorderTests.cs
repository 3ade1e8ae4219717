/*
 * Checks the recorder through a simulated microphone and a frame clock that the test moves by
 * hand. Most tests choose a codec and an encoding type with VoiceRig.Use, which must come before
 * the recording starts, then step frames and read the newest entry of Recordings or the recorder's
 * meter, progress and state. Microphone.Simulation is static, so a test reaches the device's list,
 * limits, signal and failure directly, without passing them to the recorder. Background encoders
 * are waited for with HoldTimeUntil, not with a fixed count of frames. SoundRecorderStartUpTests
 * mostly boots the app without its first frame, because the device has to be changed before the
 * recorder looks for it.
 */
namespace Brindlecut.Tests.ChatSound.Voice;

/// <summary>The recorder's gates and bookkeeping: when a recording may start, and what it keeps while one runs.</summary>
public sealed class SoundRecorderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this initialiser gives each
    /// one its own rig, and Dispose ends it before the next case sets up the static microphone
    /// again.
    /// </summary>
    private readonly VoiceRig m_rig = new VoiceRig().KeepRecordings();

    public void Dispose() => m_rig.Dispose();

    private SoundRecorder Recorder => m_rig.Recorder;

    /// <summary>
    /// Each case closes the gate in one way, and the shared ending then checks both the question
    /// (CanStartRecording) and the act (StartNewRecording), so a start that skips the gate is
    /// caught too.
    /// </summary>
    [Theory]
    [InlineData("no microphone")]
    [InlineData("a broken audio stack")]
    [InlineData("no frequency the microphone takes")]
    [InlineData("the microphone refused")]
    public void Without_a_usable_microphone_or_its_permission_no_recording_starts(string zCase)
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE);
        // The gate has to be open here; otherwise the refusal below could come from the rig's
        // set-up and not from the case.
        Assert.True(Recorder.CanStartRecording());
        switch (zCase)
        {
            case "no microphone":
                Microphone.Simulation.Devices.Clear();
                // Emptying the list does not by itself move the detection state. Detection is run
                // by hand because the recorder looks for a microphone only once, at its start.
                Assert.Equal("", MicrophoneUtil.DetectMicrophone());
                Assert.Equal(MicrophoneUtil.eMicrophoneDetection.NO_MIC, MicrophoneUtil.MicrophoneDetectionState);
                break;
            case "a broken audio stack":
                Microphone.Simulation.FailWith = "the audio service died";
                Assert.Equal("", MicrophoneUtil.DetectMicrophone());
                Assert.Equal(MicrophoneUtil.eMicrophoneDetection.ERROR, MicrophoneUtil.MicrophoneDetectionState);
                break;
            case "no frequency the microphone takes":
                Microphone.Simulation.MaxFrequency = 4000;
                // Called for its effect on the detection state: 4000 Hz is below the lowest
                // frequency the recorder offers, so nothing fits and the gate closes. The returned
                // frequency is of no use here.
                MicrophoneUtil.EnsureMicCapabilities(Microphone.devices[0], 16000);
                break;
            case "the microphone refused":
                // The device itself stays usable in this case; only the permission shuts the gate.
                m_rig.App.States.WritablePermissionsState.SetPermissionState(eAppPermissionType.MIC, eAppPermissionState.DENIED);
                break;
        }

        Assert.False(Recorder.CanStartRecording());
        // Called although the gate is shut: it must return without throwing and add nothing. The
        // step after it gives a late start the chance to show itself.
        Recorder.StartNewRecording();
        m_rig.App.Step();
        Assert.Empty(Recorder.Recordings);
        // In the first case the device list is empty, so the name falls back to an empty string.
        Assert.False(Microphone.IsRecording(Microphone.Simulation.Devices.FirstOrDefault() ?? ""));
    }

    // silent for the first second, then a click below zero every 500 samples
    private sealed class ClickSignal(float zClick) : IMicrophoneSignal
    {
        public void Read(long zFirstSample, int zFrequency, Span<float> zSamples)
        {
            for (int i = 0; i < zSamples.Length; i++)
            {
                // The position counts from the start of the recording and not of this block, so
                // the clicks keep their spacing however the reads are cut up. At 16000 Hz the
                // first click is sample 16000, then 16500, 17000 and so on.
                long n = zFirstSample + i;
                zSamples[i] = n >= zFrequency && n % 500 == 0 ? zClick : 0f;
            }
        }
    }

    /// <summary>
    /// A click of -0.4 counts by its size, 0.4, placed between the minimum and the maximum: (0.4 -
    /// 0) / 0.5 = 0.8, and (0.4 - 0.1) / (0.5 - 0.1) = 0.75. In the last row both ends are 0.3, a
    /// range of no width, and the level must be 0 and not the result of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 0.8f)]
    [InlineData(0.1f, 0.5f, 0.75f)]
    [InlineData(0.3f, 0.3f, 0f)]
    public void The_meter_shows_the_loudest_of_the_last_660_samples_in_the_recorders_range(float zMin, float zMax, float zLevel)
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE);
        Microphone.Simulation.Signal = new ClickSignal(-0.4f);
        Recorder.normaliseMin = zMin;
        Recorder.normaliseMax = zMax;
        Recorder.StartNewRecording();
        // in the silent first second
        m_rig.App.Step(30);
        // Thirty frames are half a second, so no click has come yet. The zero must hold for a
        // minimum above zero as well, where silence lies below the range.
        Assert.Equal(0f, Recorder.GetCurrentRecordingLevel());

        // a click lies within any 660 samples, though seldom within the last few
        m_rig.App.Step(90);
        // By now two seconds have run. Clicks lie 500 samples apart, so a window of 660 holds at
        // least one, while a meter reading a shorter window would mostly show 0.
        Assert.Equal(zLevel, Recorder.GetCurrentRecordingLevel(), 1e-5f);
    }

    [Fact]
    public void The_meter_and_progress_follow_the_newest_recording_while_an_older_one_waits_to_be_sent()
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE);
        // With no recording at all the progress is 0, not an error.
        Assert.Equal(0f, Recorder.GetCurrentRecordingProportionalProgress());
        // Six seconds are asked for, more than the five a recording may last, so this one is full
        // and its own progress would read 1.
        var older = m_rig.Record(6f);
        // A new recording is refused for a while after the last one, so starting at once would
        // leave only the older one in the list.
        m_rig.App.StepUntil(Recorder.CanStartRecording, "the pause after a recording");
        // Clicks of height zero make the new recording fully silent. A level of 0 below can then
        // only come from the newest one, since the older one holds the rig's usual sound.
        Microphone.Simulation.Signal = new ClickSignal(0f);
        Recorder.StartNewRecording();
        m_rig.App.Step(60);

        Assert.Equal(2, Recorder.Recordings.Count);
        Assert.Same(older, Recorder.Recordings[0]);
        // Sixty frames are one second out of five, so 0.2, with a little room for the frame in
        // which the recording began.
        Assert.InRange(Recorder.GetCurrentRecordingProportionalProgress(), 0.19f, 0.21f);
        Assert.Equal(0f, Recorder.GetCurrentRecordingLevel());
    }

    [Fact]
    public void A_recording_left_to_run_stops_itself_at_five_seconds_is_encoded_and_its_progress_holds_at_one()
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE);
        Recorder.StartNewRecording();
        var recording = Recorder.Recordings[^1];
        // 295 frames are about 4.92 seconds, just short of the limit, which shows that the
        // recording does not stop early.
        m_rig.App.Step(295);
        Assert.Equal(SoundRecording.eSoundRecordingEncodingState.RECORDING, recording.State);

        // This makes 360 frames, six seconds in all. The recorder must have stopped and encoded
        // without a call to StopCurrentRecording, and the extra second must not push the progress
        // over 1.
        m_rig.App.Step(65);
        Assert.False(Recorder.IsRecording());
        Assert.Equal(SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING, recording.State);
        Assert.Equal(1f, Recorder.GetCurrentRecordingProportionalProgress());
        // The limit is noticed on a frame, so the duration may run over by up to two frames of a
        // sixtieth of a second.
        Assert.InRange(recording.GetCurrentDuration(), 5f, 5f + 2f / 60f);
    }

    [Fact]
    public void A_stop_pressed_after_the_recording_stopped_itself_leaves_it_ready_to_send_rather_than_encoding_it_again()
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.ASYNCHRONOUS);
        Recorder.StartNewRecording();
        var recording = Recorder.Recordings[^1];
        // 305 frames pass the five-second limit, so the recording has stopped itself and its
        // background encoding has been started before the wait begins.
        m_rig.App.Step(5 * 60 + 5);
        m_rig.HoldTimeUntil(() => recording.State == SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING);

        // The late press finds nothing running. Had it started the encoder again, the state would
        // go back to ENCODING and the recording would no longer be ready to send.
        Recorder.StopCurrentRecording();

        Assert.Equal(SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING, recording.State);
        Assert.False(Recorder.IsEncoding());
        Assert.Same(recording, Recorder.GetRecordingReadyForSending());
    }

    [Theory]
    [InlineData(AudioUtil.eEncodingType.IMMEDIATE)]
    [InlineData(AudioUtil.eEncodingType.ASYNCHRONOUS)]
    public void A_stop_starts_the_newest_recordings_encoding_at_once_rather_than_at_the_next_frame(AudioUtil.eEncodingType zEncoding)
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, zEncoding);
        Recorder.StartNewRecording();
        m_rig.App.Step(30);
        var recording = Recorder.Recordings[^1];

        Recorder.StopCurrentRecording();
        // No frame is stepped between the stop and these checks, so the immediate encoder must
        // have done its work inside StopCurrentRecording itself.
        if (zEncoding == AudioUtil.eEncodingType.IMMEDIATE)
        {
            Assert.Equal(SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING, recording.State);
            Assert.False(Recorder.IsEncoding());
            Assert.Same(recording, Recorder.GetRecordingReadyForSending());
            return;
        }
        // the background encoding finishes on a later frame
        Assert.Equal(SoundRecording.eSoundRecordingEncodingState.ENCODING, recording.State);
        Assert.True(Recorder.IsEncoding());
        // A recording still being encoded must not be offered for sending, as its bytes are not
        // complete.
        Assert.Null(Recorder.GetRecordingReadyForSending());
        m_rig.HoldTimeUntil(() => recording.State == SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING);
        Assert.False(Recorder.IsEncoding());
        Assert.Same(recording, Recorder.GetRecordingReadyForSending());
    }

    [Fact]
    public void A_concurrent_recording_cuts_a_piece_only_once_more_than_its_period_has_passed()
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE, zConcurrent: true);
        Recorder.concurrentRecordingEncodePeriod = 0.5f;
        Recorder.StartNewRecording();
        var recording = (ConcurrentSoundRecording)Recorder.Recordings[^1];
        // quarter-second frames reach the period exactly
        m_rig.App.Clock.Script(0.25, 0.25);
        m_rig.App.Step(2);
        Assert.Equal(0, recording.ChunkCount);
        m_rig.App.Clock.Script(0.25);
        m_rig.App.Step();
        Assert.Equal(1, recording.ChunkCount);
        // encoded there and then, as the recorder encodes immediately
        Assert.NotEmpty(recording.GetSoundBytes());
    }

    /// <summary>
    /// Pieces fall due faster than the encoder's thread need take them, so a cut has to wait
    /// without losing its samples. A lost stretch would bring the length under 80000 - 320 samples;
    /// the room above is one frame of 320 samples a piece, for padding each piece to a whole frame.
    /// </summary>
    [Fact]
    public void Concurrent_pieces_wait_for_a_busy_background_encoder_and_still_make_the_whole_clip()
    {
        var recording = PiecesEveryFrame(AudioUtil.eCodecType.OPUS);
        var decoded = m_rig.Decode(recording);
        Assert.InRange(decoded.Length, 5 * 16000 - 320, 5 * 16000 + recording.ChunkCount * 320);
    }

    [SpeexFact]
    public void Concurrent_speex_pieces_wait_for_the_last_to_be_handed_on_and_still_make_one_whole_stream()
    {
        var recording = PiecesEveryFrame(AudioUtil.eCodecType.SPEEX);
        var decoded = SpeexCheck.Decode(recording.GetSoundBytes());
        // The allowed length is 78400 to 81600 samples, a tenth of a second either way of five
        // seconds.
        Assert.InRange(decoded.Length, (int)(4.9 * 16000), (int)(5.1 * 16000));
    }

    private ConcurrentSoundRecording PiecesEveryFrame(AudioUtil.eCodecType zCodec)
    {
        m_rig.Use(zCodec, AudioUtil.eEncodingType.ASYNCHRONOUS, zConcurrent: true);
        // a piece due every frame, and frames that do not wait for the encoder's thread
        Recorder.concurrentRecordingEncodePeriod = 0f;
        Recorder.StartNewRecording();
        var recording = (ConcurrentSoundRecording)Recorder.Recordings[^1];
        // 310 frames pass the five-second limit, so the recording ends itself and the last piece
        // is cut without a stop being called.
        m_rig.App.Step(310);
        m_rig.HoldTimeUntil(() => recording.State == SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING);

        Assert.Equal(SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING, recording.State);
        // At least two pieces show that cutting took place while recording; more than 310 would
        // mean more than one piece a frame.
        Assert.InRange(recording.ChunkCount, 2, 310);
        return recording;
    }

    // a voice for the first half second, then silence
    private sealed class HalfSecondOfVoice : IMicrophoneSignal
    {
        private readonly VoiceLikeSignal m_voice = new();

        public void Read(long zFirstSample, int zFrequency, Span<float> zSamples)
        {
            m_voice.Read(zFirstSample, zFrequency, zSamples);
            for (int i = 0; i < zSamples.Length; i++)
            {
                // The cut is made at a position in the whole recording, sample 8000 at 16000 Hz,
                // so it falls in the same place whatever the block size. The voice is read first
                // and then overwritten.
                if (zFirstSample + i >= zFrequency / 2)
                    zSamples[i] = 0f;
            }
        }
    }

    /// <summary>
    /// A piece that began again at sample 0 would put the voice where the silence belongs. The
    /// length alone would not show that, so the loudness of the two stretches is compared.
    /// </summary>
    [Fact]
    public void Each_concurrent_piece_carries_the_stretch_after_the_last_not_the_start_again()
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE, zConcurrent: true);
        Microphone.Simulation.Signal = new HalfSecondOfVoice();
        var decoded = m_rig.Decode(m_rig.Record(1.2f));

        // the second piece, from half a second on, is the silence the microphone heard
        double voice = SpeexCheck.Rms(decoded[..8000]);
        // Samples 9600 to 16000 are 0.6 to 1.0 seconds. Starting a tenth of a second after the
        // voice ends keeps the codec's smearing at the join out of the measure.
        double second = SpeexCheck.Rms(decoded[9600..16000]);
        Assert.True(second < voice / 10, $"the second piece is as loud as {second} against the voice's {voice}");
    }

    /// <summary>
    /// Here the device is found and the gate is open, and the failure comes only when recording
    /// begins. StartNewRecording must take the failure in, leave the list empty and set the state
    /// that keeps the gate shut afterwards.
    /// </summary>
    [Fact]
    public void A_microphone_that_fails_to_start_is_marked_broken_and_leaves_no_recording()
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE);
        Microphone.Simulation.FailWith = "the audio service died";
        Recorder.StartNewRecording();
        Assert.Empty(Recorder.Recordings);
        Assert.Equal(MicrophoneUtil.eMicrophoneDetection.ERROR, MicrophoneUtil.MicrophoneDetectionState);
        Assert.False(Recorder.CanStartRecording());
    }

    [Fact]
    public void The_first_microphone_listed_is_the_one_used()
    {
        // The new name goes in front of the device already listed, so picking the last one or
        // keeping the old one would fail.
        Microphone.Simulation.Devices.Insert(0, "Headset");
        Assert.Equal("Headset", MicrophoneUtil.DetectMicrophone());
        Assert.Equal(MicrophoneUtil.eMicrophoneDetection.VALID, MicrophoneUtil.MicrophoneDetectionState);
    }

    /// <summary>
    /// A maximum of 0 means no limit is reported, so 48000 is kept. An asked frequency of -1 is no
    /// real one and gives the highest that fits, 16000, and a frequency equal to the maximum passes
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(48000, 0, 16000, 16000)]
    [InlineData(48000, 0, 0, 48000)]
    // the device's minimum is not trusted
    [InlineData(16000, 24000, 48000, 16000)]
    // the highest of the recorder's frequencies under the maximum, not the maximum itself
    [InlineData(48000, 0, 44100, 24000)]
    [InlineData(-1, 0, 16000, 16000)]
    [InlineData(16000, 0, 16000, 16000)]
    public void A_frequency_the_microphone_cannot_take_comes_down_to_the_highest_one_it_can(int zAsked, int zMin, int zMax, int zUsed)
    {
        Microphone.Simulation.MinFrequency = zMin;
        Microphone.Simulation.MaxFrequency = zMax;
        Assert.Equal(zUsed, MicrophoneUtil.EnsureMicCapabilities(Microphone.devices[0], zAsked));
        Assert.Equal(MicrophoneUtil.eMicrophoneDetection.VALID, MicrophoneUtil.MicrophoneDetectionState);
    }

    /// <summary>
    /// Both ends count as inside, and 0 to 0 accepts the frequency. Unlike EnsureMicCapabilities
    /// this check does respect the minimum: 16000 does not fit 24000 to 48000.
    /// </summary>
    [Theory]
    [InlineData(16000, 0, 0, true)]
    [InlineData(16000, 16000, 16000, true)]
    [InlineData(48000, 8000, 48000, true)]
    [InlineData(16000, 0, 8000, false)]
    [InlineData(16000, 24000, 48000, false)]
    public void A_frequency_fits_a_range_that_holds_it_at_either_end_or_a_range_of_nothing_reported(int zFrequency, int zMin, int zMax, bool zFits) =>
        Assert.Equal(zFits, MicrophoneUtil.SampleFrequencyFitsCapabilities(zFrequency, zMin, zMax));

    [Fact]
    public void A_decode_for_the_replay_is_under_way_until_the_codec_finishes_in_a_later_frame()
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.ASYNCHRONOUS);
        var recording = m_rig.Record(1f);
        Assert.Equal(SoundRecording.eSoundRecordingDecodingState.NONE, recording.DecodingState);

        // Only starts the work. The state must read DECODING as soon as the call returns, and the
        // samples may be read once it reads FINISHED_DECODING.
        recording.Decode();
        Assert.Equal(SoundRecording.eSoundRecordingDecodingState.DECODING, recording.DecodingState);
        m_rig.HoldTimeUntil(() => recording.DecodingState == SoundRecording.eSoundRecordingDecodingState.FINISHED_DECODING);
        Assert.Equal(SoundRecording.eSoundRecordingDecodingState.FINISHED_DECODING, recording.DecodingState);
        Assert.NotEmpty(recording.GetClipFloats());
    }

    /// <summary>
    /// A value on each side of the half tells rounding from cutting off: 6.6 cut off would give 6,
    /// and 6.4 rounded up would give 7.
    /// </summary>
    [Fact]
    public void The_compression_quality_setting_keeps_the_nearest_whole_step()
    {
        Recorder.SetCompressionQuality(6.6f);
        Assert.Equal(7f, Recorder.GetCompressionQuality());
        Recorder.SetCompressionQuality(6.4f);
        Assert.Equal(6f, Recorder.GetCompressionQuality());
    }
}

/// <summary>What the recorder finds of the microphone before anyone presses record.</summary>
public sealed class SoundRecorderStartUpTests
{
    [Fact]
    public void Once_the_pause_after_the_start_has_passed_a_phone_without_a_microphone_is_known_to_have_none_before_any_press()
    {
        // The first frame is held back so that the device list is already empty when the recorder
        // looks.
        using var app = AppHarness.Boot(runFirstFrame: false);
        Microphone.Simulation.Devices.Clear();
        var recorder = SoundRecorder.Instance!;
        // Stopping a tenth of a second early shows that the look waits for the pause: until then
        // the state is NONE, not yet known, which differs from NO_MIC.
        app.StepUntil(() => GameEngine.Time.Time > recorder.recordingDelayDuration - 0.1f, "just before the pause's end");
        Assert.Equal(MicrophoneUtil.eMicrophoneDetection.NONE, MicrophoneUtil.MicrophoneDetectionState);

        app.StepUntil(() => GameEngine.Time.Time > recorder.recordingDelayDuration, "the pause over");
        // One more frame, so that the recorder's own update has run with the pause over.
        app.Step();
        Assert.Equal(MicrophoneUtil.eMicrophoneDetection.NO_MIC, MicrophoneUtil.MicrophoneDetectionState);
        Assert.False(recorder.CanStartRecording());
    }

    /// <summary>
    /// The look at start-up also writes the lowered frequency back into the recorder's setting:
    /// 48000 asked, 16000 the maximum, so the setting itself becomes SIXTEEN_KHZ.
    /// </summary>
    [Fact]
    public void A_microphone_whose_maximum_is_below_the_recorders_frequency_records_at_the_highest_it_takes()
    {
        using var app = AppHarness.Boot(runFirstFrame: false);
        Microphone.Simulation.MaxFrequency = 16000;
        var recorder = SoundRecorder.Instance!;
        recorder.sampleFrequency = AudioUtil.eSampleFrequency.FOURTY_EIGHT_KHZ;
        app.StepUntil(() => GameEngine.Time.Time > recorder.recordingDelayDuration, "the pause over");
        app.Step();
        Assert.Equal(AudioUtil.eSampleFrequency.SIXTEEN_KHZ, recorder.GetSampleFrequency());
    }

    /// <summary>
    /// Relies on the look having been made while the rig was built. The lower maximum and the new
    /// setting come after it, so a second look within the five frames would bring 48000 down to
    /// 16000.
    /// </summary>
    [Fact]
    public void The_microphone_is_looked_for_once_so_a_frequency_chosen_after_that_is_kept()
    {
        using var rig = new VoiceRig();
        Microphone.Simulation.MaxFrequency = 16000;
        rig.Recorder.SetSampleFrequency(AudioUtil.eSampleFrequency.FOURTY_EIGHT_KHZ);
        rig.App.Step(5);
        Assert.Equal(AudioUtil.eSampleFrequency.FOURTY_EIGHT_KHZ, rig.Recorder.GetSampleFrequency());
    }
}
