namespace Brindlecut.Tests.ChatSound.Voice;

/// <summary>A recording encoded in pieces, against an encoder that keeps what it is handed and finishes when told.</summary>
public sealed class ConcurrentPiecesTests : IDisposable
{
    private readonly VoiceRig m_rig = new VoiceRig().KeepRecordings();

    public void Dispose() => m_rig.Dispose();

    private const int RATE = 16000;
    private const string DEVICE = "Built-in Microphone";

    /// <summary>
    /// Takes each piece's samples; a background piece finishes only when the test says. Like the
    /// Speex encoder, it may report itself free before it has told its finish.
    /// </summary>
    private sealed class PieceEncoder : AudioEncoder
    {
        public readonly List<int> Pieces = new();
        public bool Free = true;
        public bool Pending;

        public override bool IsAvailable => Free;

        public override void EncodeNow(float[] zSamples)
        {
            Pieces.Add(zSamples.Length);
            encodedBytes = new byte[zSamples.Length];
            FinishedEncodingCallback();
        }

        public override void EncodeAsync(float[] zSamples)
        {
            Pieces.Add(zSamples.Length);
            encodedBytes = new byte[zSamples.Length];
            Pending = true;
            Free = false;
        }

        public void FinishPending()
        {
            if (!Pending)
                return;
            Pending = false;
            Free = true;
            FinishedEncodingCallback();
        }

        public override void EncodeNow(AudioClip zClip) => throw new InvalidOperationException("a piece is never the whole clip");

        public override void EncodeAsync(AudioClip zClip) => throw new InvalidOperationException("a piece is never the whole clip");

        public override void DecodeNow(byte[] zBytes) => throw new NotImplementedException();

        public override void Destroy()
        {
        }

        public override void Setup(int zSampleRate, int zBitDepth, int zBitRate, float zRecordingTime, int zQualityLevel, bool zVBR, bool zVAD, bool zNormalise)
        {
        }

        public override void OnCodecFinishedEncoding()
        {
        }

        public override void OnCodecFinishedDecoding()
        {
        }
    }

    private (ConcurrentSoundRecording Recording, PieceEncoder Encoder) Start(AudioUtil.eEncodingType zEncoding, AudioClip? zClip = null)
    {
        var clip = Microphone.Start(DEVICE, false, 5, RATE)!;
        var encoder = new SceneObject("pieces").AddComponent<PieceEncoder>();
        var recording = new ConcurrentSoundRecording(zClip ?? clip, encoder, zEncoding, AudioUtil.eBitDepth.SIXTEEN_BITS, AudioUtil.eBitRate.SIXTEEN,
            AudioUtil.eCodecType.OPUS, DEVICE, 0f, 0.5f, 0f);
        recording.OnStartRecording();
        return (recording, encoder);
    }

    // a frame of the given length, the recording updated in it as the recorder does
    private void Frame(SoundRecording zRecording, double zSeconds)
    {
        m_rig.App.Clock.Script(zSeconds);
        m_rig.App.Step();
        zRecording.Update((float)zSeconds);
    }

    [Theory]
    [InlineData(AudioUtil.eEncodingType.IMMEDIATE, 5.0)]
    [InlineData(AudioUtil.eEncodingType.ASYNCHRONOUS, 5.0)]
    // a clip that is not a whole number of seconds
    [InlineData(AudioUtil.eEncodingType.IMMEDIATE, 1.5)]
    public void Pieces_carry_only_new_samples_and_together_the_whole_clip_once(AudioUtil.eEncodingType zEncoding, double zClipSeconds)
    {
        int total = (int)(zClipSeconds * RATE);
        var clip = AudioClip.Create("voice", total, 1, RATE);
        var (recording, encoder) = Start(zEncoding, clip);

        Frame(recording, 0.1);
        int first = Microphone.GetPosition(DEVICE);
        Assert.Equal([first], encoder.Pieces);
        encoder.FinishPending();
        // too short a frame for the microphone to write a sample: nothing new, no piece
        Frame(recording, 1e-6);
        Assert.Equal(first, Microphone.GetPosition(DEVICE));
        Assert.Equal([first], encoder.Pieces);

        Microphone.End(DEVICE);
        Frame(recording, 0.1);
        Assert.Equal([first, total - first], encoder.Pieces);
        if (zEncoding == AudioUtil.eEncodingType.ASYNCHRONOUS)
        {
            // free before it has told its finish: the last piece is out, so nothing more is cut
            Assert.Equal(SoundRecording.eSoundRecordingEncodingState.ENCODING, recording.State);
            encoder.Free = true;
            Frame(recording, 0.1);
            Assert.Equal(2, encoder.Pieces.Count);
            encoder.FinishPending();
        }
        Assert.Equal(SoundRecording.eSoundRecordingEncodingState.FINISHED_ENCODING, recording.State);
        Assert.Equal(total, recording.GetSoundBytes().Length);
    }
}
