/*
 * Drives the Opus and Speex encoders and their codecs directly, without a recording around them.
 * Each test clones an encoder from the recorder's templates and feeds it a voice-like signal,
 * either through Setup and the encoder's own calls or through the codec beneath it. Threaded work
 * reports its end by an event on a later frame, so the tests subscribe before they start the work,
 * step frames until the event comes, and then step a few more to catch a second one. The bytes are
 * then checked by size, by content or by comparing two ways of encoding the same samples.
 */
namespace Brindlecut.Tests.ChatSound.Voice;

/// <summary>The encoders and codecs a recording clones from the recorder's templates, driven as a recording drives them.</summary>
public sealed class VoiceCodecTests : IDisposable
{
    private readonly VoiceRig m_rig = new VoiceRig().KeepRecordings();

    public void Dispose() => m_rig.Dispose();

    private const int RATE = 16000;

    /// <summary>
    /// Works on a copy, so that settings made by a test stay off the recorder's template. A codec
    /// other than OPUS gets the Speex template, and the clone is switched on here before it is
    /// used.
    /// </summary>
    private AudioEncoder Clone(AudioUtil.eCodecType zCodec)
    {
        var template = zCodec == AudioUtil.eCodecType.OPUS ? m_rig.Recorder.opusEncoderTemplate : m_rig.Recorder.speexEncoderTemplate;
        var encoder = template!.InstantiateClone<AudioEncoder>(m_rig.Recorder.SceneObject)!;
        encoder.SceneObject.SetActive(true);
        return encoder;
    }

    private static float[] Voice(int zSamples)
    {
        var samples = new float[zSamples];
        new VoiceLikeSignal().Read(0, RATE, samples);
        return samples;
    }

    /// <summary>
    /// Two bytes a sample, low byte first, which is the form the Speex codec takes: two seconds at
    /// 16000 Hz become 64000 bytes.
    /// </summary>
    private static byte[] Pcm(float[] zSamples)
    {
        var pcm = new byte[zSamples.Length * 2];
        AudioUtil.FloatToLittleEndianBytes(zSamples, zSamples.Length, pcm);
        return pcm;
    }

    // frames go on until the codec's own signal, then a few more in which nothing more may come
    private void UntilThenSome(Func<bool> zCondition, string zWhat)
    {
        m_rig.HoldTimeUntil(zCondition);
        // Checked again because a wait that ended without the condition must fail here, with a
        // message that names the step.
        Assert.True(zCondition(), "the codec never " + zWhat);
        // The callers count their events only after these frames, so a signal raised twice makes
        // the count 2 and fails them.
        m_rig.App.Step(3);
    }

    [Theory]
    [InlineData(false, OpusCodec.eCodecInputType.FLOAT)]
    [InlineData(false, OpusCodec.eCodecInputType.SHORT)]
    [InlineData(true, OpusCodec.eCodecInputType.FLOAT)]
    [InlineData(true, OpusCodec.eCodecInputType.SHORT)]
    public void An_opus_codec_finishes_each_encoding_and_decoding_once_with_the_whole_result_and_is_free_again(bool zThreaded, OpusCodec.eCodecInputType zInput)
    {
        var encoder = (OpusAudioEncoder)Clone(AudioUtil.eCodecType.OPUS);
        encoder.Setup(RATE, 16, 16000, 5f, 10, true, true, false);
        OpusCodec codec = zThreaded ? encoder.threadedCodec! : encoder.unthreadedCodec!;
        // The input type is set before the work starts, and the direct codec further down gets the
        // same one; otherwise the two results could not be compared byte for byte.
        codec.SetCodecInputType(zInput);
        int encoded = 0, decoded = 0;
        codec.OnEncodingFinished += () => encoded++;
        codec.OnDecodingFinished += () => decoded++;
        // long enough that the thread is still at it when the next frame comes
        var samples = Voice(4 * RATE);

        codec.Encode(samples);
        // The direct codec raises its event inside Encode, so the count is already 1 and it is
        // free. The threaded one may report only from a later frame, so the count is still 0 and
        // it is taken.
        Assert.Equal(zThreaded ? 0 : 1, encoded);
        Assert.Equal(!zThreaded, codec.IsAvailable);
        m_rig.App.Step();
        UntilThenSome(() => encoded > 0, "finished encoding");
        Assert.Equal(1, encoded);
        Assert.True(codec.IsAvailable);
        var bytes = codec.EncodedBytes;
        // the same bytes as the direct codec makes of the same samples
        var direct = encoder.unthreadedCodec!;
        // In the unthreaded rows this is the very codec tested above, which now encodes a second
        // time and raises the count again. That is why the count is asserted before this point.
        direct.SetCodecInputType(zInput);
        direct.Encode(samples);
        Assert.Equal(direct.EncodedBytes, bytes);
        // At 16 kbit/s four seconds come to about 16000 * 4 / 8 = 8000 bytes, the middle of the
        // range.
        Assert.InRange(bytes.Length, 4_000, 12_000);

        codec.Decode(bytes);
        UntilThenSome(() => decoded > 0, "finished decoding");
        Assert.Equal(1, decoded);
        Assert.True(codec.IsAvailable);
        // 64000 samples, give or take one frame of a fiftieth of a second, which is 320 samples.
        Assert.InRange(codec.DecodedFloats.Length, 4 * RATE - RATE / 50, 4 * RATE + RATE / 50);
    }

    /// <summary>
    /// The codec first does a piece of work, so its threads have gone round once and are waiting
    /// again when Destroy is called, and not merely freshly started.
    /// </summary>
    [Fact]
    public void The_threaded_opus_codec_ends_its_threads_when_told_even_after_work()
    {
        var encoder = (OpusAudioEncoder)Clone(AudioUtil.eCodecType.OPUS);
        encoder.Setup(RATE, 16, 16000, 5f, 10, true, true, false);
        var codec = encoder.threadedCodec!;
        int encoded = 0;
        codec.OnEncodingFinished += () => encoded++;
        codec.Encode(Voice(RATE));
        UntilThenSome(() => encoded > 0, "finished encoding");

        // a thread left waiting would hold the join, and the main thread with it
        var ending = new Thread(codec.Destroy) { IsBackground = true };
        ending.Start();
        Assert.True(ending.Join(TimeSpan.FromSeconds(10)), "the codec's threads did not end");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opus_encoder_is_encoding_from_the_start_until_it_says_it_has_finished_once(bool zAsync) =>
        EncodingUntilFinished(AudioUtil.eCodecType.OPUS, zAsync);

    [SpeexTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_speex_encoder_is_encoding_from_the_start_until_it_says_it_has_finished_once(bool zAsync) =>
        EncodingUntilFinished(AudioUtil.eCodecType.SPEEX, zAsync);

    /// <summary>
    /// The event must come once, with IsEncoding already false by then, so that a listener can act
    /// on the encoder from inside its handler.
    /// </summary>
    private void EncodingUntilFinished(AudioUtil.eCodecType zCodec, bool zAsync)
    {
        var encoder = Clone(zCodec);
        encoder.Setup(RATE, 16, 16000, 5f, 8, true, true, true);
        int finished = 0;
        // Starts as true so that the check below passes only if the handler ran and saw false.
        bool encodingWhenTold = true;
        encoder.OnEncodingFinished += () =>
        {
            finished++;
            encodingWhenTold = encoder.IsEncoding();
        };

        if (zAsync)
        {
            encoder.EncodeAsync(Voice(2 * RATE));
            Assert.True(encoder.IsEncoding());
            Assert.Equal(0, finished);
            UntilThenSome(() => finished > 0, "finished");
        }
        else
        {
            // Needs no frames: by the time the call returns, the event has been raised and the
            // bytes are there.
            encoder.EncodeNow(Voice(2 * RATE));
        }
        Assert.Equal(1, finished);
        Assert.False(encodingWhenTold);
        Assert.False(encoder.IsEncoding());
        Assert.NotEmpty(encoder.GetEncodedBytes());
    }

    [SpeexFact]
    public void The_speex_worker_finishes_once_a_work_and_its_bytes_are_an_ogg_stream()
    {
        var codec = Clone(AudioUtil.eCodecType.SPEEX).GetComponent<SpeexCodec>()!;
        // The codec is used without its encoder here, so the test has to set it up and fill in the
        // fields that the encoder's Setup would otherwise hand it.
        codec.Setup();
        (codec.sampleRate, codec.encodingVBR, codec.encodingVBRQuality, codec.encodingVAD) = (RATE, true, 8, true);
        int finished = 0;
        codec.OnCodecFinished += () => finished++;
        var pcm = Pcm(Voice(2 * RATE));

        codec.StartCodecThreaded(pcm, pcm.Length, true);
        Assert.True(codec.Busy);
        UntilThenSome(() => finished > 0, "finished its work");
        Assert.Equal(1, finished);
        Assert.False(codec.Busy);
        // An Ogg page begins with these four letters.
        Assert.Equal("OggS"u8.ToArray(), codec.Bytes![..4]);
    }

    [SpeexFact]
    public void A_speex_encoder_is_not_free_for_the_next_piece_until_it_has_handed_this_one_on()
    {
        var encoder = Clone(AudioUtil.eCodecType.SPEEX);
        encoder.Setup(RATE, 16, 16000, 5f, 8, true, true, true);
        var codec = encoder.GetComponent<SpeexCodec>()!;
        int finished = 0;
        encoder.OnEncodingFinished += () => finished++;
        // Puts the encoder into the mode in which several encodings make up one stream.
        encoder.BeginPieces();

        encoder.EncodeAsync(Voice(RATE / 2));
        Assert.True(codec.Busy);
        // the worker done, no frame yet to hand its bytes on
        var until = DateTime.UtcNow.AddSeconds(20);
        // Sleeps without stepping a frame, because a frame would hand the bytes on and close the
        // very gap under test. The twenty-second limit keeps a stuck worker from hanging the run.
        while (codec.Busy && DateTime.UtcNow < until)
            Thread.Sleep(1);
        Assert.False(codec.Busy);
        // Busy ends with the worker, IsAvailable only once the finished piece has been handed on.
        // Whoever has the next piece must therefore go by IsAvailable.
        Assert.False(encoder.IsAvailable);

        UntilThenSome(() => finished > 0, "handed its piece on");
        Assert.True(encoder.IsAvailable);
    }

    /// <summary>
    /// Quality is passed only together with vbr: the second row asks for quality 3 and no quality
    /// appears among its arguments. The order of the switches is part of what is compared.
    /// </summary>
    [Theory]
    [InlineData(true, false, 4, "--vbr --quality 4 --rate 16000 test.pcm test.spx")]
    [InlineData(false, true, 3, "--vad --rate 16000 test.pcm test.spx")]
    [InlineData(true, true, 10, "--vad --vbr --quality 10 --rate 16000 test.pcm test.spx")]
    public void The_speex_encoder_hands_its_settings_to_the_codec(bool zVbr, bool zVad, int zQuality, string zArguments)
    {
        var encoder = Clone(AudioUtil.eCodecType.SPEEX);
        encoder.Setup(RATE, 16, 16000, 5f, zQuality, zVbr, zVad, true);
        Assert.Equal(zArguments, string.Join(" ", encoder.GetComponent<SpeexCodec>()!.EncodingArguments()));
    }

    [SpeexFact]
    public void Without_vbr_a_speex_stream_of_pieces_ignores_the_quality_as_a_whole_encoding_does()
    {
        var pcm = Pcm(Voice(2 * RATE));
        byte[] Encode(bool zPieces)
        {
            var codec = Clone(AudioUtil.eCodecType.SPEEX).GetComponent<SpeexCodec>()!;
            (codec.sampleRate, codec.encodingVBR, codec.encodingVBRQuality, codec.encodingVAD) = (RATE, false, 2, false);
            if (zPieces)
            {
                // A stream of a single piece: it is marked as the last before it is encoded, so
                // the stream is also closed by it and can be compared with a whole encoding.
                codec.BeginPieces();
                codec.MarkLastPiece();
            }
            codec.StartCodecNow(pcm, pcm.Length, true);
            return codec.Bytes!;
        }

        int whole = Encode(false).Length, pieces = Encode(true).Length;
        // at quality 2 the stream would be a third of the size
        Assert.InRange(pieces, whole * 0.9, whole * 1.1);
    }

    /// <summary>
    /// The same encoder encodes exactly 8001 samples and then the clip cut by its recording time,
    /// and the bytes must match. Since 25 * 320 = 8000, the extra sample needs a 26th frame, so
    /// rounding the time down would leave a frame out and show in the bytes.
    /// </summary>
    [SpeexFact]
    public void A_speex_recording_time_that_ends_inside_a_sample_keeps_that_sample()
    {
        // A full second of sound, longer than the recording time, so that the encoder has to do
        // the cutting.
        var clip = AudioClip.Create("voice", RATE, 1, RATE);
        clip.SetData(Voice(RATE), 0);
        var encoder = Clone(AudioUtil.eCodecType.SPEEX);
        // 8000.5 samples, so 8001 of them: one more than fills 25 frames of 320
        encoder.Setup(RATE, 16, 16000, 8000.5f / RATE, 8, true, true, true);
        var first = new float[8001];
        clip.GetData(first, 0);
        encoder.EncodeNow(first);
        var expected = encoder.GetEncodedBytes();

        encoder.EncodeNow(clip);
        Assert.Equal(expected, encoder.GetEncodedBytes());
    }
}
