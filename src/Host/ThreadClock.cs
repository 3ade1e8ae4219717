using System.Runtime.InteropServices;

namespace Brindlecut.Host;

/// <summary>
/// The processor time the calling thread has had, on Linux: on a machine shared with other work a
/// frame's wall time includes waiting for a processor, its processor time does not.
/// </summary>
internal static class ThreadClock
{
    private const int CLOCK_THREAD_CPUTIME_ID = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int zClock, out Timespec zTime);

    public static bool Available { get; } = OperatingSystem.IsLinux() && Probe();

    /// <summary>Seconds of processor time so far; 0 where the clock is not to be had.</summary>
    public static double Seconds()
    {
        if (!Available || ClockGetTime(CLOCK_THREAD_CPUTIME_ID, out var time) != 0)
            return 0;
        return time.Seconds + time.Nanoseconds / 1e9;
    }

    private static bool Probe()
    {
        try
        {
            return ClockGetTime(CLOCK_THREAD_CPUTIME_ID, out _) == 0;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
