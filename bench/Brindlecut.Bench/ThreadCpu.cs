using System.Runtime.InteropServices;

namespace Brindlecut.Bench;

/// <summary>The calling thread's processor time, on Linux (0 elsewhere): a run's own cost, whatever else the machine runs.</summary>
internal static class ThreadCpu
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

    public static double Milliseconds() =>
        OperatingSystem.IsLinux() && ClockGetTime(CLOCK_THREAD_CPUTIME_ID, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;
}
