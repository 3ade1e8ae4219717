using System.Diagnostics;

namespace Brindlecut.Bench;

/// <summary>
/// How long each measure warms up and how much it counts. The runtime first runs a method
/// unoptimised and recompiles it optimised only after it has been called often and some time has
/// passed, so a warm-up bounded by a count alone measures a mix; every warm-up here runs for a
/// time as well as a count. <see cref="Quick"/> is a first look: shorter warm-ups, fewer samples.
/// </summary>
public static class Warm
{
    public static bool Quick { get; set; }

    public static TimeSpan Time => TimeSpan.FromSeconds(Quick ? 1 : 3);

    public static int Count => Quick ? 200 : 600;

    public static int Samples(int zFull) => Quick ? Math.Max(50, zFull / 10) : zFull;

    /// <summary>Runs the action until both the warm-up count (of runs of the action) and time have passed.</summary>
    public static void Up(Action zAction, int? zCount = null)
    {
        long start = Stopwatch.GetTimestamp();
        int count = zCount ?? Count;
        for (int i = 0; i < count || Stopwatch.GetElapsedTime(start) < Time; i++)
            zAction();
    }

    /// <summary>Runs a mode and says how long it took, so a reader knows what a figure cost.</summary>
    public static void Timed(string zMode, Action zRun)
    {
        long start = Stopwatch.GetTimestamp();
        zRun();
        Console.WriteLine();
        Console.WriteLine($"({zMode}: {Stopwatch.GetElapsedTime(start).TotalSeconds:F1} s{(Quick ? ", quick" : "")}; warm-ups of {Count} runs and {Time.TotalSeconds:F0} s each)");
    }
}
