/*
 * Feeds a running recording to its encoder piece by piece and joins the encoded bytes. Each Update
 * runs ChunkStep, which, when a period has passed, copies the samples recorded since
 * encodingSampleIndex and hands them on; the encoder's finished event then reaches PostEncoding,
 * which appends the result. When the microphone stops or the clip is full, the state moves to
 * ENCODING with the last piece, and PostEncoding ends it at FINISHED_ENCODING. OnStartRecording
 * must run first, as it subscribes to that event and begins the stream.
 */
using System.Diagnostics;

namespace Brindlecut.ChatSound;

/// <summary>
/// A recording encoded in pieces while it runs, every encode period. The pieces are parts of
/// one stream, which always runs to the end of the clip: a stop only ends the microphone, and the
/// next piece takes the rest of the clip.
/// </summary>
public class ConcurrentSoundRecording : SoundRecording
{
    private sealed record ChunkLog(int Sequence, int Samples, long StartTicks)
    {
        public long EndTicks;
        public int EncodedBytes;
    }

    private static int s_chunkSequence;

    private readonly List<byte> encodedBytes = new(64000);
    private readonly List<ChunkLog> m_chunks = new();
    /// <summary>
    /// Pieces handed over and not yet answered; PostEncoding takes the oldest one for each finished
    /// event.
    /// </summary>
    private readonly Queue<ChunkLog> m_open = new();
    private int encodingSampleIndex;
    private float timer;
    private readonly float encodePeriod;

    public ConcurrentSoundRecording(AudioClip zClip, AudioEncoder zEncoder, AudioUtil.eEncodingType zEncodingType, AudioUtil.eBitDepth zBitDepth, AudioUtil.eBitRate zBitRate,
        AudioUtil.eCodecType zCodecType, string zDeviceName, float zNormaliseMin, float zNormaliseMax, float zEncodePeriod)
        : base(zClip, zEncoder, zEncodingType, zBitDepth, zBitRate, zCodecType, zDeviceName, zNormaliseMin, zNormaliseMax)
    {
        encodePeriod = zEncodePeriod;
    }

    public override void OnStartRecording()
    {
        base.OnStartRecording();
        encodedBytes.Clear();
        m_chunks.Clear();
        state = eSoundRecordingEncodingState.RECORDING;
        encodingSampleIndex = 0;
        if (encodingType != AudioUtil.eEncodingType.NONE)
            encoder.BeginPieces();
    }

    public override void Update(float zDeltaTime)
    {
        base.Update(zDeltaTime);
        if (state == eSoundRecordingEncodingState.RECORDING)
            ChunkStep(zDeltaTime);
    }

    private void ChunkStep(float zDeltaTime)
    {
        timer += zDeltaTime;
        // The timer keeps running while the encoder is busy, so an overdue piece goes out on the
        // first update that finds it free.
        if (timer <= encodePeriod || !encoder.IsAvailable)
            return;
        timer = 0f;
        int position = Microphone.GetPosition(deviceName);
        // At 16000 Hz and 5 seconds this is 80000 samples. If the microphone stops after 24000
        // were sent, the last piece holds the other 56000.
        int total = (int)Math.Floor(clip.Frequency * (double)clip.Length);
        bool stopped = !MicrophoneUtil.IsMicrophoneRecording(deviceName);
        if (position >= total || stopped)
        {
            state = eSoundRecordingEncodingState.ENCODING;
            position = total;
        }
        int count = position - encodingSampleIndex;
        bool last = state == eSoundRecordingEncodingState.ENCODING;
        // the last piece goes even when empty, so the stream is ended and the recording finishes
        if (count <= 0 && !last)
            return;
        count = Math.Max(0, count);
        var chunk = new ChunkLog(Interlocked.Increment(ref s_chunkSequence), count, Stopwatch.GetTimestamp());
        m_chunks.Add(chunk);
        // Queued before the encoder is called, because an immediate encoding can raise its
        // finished event inside that call.
        m_open.Enqueue(chunk);
        var samples = new float[count];
        clip.GetData(samples, encodingSampleIndex);
        encodingSampleIndex = Math.Max(encodingSampleIndex, position);
        if (encodingType == AudioUtil.eEncodingType.NONE)
        {
            PostEncoding();
            return;
        }
        if (last)
            encoder.MarkFinalPiece();
        if (encodingType == AudioUtil.eEncodingType.IMMEDIATE)
            encoder.EncodeNow(samples);
        else
            encoder.EncodeAsync(samples);
    }

    /// <summary>
    /// Left empty so the state stays RECORDING when SoundRecorder finishes the recording; ChunkStep
    /// then still runs and finds the microphone stopped.
    /// </summary>
    public override void StopRecording()
    {
    }

    public override void Encode()
    {
    }

    public override void PostEncoding()
    {
        var piece = encodingType == AudioUtil.eEncodingType.NONE ? [] : encoder.GetEncodedBytes();
        encodedBytes.AddRange(piece);
        if (m_open.TryDequeue(out var chunk))
        {
            chunk.EncodedBytes = piece.Length;
            chunk.EndTicks = Stopwatch.GetTimestamp();
        }
        // ENCODING means the last piece was handed over, so a middle piece that empties the queue
        // does not finish the recording.
        if (state == eSoundRecordingEncodingState.ENCODING && m_open.Count == 0)
            state = eSoundRecordingEncodingState.FINISHED_ENCODING;
    }

    public override byte[] GetSoundBytes() => encodingType == AudioUtil.eEncodingType.NONE ? AudioUtil.GetAudioClipBytes(clip, bitDepth) : [.. encodedBytes];

    /// <summary>How many pieces were handed to the encoder, for tests and the bench.</summary>
    public int ChunkCount => m_chunks.Count;
}
