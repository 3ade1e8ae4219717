namespace Brindlecut.ChatSound;

/// <summary>The Speex voice encoder: 16-bit PCM of the recording through the sibling <see cref="SpeexCodec"/>.</summary>
public class SpeexAudioEncoder : AudioEncoder
{
    private SpeexCodec? speexCodec;
    private volatile bool codecDone = true;

    private SpeexCodec Codec => speexCodec ??= GetComponent<SpeexCodec>() ?? throw new InvalidOperationException("A Speex encoder needs a Speex codec beside it.");

    // the worker is done before its bytes are handed on in a later frame: a piece started between would take them
    public override bool IsAvailable => !Codec.Busy && !isEncoding;

    public override void Setup(int zSampleRate, int zBitDepth, int zBitRate, float zRecordingTime, int zQualityLevel, bool zVBR, bool zVAD, bool zNormalise)
    {
        Codec.OnCodecFinished -= OnCodecFinishedEncoding;
        Codec.OnCodecFinished += OnCodecFinishedEncoding;
        Codec.Setup();
        recordingLength = zRecordingTime;
        normaliseSamples = zNormalise;
        Codec.sampleRate = zSampleRate;
        Codec.encodingVBRQuality = zQualityLevel;
        Codec.encodingVBR = zVBR;
        Codec.encodingVAD = zVAD;
    }

    public override void BeginPieces() => Codec.BeginPieces();

    public override void MarkFinalPiece() => Codec.MarkLastPiece();

    public override void EncodeNow(AudioClip zClip) => EncodeNow(ClipSamples(zClip));

    public override void EncodeNow(float[] zSamples)
    {
        var pcm = Prepare(zSamples);
        if (Codec.Busy)
        {
            // an encoding still runs on the worker: this one would be lost, so wait for it here
            while (Codec.Busy)
                Thread.Sleep(1);
        }
        Codec.StartCodecNow(pcm, pcm.Length, true);
        FinishEncoding();
    }

    public override void EncodeAsync(AudioClip zClip) => EncodeAsync(ClipSamples(zClip));

    public override void EncodeAsync(float[] zSamples)
    {
        var pcm = Prepare(zSamples);
        StartRoutine(EncodeOnWorker(pcm));
    }

    /// <summary>A busy codec would drop the start and leave the recording encoding for ever: wait for it to be free first.</summary>
    private System.Collections.IEnumerator EncodeOnWorker(byte[] zPcm)
    {
        while (Codec.Busy)
            yield return null;
        codecDone = false;
        Codec.StartCodecThreaded(zPcm, zPcm.Length, true);
        while (!codecDone)
            yield return null;
        FinishEncoding();
    }

    private float[] ClipSamples(AudioClip zClip) => ReadClip(zClip, (int)Math.Ceiling(recordingLength * zClip.Frequency));

    private byte[] Prepare(float[] zSamples)
    {
        isEncoding = true;
        if (normaliseSamples)
            AudioUtil.NormaliseAdaptive(zSamples);
        var pcm = new byte[zSamples.Length * 2];
        AudioUtil.FloatToLittleEndianBytes(zSamples, zSamples.Length, pcm);
        codecDone = false;
        return pcm;
    }

    private void FinishEncoding()
    {
        encodedBytes = (byte[])(Codec.Bytes ?? []).Clone();
        isEncoding = false;
        FinishedEncodingCallback();
    }

    public override void OnCodecFinishedEncoding() => codecDone = true;

    public override void DecodeNow(byte[] zBytes) => throw new NotImplementedException("The Speex encoder does not decode.");

    public override void OnCodecFinishedDecoding() => throw new NotImplementedException("The Speex encoder does not decode.");

    public override void Destroy()
    {
    }
}
