using System.Diagnostics;
using System.Globalization;
using Brindlecut.Core;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Host;

/// <summary>
/// How long the app's frames took once its first screen was up: the longest one, with the screen
/// it ran on and what the player had done just before, and how many went over a frame's budget.
/// Only the engine's step is timed, not the simulated player or the host's pictures; beside each
/// frame's wall time, the processor time its thread had, which other work on the machine does not swell.
/// </summary>
public sealed class FrameReport
{
    /// <summary>A frame of a 60 fps display.</summary>
    public const double BUDGET_MS = 1000.0 / 60.0;

    /// <summary>The frames over budget that the report names one by one, longest first.</summary>
    public const int NAMED_OVER_BUDGET = 5;

    /// <summary>How the report's first line begins, and each line that names a frame over budget.</summary>
    public const string FIRST_LINE = "Frames with a screen up: ";

    public const string OVER_LINE = "  over budget: ";

    private readonly List<Frame> m_overBudget = new();
    private readonly List<Frame> m_cpuOverBudget = new();
    private bool m_screenUp;
    private Gui.eGuiScreenType? m_screen;
    private long m_started;
    private double m_cpuStarted;
    private long m_allocatedBefore;
    private int m_fullCollectionsBefore;
    private double m_standInBefore;
    private readonly List<Frame> m_phoneOverBudget = new();
    private bool m_standInSeen;

    /// <summary>
    /// One frame: its wall time, its thread's processor time (none where it cannot be read), the bytes it
    /// allocated, the full collections that ran in it, and the processor time of it that was the
    /// simulated console's own work (the stand-in for another machine, which a phone does not pay).
    /// </summary>
    public readonly record struct Frame(int Number, double Milliseconds, double? CpuMilliseconds, long Allocated, string Screen, string After, int FullCollections = 0, double StandInMilliseconds = 0);

    /// <summary>Frames whose processor time without the simulated console's share went over the budget.</summary>
    public IReadOnlyList<Frame> PhoneOverBudget => m_phoneOverBudget;

    /// <summary>Frames timed: those that began with a screen up.</summary>
    public int Counted { get; private set; }

    public Frame? Longest { get; private set; }

    public IReadOnlyList<Frame> OverBudget => m_overBudget;

    /// <summary>The frame that had the most processor time: on a loaded machine the longest frame is often one that waited.</summary>
    public Frame? Costliest { get; private set; }

    /// <summary>Frames whose own processor time went over the budget.</summary>
    public IReadOnlyList<Frame> CpuOverBudget => m_cpuOverBudget;

    public void BeforeFrame()
    {
        m_screen = CurrentScreen();
        m_allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        m_fullCollectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        m_standInBefore = StandInSeconds();
        m_cpuStarted = ThreadClock.Seconds();
        m_started = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// After the frame's step; <paramref name="zAfter"/> says what the player had done before it, and
    /// <paramref name="zHeldBack"/> how long a clock paced to real time held the frame back.
    /// </summary>
    public void AfterFrame(int zNumber, string zAfter, TimeSpan zHeldBack = default)
    {
        double ms = (Stopwatch.GetElapsedTime(m_started) - zHeldBack).TotalMilliseconds;
        double cpu = (ThreadClock.Seconds() - m_cpuStarted) * 1000;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - m_allocatedBefore;
        double standIn = (StandInSeconds() - m_standInBefore) * 1000;
        Record(zNumber, m_screen, ms, ThreadClock.Available ? cpu : null, allocated, zAfter, GC.CollectionCount(GC.MaxGeneration) - m_fullCollectionsBefore, standIn);
    }

    /// <summary>One frame as measured, with the screen up when it began (none before the first screen).</summary>
    internal void Record(int zNumber, Gui.eGuiScreenType? zScreen, double zMilliseconds, double? zCpuMilliseconds, long zAllocated, string zAfter, int zFullCollections = 0, double zStandInMilliseconds = 0)
    {
        m_screenUp = m_screenUp || zScreen != null;
        if (!m_screenUp)
            return;
        m_standInSeen = m_standInSeen || zStandInMilliseconds > 0;
        Counted++;
        double cpu = zCpuMilliseconds ?? 0;
        bool costliest = zCpuMilliseconds != null && (Costliest?.CpuMilliseconds is not { } most || cpu > most);
        if (Longest is { } longest && longest.Milliseconds >= zMilliseconds && zMilliseconds <= BUDGET_MS && !costliest && cpu <= BUDGET_MS)
            return;
        var frame = new Frame(zNumber, zMilliseconds, zCpuMilliseconds, zAllocated, (zScreen ?? CurrentScreen())?.ToString() ?? "no", zAfter, zFullCollections, zStandInMilliseconds);
        if (Longest == null || zMilliseconds > Longest.Value.Milliseconds)
            Longest = frame;
        if (costliest)
            Costliest = frame;
        if (zMilliseconds > BUDGET_MS)
            m_overBudget.Add(frame);
        if (cpu > BUDGET_MS)
            m_cpuOverBudget.Add(frame);
        if (cpu - zStandInMilliseconds > BUDGET_MS)
            m_phoneOverBudget.Add(frame);
    }

    /// <summary>The report's lines: the count, the longest frame, and the worst of those over budget.</summary>
    public IEnumerable<string> Lines()
    {
        if (Longest is not { } longest)
        {
            yield return "No frame ran with a screen up.";
            yield break;
        }
        string costliest = Costliest is { } most && most.Number != longest.Number
            ? string.Create(CultureInfo.InvariantCulture, $"; the costliest in processor time {Describe(most)}")
            : "";
        yield return string.Create(CultureInfo.InvariantCulture,
            $"{FIRST_LINE}{Counted:N0}, {Plural.Of(m_overBudget.Count, "frame")} over {BUDGET_MS:0.0} ms ({m_cpuOverBudget.Count:N0} in processor time{PhoneShare()}); the longest {Describe(longest)}{costliest}.");
        foreach (var frame in m_overBudget.Where(f => f.Number != longest.Number).OrderByDescending(f => f.Milliseconds).Take(NAMED_OVER_BUDGET - 1))
            yield return OVER_LINE + Describe(frame);
        // the same machine's other work swells wall times; these are the frames that were costly themselves
        foreach (var frame in m_cpuOverBudget.Where(f => f.Number != Costliest?.Number).OrderByDescending(f => f.CpuMilliseconds).Take(NAMED_OVER_BUDGET - 1))
            yield return OVER_LINE + CPU_MARK + Describe(frame);
    }

    /// <summary>How a line that names a frame over budget in its processor time goes on after <see cref="OVER_LINE"/>.</summary>
    public const string CPU_MARK = "in processor time, ";

    private static string Describe(Frame zFrame) => string.Create(CultureInfo.InvariantCulture,
        $"{zFrame.Milliseconds:0.0} ms ({(zFrame.CpuMilliseconds is { } cpu ? string.Create(CultureInfo.InvariantCulture, $"{cpu:0.0} ms of processor time, ") : "")}frame {zFrame.Number}, {zFrame.Allocated / 1e6:0.00} MB allocated{FullCollections(zFrame)}{StandIn(zFrame)}) on the {zFrame.Screen} screen after the player {zFrame.After}");

    private string PhoneShare() => m_standInSeen ? string.Create(CultureInfo.InvariantCulture, $", {m_phoneOverBudget.Count:N0} without the simulated console's share") : "";

    private static string StandIn(Frame zFrame) =>
        zFrame.StandInMilliseconds >= 0.05 ? string.Create(CultureInfo.InvariantCulture, $", {zFrame.StandInMilliseconds:0.0} ms of it the simulated console's") : "";

    private static double StandInSeconds() => GameEngine.Current != null ? Debug.StandInTime.Current.ConsoleSeconds : 0;

    // a full collection is most of the frame it lands in, so a frame that had one says so
    private static string FullCollections(Frame zFrame) =>
        zFrame.FullCollections > 0 ? ", " + Plural.Of(zFrame.FullCollections, "full collection") : "";

    private static Gui.eGuiScreenType? CurrentScreen() =>
        StateManager.Instance is { HasAppState: true } states ? states.AppState.GuiState.CurrentScreen?.ScreenType : null;
}
