/*
 * Runs the blocking encode and decode steps off the main thread. A start method pins the buffers,
 * sets the flags and releases a semaphore; the woken thread runs the step, stores the result count
 * and raises its finished flag; Update sees that flag and calls the finishing method on the main
 * thread. From start to finish the buffers belong to the worker thread and must not be replaced.
 * Setup has to come first, as it creates the threads, and EndThreads must run to end them.
 */
namespace Brindlecut.ChatSound;

/// <summary>
/// The threaded Opus codec: an encoding and a decoding thread, each woken by its semaphore; the
/// main thread polls their flags each frame and finishes there.
/// </summary>
public class AsyncOpusCodec : OpusCodec
{
    private volatile bool terminateThreads;
    private short[] encoderInputShorts = [];
    private short[] decoderOutputShorts = [];
    /// <summary>
    /// The flags are volatile because one thread writes them and another polls them without a lock.
    /// </summary>
    private volatile bool encoding;
    private volatile bool encodingFinished;
    private Thread? encodingThread;
    private SemaphoreSlim encodingSemaphore = new(0, 1);
    private volatile bool decoding;
    private volatile bool decodingFinished;
    private Thread? decodingThread;
    private SemaphoreSlim decodingSemaphore = new(0, 1);
    private bool m_shortInput;
    private bool m_shortOutput;

    public override void Setup(int zSampleRate, int zBitDepth, int zBitrate, int zQualityLevel)
    {
        base.Setup(zSampleRate, zBitDepth, zBitrate, zQualityLevel);
        Dbg.Log("ASYNCH SETUP");
        // A repeated Setup changes the codec's settings but keeps the running threads. After
        // EndThreads the field is null again, so Setup can start a new pair.
        if (encodingThread != null)
            return;
        terminateThreads = false;
        // New semaphores drop any release left over from an earlier pair of threads, which would
        // wake the new ones for nothing.
        encodingSemaphore = new SemaphoreSlim(0, 1);
        decodingSemaphore = new SemaphoreSlim(0, 1);
        encodingThread = new Thread(EncodingLoop) { IsBackground = true, Name = "Opus encoding" };
        decodingThread = new Thread(DecodingLoop) { IsBackground = true, Name = "Opus decoding" };
        encodingThread.Start();
        decodingThread.Start();
    }

    public override void StartEncodingFloat()
    {
        m_shortInput = false;
        Pin(ref encoderInputPin, encoderInput);
        StartEncoding();
    }

    public override void StartEncodingShort()
    {
        m_shortInput = true;
        // The converted copy is held in a field because the thread reads its length later, after
        // this method has returned.
        encoderInputShorts = ToShorts(encoderInput);
        Pin(ref encoderInputPin, encoderInputShorts);
        StartEncoding();
    }

    private void StartEncoding()
    {
        Pin(ref encoderOutputPin, encoderOutput);
        encodingFinished = false;
        // Has to be set before the release: a thread that wakes and finds encoding false goes
        // straight back to waiting, and the job would be lost.
        encoding = true;
        busy = true;
        encodingSemaphore.Release();
    }

    public override void StartDecodingFloat()
    {
        m_shortOutput = false;
        Pin(ref decoderOutputPin, decoderOutput);
        StartDecoding();
    }

    public override void StartDecodingShort()
    {
        m_shortOutput = true;
        // One short for each float of decoderOutput; Update converts them back once the thread is
        // done.
        decoderOutputShorts = new short[decoderOutput.Length];
        Pin(ref decoderOutputPin, decoderOutputShorts);
        StartDecoding();
    }

    private void StartDecoding()
    {
        Pin(ref decoderInputPin, decoderInput);
        decodingFinished = false;
        decoding = true;
        busy = true;
        decodingSemaphore.Release();
    }

    private void EncodingLoop()
    {
        while (!terminateThreads)
        {
            encodingSemaphore.Wait();
            // A wake-up without work returns to the wait, and one for termination falls out
            // through the loop condition.
            if (terminateThreads || !encoding)
                continue;

            int length = m_shortInput ? encoderInputShorts.Length : encoderInput.Length;
            encodingResultCount = EncodeStep(encoderInputPin, length, encoderOutputPin, m_shortInput);
            encoding = false;
            // Raised last, after the count is stored, so a main thread that sees this volatile
            // flag also sees the finished result.
            encodingFinished = true;
        }
    }

    private void DecodingLoop()
    {
        while (!terminateThreads)
        {
            decodingSemaphore.Wait();
            if (terminateThreads || !decoding)
                continue;
            decodingResultCount = DecodeStep(decoderInputPin, decoderInput.Length, decoderOutputPin, m_shortOutput);
            decoding = false;
            decodingFinished = true;
        }
    }

    protected override void Update()
    {
        if (encodingFinished)
        {
            // Cleared before finishing, because FinishEncoding may lead to a new encoding whose
            // own finished flag must not be wiped out afterwards.
            encodingFinished = false;
            FinishEncoding();
        }
        if (decodingFinished)
        {
            decodingFinished = false;
            if (m_shortOutput)
            {
                // Conversion stops at the decoded count, so samples beyond it keep their old
                // values; the second test guards the end of the array.
                for (int i = 0; i < decodingResultCount && i < decoderOutput.Length; i++)
                    decoderOutput[i] = ShortToFloat(decoderOutputShorts[i]);
            }
            FinishDecoding();
        }
    }

    public override void Destroy() => EndThreads();

    protected override void OnDestroy()
    {
        EndThreads();
        base.OnDestroy();
    }

    protected override void OnApplicationQuit() => EndThreads();

    private void EndThreads()
    {
        // Set before the releases, so that a woken thread sees it. A thread in the middle of a job
        // needs no release, since it meets the flag at the top of its loop.
        terminateThreads = true;
        // a pending release already wakes a thread; one more would overfill the semaphore
        if (!encoding && encodingSemaphore.CurrentCount == 0)
            encodingSemaphore.Release();
        if (!decoding && decodingSemaphore.CurrentCount == 0)
            decodingSemaphore.Release();
        // Waits for a running step to end, so the caller can be held up that long; afterwards
        // neither thread touches the pinned buffers. A repeated call finds null and has nothing to
        // join.
        encodingThread?.Join();
        decodingThread?.Join();
        encodingThread = null;
        decodingThread = null;
    }
}
