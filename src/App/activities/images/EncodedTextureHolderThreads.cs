namespace Brindlecut.Activities;

/// <summary>
/// The threads the picture encodes, and other work kept off the frames, run on: their own, so the
/// shared pool's short work (the web services' answers, the link's continuations) never queues behind
/// an encode (and a game need not start the pool in a frame). The second is kept while there is
/// work and a few seconds after, the first for good, since starting a thread cost the frame that
/// stored a picture up to several milliseconds. The process's threads, like the pool's: each piece of work runs in the
/// context of whoever asked for it, so nothing of one engine is seen by another.
/// </summary>
internal sealed class EncodedTextureHolderThreads
{
    public const int MOST_THREADS = 2;
    public const int IDLE_MILLISECONDS = 5000;

    public static readonly EncodedTextureHolderThreads Shared = new();

    private readonly Queue<Piece> m_work = new();
    private int m_threads;
    private int m_waiting;

    /// <summary>The threads serving now.</summary>
    internal int Threads
    {
        get
        {
            lock (m_work)
                return m_threads;
        }
    }

    /// <summary>The result of <paramref name="zWork"/>, or its failure, once a thread has run it.</summary>
    public Task<T> Run<T>(Func<T> zWork)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Work()
        {
            try
            {
                done.SetResult(zWork());
            }
            catch (Exception ex)
            {
                done.SetException(ex);
            }
        }
        lock (m_work)
        {
            m_work.Enqueue(new Piece(ExecutionContext.Capture(), Work));
            if (m_waiting > 0)
            {
                Monitor.Pulse(m_work);
            }
            else if (m_threads < MOST_THREADS)
            {
                m_threads++;
                new Thread(Serve) { IsBackground = true, Name = "Picture encoder" }.Start();
            }
        }
        return done.Task;
    }

    private void Serve()
    {
        while (true)
        {
            Piece next;
            lock (m_work)
            {
                while (m_work.Count == 0)
                {
                    m_waiting++;
                    bool woken = Monitor.Wait(m_work, IDLE_MILLISECONDS);
                    m_waiting--;
                    // one thread stays once started: starting one costs the frame that asks for it
                    if (!woken && m_work.Count == 0 && m_threads > 1)
                    {
                        m_threads--;
                        return;
                    }
                }
                next = m_work.Dequeue();
            }
            next.RunAndLetGo();
        }
    }

    /// <summary>
    /// One piece of work, which holds its result (a decoded picture) as long as anything holds it: it lets
    /// go of it once run, as a thread may keep the last work it ran until the next comes.
    /// </summary>
    private sealed class Piece(ExecutionContext? zContext, Action zWork)
    {
        private ExecutionContext? m_context = zContext;
        private Action? m_work = zWork;

        public void RunAndLetGo()
        {
            var (context, work) = (m_context, m_work);
            (m_context, m_work) = (null, null);
            if (work == null)
                return;
            if (context != null)
                ExecutionContext.Run(context, static state => ((Action)state!)(), work);
            else
                work();
        }
    }
}
