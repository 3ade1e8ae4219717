using System.Globalization;
using Brindlecut.Engine.Native;

namespace Brindlecut.ChatSound;

/// <summary>
/// Runs the Speex encoder with Ogg output, on its worker thread or at once. Pieces of one
/// recording can go through one stream that stays open between them, so that they join into
/// one Ogg stream rather than a chain of them.
/// </summary>
public class SpeexCodec : SceneComponent
{
    public event Action? OnCodecFinished;

    public bool encodingVAD;
    public bool encodingVBR;
    public int encodingVBRQuality;
    public int sampleRate;

    private Thread? m_thread;
    private SemaphoreSlim m_semaphore = new(0, 1);
    private volatile bool m_threadShouldTerminate;
    private volatile bool m_working;
    private volatile bool m_eventOnWorkFinished;
    private volatile bool m_encoding;
    private byte[] m_inBytes = [];
    private volatile byte[] m_outBytes = [];
    private SpeexOggStream? m_pieces;
    private volatile bool m_lastPiece;
    private bool m_begunPieces;
    private volatile string? m_failure;

    public bool Busy => m_working;

    public byte[]? Bytes => m_working ? null : m_outBytes;

    public void Setup()
    {
        if (m_thread != null)
            return;
        m_threadShouldTerminate = false;
        m_semaphore = new SemaphoreSlim(0, 1);
        m_thread = new Thread(WorkerLoop) { IsBackground = true, Name = "Speex codec" };
        m_thread.Start();
    }

    /// <summary>The encodings that follow write one stream; it ends with the piece after <see cref="MarkLastPiece"/>.</summary>
    public void BeginPieces()
    {
        m_pieces?.Dispose();
        m_pieces = new SpeexOggStream(Options());
        m_begunPieces = false;
        m_lastPiece = false;
    }

    public void MarkLastPiece() => m_lastPiece = true;

    /// <summary>Dropped while the codec works.</summary>
    public void StartCodecThreaded(byte[] zBuffer, int zSize, bool zDoEncoding)
    {
        if (m_working)
            return;
        m_working = true;
        m_eventOnWorkFinished = true;
        m_inBytes = zBuffer[..zSize];
        m_encoding = zDoEncoding;
        m_semaphore.Release();
    }

    public void StartCodecNow(byte[] zBuffer, int zSize, bool zDoEncoding)
    {
        m_inBytes = zBuffer[..zSize];
        m_outBytes = zDoEncoding ? EncodeInput() : DecodeInput();
    }

    /// <summary>The argument list the encoder is driven by.</summary>
    public IReadOnlyList<string> EncodingArguments()
    {
        var args = new List<string>();
        if (encodingVAD)
            args.Add("--vad");
        if (encodingVBR)
            args.AddRange(["--vbr", "--quality", encodingVBRQuality.ToString(CultureInfo.InvariantCulture)]);
        args.AddRange(["--rate", sampleRate.ToString(CultureInfo.InvariantCulture), "test.pcm", "test.spx"]);
        return args;
    }

    private SpeexOggEncoder.Options Options() => new(sampleRate, encodingVBR, encodingVBR ? encodingVBRQuality : 8, encodingVAD);

    private byte[] EncodeInput()
    {
        if (m_pieces != null)
        {
            if (m_pieces.Ended)
                return [];
            byte[] head = m_begunPieces ? [] : m_pieces.Begin();
            m_begunPieces = true;
            return [.. head, .. m_pieces.Write(m_inBytes, m_lastPiece)];
        }
        using var output = new MemoryStream();
        // the encoder's own messages go nowhere
        int code = SpeexEncoderTool.Run(EncodingArguments(), new MemoryStream(m_inBytes), output, TextWriter.Null);
        return code == 0 ? output.ToArray() : [];
    }

    /// <summary>Nothing in the app decodes Speex: the decoding form gives nothing.</summary>
    private byte[] DecodeInput() => [];

    private void WorkerLoop()
    {
        if (m_threadShouldTerminate)
            return;
        while (true)
        {
            m_semaphore.Wait();
            if (m_threadShouldTerminate)
                return;
            try
            {
                m_outBytes = m_encoding ? EncodeInput() : DecodeInput();
            }
            catch (Exception e) when (e is InvalidOperationException or DllNotFoundException or ArgumentException)
            {
                // told on the main thread, with the finished callback
                m_failure = e.Message;
                m_outBytes = [];
            }
            m_working = false;
            if (m_threadShouldTerminate)
                return;
        }
    }

    protected override void Update()
    {
        if (m_eventOnWorkFinished && !m_working)
        {
            m_eventOnWorkFinished = false;
            if (m_failure is { } failure)
            {
                m_failure = null;
                Dbg.LogError("Speex encoding failed: " + failure);
            }
            OnCodecFinished?.Invoke();
        }
    }

    protected override void OnApplicationQuit() => EndWorker();

    protected override void OnDestroy() => EndWorker();

    private void EndWorker()
    {
        m_threadShouldTerminate = true;
        if (m_thread != null)
        {
            if (!m_working && m_semaphore.CurrentCount == 0)
                m_semaphore.Release();
            m_thread.Join();
            m_thread = null;
        }
        m_pieces?.Dispose();
        m_pieces = null;
    }
}
