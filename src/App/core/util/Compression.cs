namespace Brindlecut.Core;

/// <summary>
/// Facade over a compressor on one worker thread: hand over a job, then poll once a frame. This
/// platform has no compressor, so <see cref="Compress"/> refuses every job and callers send the
/// data uncompressed.
/// </summary>
public class Compression
{
    /// <summary>No compressor on this platform.</summary>
    public const int ERROR_NO_PLATFORM_IMPLEMENTATION = -765;

    /// <summary>The job raised an exception.</summary>
    public const int ERROR_JOB_EXCEPTION = -766;

    private static readonly object s_setUpLock = new();
    private static bool s_setUp;

    private static Thread? m_workerThread;
    private static SemaphoreSlim? m_workSemaphore;

    // The two flags carry the hand-over between the threads; the results are read only after
    // the main thread has seen the job end.
    private static volatile bool m_threadBusy;
    private static volatile bool m_killThread;
    private static bool m_error;
    private static int m_dataSize;
    private static int m_errorNum;

    public sealed class ThreadBusyException : Exception
    {
        public ThreadBusyException()
            : base("Worker thread is busy! Check GetIsBusy before trying to start compression")
        {
        }
    }

    public sealed class NoPlatformImplementationException : Exception
    {
        public NoPlatformImplementationException()
            : base("No implementation for the current platform!")
        {
        }
    }

    /// <summary>True only where a compressor exists. Does not set the facade up.</summary>
    public static bool GetSupportedOnPlatform() => false;

    public static bool GetIsBusy()
    {
        EnsureSetUp();
        return m_threadBusy;
    }

    public static bool GetIsError()
    {
        EnsureSetUp();
        return m_error;
    }

    public static int GetErrorNum()
    {
        EnsureSetUp();
        return m_errorNum;
    }

    public static int GetCompressedDataSize()
    {
        EnsureSetUp();
        return m_dataSize;
    }

    /// <summary>Refuses while a job is in hand, and on this platform always.</summary>
    public static void Compress(byte[] inBuffer, byte[] outBuffer)
    {
        EnsureSetUp();
        if (m_threadBusy)
            throw new ThreadBusyException();
        throw new NoPlatformImplementationException();
    }

    internal static bool IsSetUp
    {
        get { lock (s_setUpLock) { return s_setUp; } }
    }

    internal static bool IsWorkerAlive => m_workerThread?.IsAlive ?? false;

    private static void EnsureSetUp()
    {
        lock (s_setUpLock)
        {
            if (s_setUp)
                return;
            s_setUp = true;
            m_threadBusy = false;
            m_killThread = false;
            m_error = false;
            m_dataSize = 0;
            m_errorNum = 0;
            m_workSemaphore = new SemaphoreSlim(0, 1);
            m_workerThread = new Thread(WorkerLoop) { IsBackground = true, Name = "Compression" };
            m_workerThread.Start();
            Dbg.OnEditorQuit += Stop;
        }
    }

    private static void WorkerLoop()
    {
        while (!m_killThread)
        {
            m_workSemaphore!.Wait();
            if (m_killThread)
                continue;
            try
            {
                RunJob();
            }
            catch (Exception ex)
            {
                m_error = true;
                m_errorNum = ERROR_JOB_EXCEPTION;
                // The engine log belongs to the main thread.
                GameEngine.Current?.Post(() => GameEngine.Log.LogException(ex));
            }
            finally
            {
                m_threadBusy = false;
            }
        }
    }

    private static void RunJob()
    {
        m_error = true;
        m_errorNum = ERROR_NO_PLATFORM_IMPLEMENTATION;
    }

    private static void Stop()
    {
        Dbg.OnEditorQuit -= Stop;
        m_killThread = true;
        if (!m_threadBusy)
            m_workSemaphore!.Release();
        m_workerThread!.Join();
    }
}
