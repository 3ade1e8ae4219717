using System.Collections.Concurrent;

namespace Brindlecut.Core;

/// <summary>
/// Whole-file writes made on a worker while a hold lasts, so a pass that writes thousands of files does not
/// write them in its frame, and of bytes still being made (a picture still encoding), so no frame waits for
/// them. The worker writes them one by one in the order they were asked for, each through <see cref="WholeFile"/>:
/// a file that names others (the content store) is asked for after them and lands after them, and a stop at any
/// moment leaves every file its last whole version. A file still waiting counts as there; whoever reads one,
/// deletes one or writes one outside a hold first waits for the worker.
/// </summary>
public sealed class FilesBesideTheFrames
{
    private static readonly PerAppRun<FilesBesideTheFrames> s_current = new(() => new FilesBesideTheFrames());

    private readonly object m_lock = new();
    private readonly ConcurrentDictionary<string, int> m_waiting = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<(Action<Exception> Failed, Exception Error)> m_failures = new();
    private Task m_last = Task.CompletedTask;
    private int m_held;
    private GameEngine? m_engine;

    public static FilesBesideTheFrames Current => s_current.Value;

    /// <summary>Set by tests: each write waits for a permit, and with <see cref="Abandoned"/> the rest are never made, as when the app is killed.</summary>
    internal SemaphoreSlim? Permits { get; set; }

    internal bool Abandoned { get; set; }

    /// <summary>Until disposed, <see cref="Write"/> hands its files to the worker.</summary>
    public IDisposable Hold()
    {
        Interlocked.Increment(ref m_held);
        return new Hold(() => Interlocked.Decrement(ref m_held));
    }

    /// <summary>Whether a file is asked for and not yet written.</summary>
    public bool IsWaiting(string zPath) => m_waiting.ContainsKey(zPath);

    /// <summary>
    /// Replaces the file with the bytes: on the worker while held, otherwise now (after what the worker still has).
    /// A failure is handed to <paramref name="zFailed"/>, on the main thread, for the caller to log.
    /// </summary>
    public void Write(string zPath, byte[] zBytes, bool zToDisk, Action<Exception> zFailed)
    {
        if (Volatile.Read(ref m_held) == 0)
        {
            Settle();
            try
            {
                WholeFile.Write(zPath, zBytes, zToDisk);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                zFailed(ex);
            }
            return;
        }
        Enqueue(zPath, Task.FromResult(zBytes), zToDisk, zFailed);
    }

    /// <summary>
    /// As <see cref="Write(string, byte[], bool, Action{Exception})"/>, for bytes that may still be being made (a picture
    /// still encoding): those are handed to the worker, held or not, which writes them once made, so the frame does not
    /// wait for them. A failure to make them is handed on like a failure to write.
    /// </summary>
    public void Write(string zPath, Task<byte[]> zBytes, bool zToDisk, Action<Exception> zFailed)
    {
        if (zBytes.IsCompletedSuccessfully)
            Write(zPath, zBytes.Result, zToDisk, zFailed);
        else
            Enqueue(zPath, zBytes, zToDisk, zFailed);
    }

    private void Enqueue(string zPath, Task<byte[]> zBytes, bool zToDisk, Action<Exception> zFailed)
    {
        m_engine ??= GameEngine.Current;
        m_waiting.AddOrUpdate(zPath, 1, static (_, n) => n + 1);
        lock (m_lock)
            m_last = m_last.ContinueWith(_ => WriteNow(zPath, zBytes, zToDisk, zFailed), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Waits until every file asked for is written (or has failed, which is then handed on).</summary>
    public void Settle()
    {
        Task last;
        lock (m_lock)
            last = m_last;
        if (!last.IsCompleted)
            last.Wait();
        LogFailures();
    }

    private void WriteNow(string zPath, Task<byte[]> zBytes, bool zToDisk, Action<Exception> zFailed)
    {
        try
        {
            Permits?.Wait();
            if (!Abandoned)
                WholeFile.Write(zPath, zBytes.GetAwaiter().GetResult(), zToDisk);
        }
        catch (Exception ex)
        {
            m_failures.Enqueue((zFailed, ex));
            m_engine?.Post(LogFailures);
        }
        finally
        {
            if (m_waiting.AddOrUpdate(zPath, 0, static (_, n) => n - 1) <= 0)
                m_waiting.TryRemove(new KeyValuePair<string, int>(zPath, 0));
        }
    }

    // on the main thread: the log's listeners are the app's own
    private void LogFailures()
    {
        while (m_failures.TryDequeue(out var failure))
            failure.Failed(failure.Error);
    }
}
