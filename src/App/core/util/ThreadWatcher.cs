/*
 * Hands out one process-wide list that nothing in this class fills or empties; the update,
 * termination and clearing methods have empty bodies, so calling them leaves the list and its
 * entries as they were.
 */
namespace Brindlecut.Core;

/// <summary>A bookkeeping point for threads; its operations do nothing and nothing calls them.</summary>
public static class ThreadWatcher
{
    private static readonly List<WatchedThread> threads = new();

    public sealed class WatchedThread
    {
        public string tag = "";
        public int count;
        public bool running = true;
    }

    public static List<WatchedThread> Threads => threads;

    public static void ThreadUpdate(string zThreadTag)
    {
    }

    public static void ThreadTerminated(string zThreadTag)
    {
    }

    public static void ClearAll()
    {
    }

    public static void ClearCount()
    {
    }

    public static void ClearFinished()
    {
    }
}
