using System.Diagnostics;
using Brindlecut.Core;

namespace Brindlecut.Host;

/// <summary>
/// How long the app's frames took once its first screen was up: the longest one, with the screen
/// it ran on and what the player had done just before, and how many went over a frame's budget.
/// Only the engine's step is timed, not the simulated player or the host's pictures.
/// </summary>
public sealed class FrameReport
{
    /// <summary>A frame of a 60 fps display.</summary>
    public const double BUDGET_MS = 1000.0 / 60.0;

    /// <summary>The frames over budget that the report names one by one, longest first.</summary>
    public const int NAMED_OVER_BUDGET = 5;

    private readonly List<Frame> m_overBudget = new();
    private bool m_screenUp;
    private Gui.eGuiScreenType? m_screen;
    private long m_started;
    private long m_allocatedBefore;

    public readonly record struct Frame(int Number, double Milliseconds, long Allocated, string Screen, string After);

    /// <summary>Frames timed: those that began with a screen up.</summary>
    public int Counted { get; private set; }

    public Frame? Longest { get; private set; }

    public IReadOnlyList<Frame> OverBudget => m_overBudget;

    public void BeforeFrame()
    {
        m_screen = CurrentScreen();
        m_screenUp = m_screenUp || m_screen != null;
        m_allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        m_started = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// After the frame's step; <paramref name="zAfter"/> says what the player had done before it, and
    /// <paramref name="zHeldBack"/> how long a clock paced to real time held the frame back.
    /// </summary>
    public void AfterFrame(int zNumber, string zAfter, TimeSpan zHeldBack = default)
    {
        double ms = (Stopwatch.GetElapsedTime(m_started) - zHeldBack).TotalMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - m_allocatedBefore;
        if (!m_screenUp)
            return;
        Counted++;
        if (Longest is { } longest && longest.Milliseconds >= ms && ms <= BUDGET_MS)
            return;
        var frame = new Frame(zNumber, ms, allocated, (m_screen ?? CurrentScreen())?.ToString() ?? "no", zAfter);
        if (Longest == null || ms > Longest.Value.Milliseconds)
            Longest = frame;
        if (ms > BUDGET_MS)
            m_overBudget.Add(frame);
    }

    /// <summary>The report's lines: the count, the longest frame, and the worst of those over budget.</summary>
    public IEnumerable<string> Lines()
    {
        if (Longest is not { } longest)
        {
            yield return "No frame ran with a screen up.";
            yield break;
        }
        yield return $"Frames with a screen up: {Counted:N0}, {Plural.Of(m_overBudget.Count, "frame")} over {BUDGET_MS:0.0} ms; the longest {Describe(longest)}.";
        if (m_overBudget.Count <= 1)
            yield break;
        foreach (var frame in m_overBudget.OrderByDescending(f => f.Milliseconds).Skip(1).Take(NAMED_OVER_BUDGET - 1))
            yield return "  over budget: " + Describe(frame);
    }

    private static string Describe(Frame zFrame) =>
        $"{zFrame.Milliseconds:0.0} ms (frame {zFrame.Number}, {zFrame.Allocated / 1e6:0.00} MB allocated) on the {zFrame.Screen} screen after the player {zFrame.After}";

    private static Gui.eGuiScreenType? CurrentScreen() =>
        StateManager.Instance is { HasAppState: true } states ? states.AppState.GuiState.CurrentScreen?.ScreenType : null;
}
