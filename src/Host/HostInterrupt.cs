namespace Brindlecut.Host;

/// <summary>
/// Ctrl+C asks the run to stop at the end of its frame rather than killing the process, so the
/// app still quits as it would and its files are written whole.
/// </summary>
public static class HostInterrupt
{
    public const int EXIT_INTERRUPTED = 130;

    private static int s_listening;
    private static volatile bool s_requested;

    public static bool Requested => s_requested;

    /// <summary>From now on Ctrl+C (or SIGINT) is a request; a second one ends the process at once.</summary>
    public static void Listen()
    {
        if (Interlocked.Exchange(ref s_listening, 1) == 1)
            return;
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = !s_requested;
            s_requested = true;
        };
    }
}
