/*
 * Takes whole voice messages from the simulated microphone through the recorder and an encoder,
 * then decodes them and compares length and loudness with what was recorded. A test picks codec,
 * encoding type and concurrent mode with VoiceRig.Use, lets Record run a recording for a given
 * time, and reads the bytes from the recording it returns. Opus goes back through the rig's Decode
 * and Speex through SpeexCheck. The clip is five seconds long however early the recording is
 * stopped, which is why short recordings are still expected to decode to five seconds.
 */
namespace Brindlecut.Tests.ChatSound.Voice;

/// <summary>Voice messages from the simulated microphone through each encoder and back.</summary>
public sealed class VoiceRecordingTests : IDisposable
{
    private readonly VoiceRig m_rig = new VoiceRig().KeepRecordings();

    public void Dispose() => m_rig.Dispose();

    private const int RATE = 16000;

    // the decoded sound has the recording's length (to the codec's frame) and its loudness
    private static void AssertSounds(float[] zHeard, float[] zDecoded, int zFrame)
    {
        Assert.InRange(zDecoded.Length, zHeard.Length - zFrame, zHeard.Length + zFrame);
        // The codecs lose detail, so samples cannot be compared one by one. The ratio of the two
        // loudnesses catches silence, noise or wrong scaling, and needs zHeard to hold some sound.
        Assert.InRange(SpeexCheck.Rms(zDecoded) / SpeexCheck.Rms(zHeard), 0.6, 1.4);
    }

    [Theory]
    [InlineData(AudioUtil.eEncodingType.IMMEDIATE)]
    [InlineData(AudioUtil.eEncodingType.ASYNCHRONOUS)]
    public void Five_seconds_encoded_with_opus_decode_back_to_five_seconds_of_the_same_loudness(AudioUtil.eEncodingType zEncoding)
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, zEncoding);
        // Six seconds is past the limit, so the recording fills its five-second clip and stops
        // itself.
        var recording = m_rig.Record(6f);

        var bytes = recording.GetSoundBytes();
        // 16 kbit/s for 5 s: the encoded bytes only, not the codec's buffer of one byte a sample
        Assert.InRange(bytes.Length, 5_000, 14_000);
        Assert.Equal(AudioUtil.eCodecType.OPUS, recording.CodecType);
        // Heard supplies the samples at normalised loudness, so the comparison also covers the
        // recorder's default of normalising the volume.
        AssertSounds(VoiceRig.Heard(recording, 5 * RATE), m_rig.Decode(recording), RATE / 50);
    }

    [SpeexTheory]
    [InlineData(AudioUtil.eEncodingType.IMMEDIATE)]
    [InlineData(AudioUtil.eEncodingType.ASYNCHRONOUS)]
    public void Five_seconds_encoded_with_speex_decode_with_debians_speexdec(AudioUtil.eEncodingType zEncoding)
    {
        m_rig.Use(AudioUtil.eCodecType.SPEEX, zEncoding);
        var recording = m_rig.Record(6f);

        Assert.Equal(AudioUtil.eCodecType.SPEEX, recording.CodecType);
        AssertSounds(VoiceRig.Heard(recording, 5 * RATE), SpeexCheck.Decode(recording.GetSoundBytes()), RATE / 50);
    }

    [Fact]
    public void With_normalising_off_an_opus_message_keeps_the_microphones_own_loudness()
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE);
        // Must be set before Record, as the immediate encoding is done by the time that returns.
        m_rig.Recorder.normaliseVolume = false;
        var recording = m_rig.Record(6f);

        var raw = new float[5 * RATE];
        recording.Clip.GetData(raw, 0);
        var normalised = VoiceRig.Heard(recording, 5 * RATE);
        // the rig's microphone is quiet enough that normalising would be heard
        Assert.True(SpeexCheck.Rms(normalised) > 1.5 * SpeexCheck.Rms(raw), "the microphone is already at full loudness");
        AssertSounds(raw, m_rig.Decode(recording), RATE / 50);
    }

    [Fact]
    public void Concurrent_opus_pieces_stopped_at_1_point_2_seconds_make_one_stream_of_the_whole_clip()
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.ASYNCHRONOUS, zConcurrent: true);
        var recording = (ConcurrentSoundRecording)m_rig.Record(1.2f);

        // two pieces of half a second while it ran, then the rest of the clip
        Assert.Equal(3, recording.ChunkCount);
        var decoded = m_rig.Decode(recording);
        // the pieces each end on a whole frame, so the stream may be a frame a piece longer
        Assert.InRange(decoded.Length, 5 * RATE - RATE / 50, 5 * RATE + recording.ChunkCount * RATE / 50);
    }

    [SpeexFact]
    public void Concurrent_speex_pieces_make_one_ogg_stream_not_a_chain_of_them()
    {
        m_rig.Use(AudioUtil.eCodecType.SPEEX, AudioUtil.eEncodingType.ASYNCHRONOUS, zConcurrent: true);
        var recording = (ConcurrentSoundRecording)m_rig.Record(1.2f);
        var bytes = recording.GetSoundBytes();

        Assert.Equal(3, recording.ChunkCount);
        // one stream begins once
        Assert.Single(Enumerable.Range(0, bytes.Length - 8), i => bytes.AsSpan(i, 8).SequenceEqual("Speex   "u8));
        var decoded = SpeexCheck.Decode(bytes);
        Assert.InRange(decoded.Length, (int)(4.9 * RATE), (int)(5.1 * RATE));
    }

    /// <summary>
    /// The recorder is set to OPUS with encoding NONE, and the recording must report what its bytes
    /// really are, so that a receiver does not try to decode raw samples as Opus.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_recording_left_unencoded_is_ready_at_once_as_raw_samples_and_never_called_opus(bool zConcurrent)
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.NONE, zConcurrent);
        var recording = m_rig.Record(0.5f);

        Assert.Same(recording, m_rig.Recorder.GetRecordingReadyForSending());
        Assert.Equal(AudioUtil.eCodecType.NONE, recording.CodecType);
        // the whole clip at the recorder's 16 bits a sample
        Assert.Equal(5 * RATE * 2, recording.GetSoundBytes().Length);
    }

    [Fact]
    public void Cancelling_drops_the_recording_and_progress_and_level_follow_the_newest_one()
    {
        m_rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE);
        Assert.Equal(0f, m_rig.Recorder.GetCurrentRecordingLevel());
        m_rig.Recorder.StartNewRecording();
        // No frame has passed since the start, so there are no samples to measure, and the level
        // must be 0 and not an error.
        Assert.Equal(0f, m_rig.Recorder.GetCurrentRecordingLevel());
        m_rig.App.Step(150);
        // 150 frames are 2.5 seconds, half of the five.
        Assert.InRange(m_rig.Recorder.GetCurrentRecordingProportionalProgress(), 0.49f, 0.51f);
        Assert.InRange(m_rig.Recorder.GetCurrentRecordingLevel(), 0.3f, 1f);

        // Kept before the cancel, because the recording can no longer be reached through the list
        // afterwards.
        var cancelled = m_rig.Recorder.Recordings[^1];
        m_rig.Recorder.CancelCurrentRecording();
        Assert.Empty(m_rig.Recorder.Recordings);
        Assert.False(m_rig.Recorder.IsRecording());
        // its clip and its encoder, threads and all, go with it
        Assert.True(cancelled.Clip.IsDestroyed);
        // The clip is gone at once, but the encoder's scene object is only checked after a further
        // frame.
        m_rig.App.Step();
        Assert.True(cancelled.Encoder.SceneObject.IsDestroyed);
    }

    [Fact]
    public void A_microphone_that_reports_a_lower_maximum_records_at_the_highest_frequency_it_takes()
    {
        m_rig.Recorder.sampleFrequency = AudioUtil.eSampleFrequency.FOURTY_EIGHT_KHZ;
        Microphone.Simulation.MaxFrequency = 16000;
        Assert.Equal(16000, MicrophoneUtil.EnsureMicCapabilities(Microphone.devices[0], 48000));
        // Three limits in turn: 16000 brings the frequency down, 0 means none is reported and
        // keeps 48000, and 4000 leaves nothing that fits. Only the last sets ERROR, which then
        // shuts the recorder's gate.
        Microphone.Simulation.MaxFrequency = 0;
        Assert.Equal(48000, MicrophoneUtil.EnsureMicCapabilities(Microphone.devices[0], 48000));
        Microphone.Simulation.MaxFrequency = 4000;
        MicrophoneUtil.EnsureMicCapabilities(Microphone.devices[0], 48000);
        Assert.Equal(MicrophoneUtil.eMicrophoneDetection.ERROR, MicrophoneUtil.MicrophoneDetectionState);
        Assert.False(m_rig.Recorder.CanStartRecording());
    }
}
