using System.Diagnostics;
using Brindlecut.Gui;
using Brindlecut.Tests.Support;

namespace Brindlecut.Bench;

/// <summary>
/// Garbage at rest, process-wide: the app on the start-up screen under the intro slides, frames
/// paced at 60 a second on the real clock while the link's network thread cycles every
/// millisecond. What the whole process allocates, less the frame thread's share, is the other
/// threads' (the network thread's above all).
/// </summary>
public static class NetworkAtRestBench
{
    public static void Run()
    {
        Console.WriteLine();
        Console.WriteLine("| at rest, frames at 60 a second | seconds | process bytes per second | frame thread bytes per frame | other threads bytes per second |");
        Console.WriteLine("|---|---|---|---|---|");
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN }, "the intro", 600);
        Paced(app, Warm.Time);
        var seconds = Warm.Quick ? TimeSpan.FromSeconds(2) : TimeSpan.FromSeconds(5);
        long process = GC.GetTotalAllocatedBytes(precise: true);
        var (frames, frameBytes) = Paced(app, seconds);
        long total = GC.GetTotalAllocatedBytes(precise: true) - process;
        double s = seconds.TotalSeconds;
        Console.WriteLine($"| start-up screen under the intro slides | {s:F0} | {total / s:F0} | {frameBytes / (double)frames:F1} | {(total - frameBytes) / s:F0} |");
    }

    private static (int Frames, long Bytes) Paced(AppHarness zApp, TimeSpan zFor)
    {
        var frame = TimeSpan.FromSeconds(1.0 / 60.0);
        long start = Stopwatch.GetTimestamp();
        long bytes = 0;
        int frames = 0;
        while (Stopwatch.GetElapsedTime(start) < zFor)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            GameBench.AppFrame(zApp);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
            var next = frame * frames - Stopwatch.GetElapsedTime(start);
            if (next > TimeSpan.Zero)
                Thread.Sleep(next);
        }
        return (frames, bytes);
    }
}
