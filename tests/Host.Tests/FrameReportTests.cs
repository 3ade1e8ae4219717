/*
 * Checks the text FrameReport builds from recorded frames, using made-up timings so that each
 * count can be worked out by hand. Every test records frames into a fresh report and then reads
 * Lines, whose first line is the summary and whose further lines name single frames over budget.
 * Wall time and processor time are judged separately against the same budget.
 */
using Brindlecut.Gui;
using Brindlecut.Host;

namespace Brindlecut.Tests.Host;

public class FrameReportTests
{
    [Fact]
    public void The_report_counts_frames_once_a_screen_is_up_and_names_the_longest_then_the_worst_over_budget_longest_first()
    {
        // Record takes the frame number, the screen or null, the wall time and processor time in
        // milliseconds, the bytes allocated and what the player last did.
        var report = new FrameReport();
        // the boot's frames, before any screen, do not count however long they take
        report.Record(1, null, 900.0, 800.0, 1_000_000, "did nothing yet");
        report.Record(2, eGuiScreenType.STARTUP, 3.0, 2.5, 0, "did nothing yet");
        // Over the budget are 20, 40, 17, 35, 90, 25 and 30, which makes 7. Processor time is half
        // of each, so only 45, 20 and 17.5 exceed it, which makes 3. With the STARTUP frame the
        // count is 10, and 90.0 at index 5 is frame 15.
        double[] times = [20.0, FrameReport.BUDGET_MS, 40.0, 17.0, 35.0, 90.0, 25.0, 30.0, 5.0];
        for (int i = 0; i < times.Length; i++)
            report.Record(10 + i, eGuiScreenType.DRAWING, times[i], times[i] / 2, 2_500_000, "flicks the drawing");

        var lines = report.Lines().ToList();

        Assert.Equal(10, report.Counted);
        Assert.Equal("Frames with a screen up: 10, 7 frames over 16.7 ms (3 in processor time); the longest 90.0 ms (45.0 ms of processor time, frame 15, 2.50 MB allocated) on the DRAWING screen after the player flicks the drawing.", lines[0]);
        // the budget itself is not over it; the longest is named once
        var byWall = lines.Skip(1).Where(l => !l.StartsWith(FrameReport.OVER_LINE + FrameReport.CPU_MARK, StringComparison.Ordinal));
        // The slice cuts the number between the fixed prefix and the next space. 90.0 is missing
        // because the summary has named it, and 20.0 and 17.0 because the list ends after four
        // frames.
        Assert.Equal(["40.0", "35.0", "30.0", "25.0"], byWall.Select(l => l[FrameReport.OVER_LINE.Length..l.IndexOf(' ', FrameReport.OVER_LINE.Length)]));
        var byCpu = lines.Where(l => l.StartsWith(FrameReport.OVER_LINE + FrameReport.CPU_MARK, StringComparison.Ordinal));
        // The frame with 45 ms of processor time is again left to the summary, so two of the three
        // remain.
        Assert.Equal(["40.0 ms (20.0 ms", "35.0 ms (17.5 ms"], byCpu.Select(l => l[(FrameReport.OVER_LINE + FrameReport.CPU_MARK).Length..l.IndexOf(" of processor", StringComparison.Ordinal)]));
    }

    [Fact]
    public void A_frame_that_waited_is_the_longest_but_the_one_that_worked_is_named_the_costliest()
    {
        var report = new FrameReport();
        // Frame 1 is long on the clock but used 0.5 ms of processor time; frame 2 is shorter but
        // used 30. As they differ, the summary gains a second clause for the costliest.
        report.Record(1, eGuiScreenType.DRAWING, 300.0, 0.5, 0, "waits");
        report.Record(2, eGuiScreenType.DRAWING, 40.0, 30.0, 5_000_000, "flicks the drawing");
        report.Record(3, eGuiScreenType.DRAWING, 10.0, 9.0, 0, "draws");

        var lines = report.Lines().ToList();

        Assert.Equal(
            "Frames with a screen up: 3, 2 frames over 16.7 ms (1 in processor time); the longest 300.0 ms (0.5 ms of processor time, frame 1, 0.00 MB allocated) on the DRAWING screen after the player waits;"
            + " the costliest in processor time 40.0 ms (30.0 ms of processor time, frame 2, 5.00 MB allocated) on the DRAWING screen after the player flicks the drawing.", lines[0]);
        // Frame 2 is still listed for its wall time although the summary names it, but it gets no
        // further line for processor time.
        Assert.Equal([FrameReport.OVER_LINE + "40.0 ms (30.0 ms of processor time, frame 2, 5.00 MB allocated) on the DRAWING screen after the player flicks the drawing"], lines.Skip(1));
    }

    [Fact]
    public void The_simulated_consoles_share_of_a_frame_is_named_and_counted_apart_from_the_phones()
    {
        var report = new FrameReport();
        // Without the console's share frame 1 drops to 25 - 12 = 13 ms, within the budget, while
        // frame 2 keeps 20 - 2 = 18 ms and stays over. Hence 2 over in processor time, 1 without
        // the share, and frame 2 alone in PhoneOverBudget.
        report.Record(1, eGuiScreenType.DRAWING, 30.0, 25.0, 0, "flicks the drawing", zStandInMilliseconds: 12.0);
        report.Record(2, eGuiScreenType.DRAWING, 30.0, 20.0, 0, "flicks the drawing", zStandInMilliseconds: 2.0);

        var lines = report.Lines().ToList();

        Assert.StartsWith("Frames with a screen up: 2, 2 frames over 16.7 ms (2 in processor time, 1 without the simulated console's share); the longest 30.0 ms (25.0 ms of processor time, frame 1, 0.00 MB allocated, 12.0 ms of it the simulated console's)", lines[0]);
        Assert.Equal([2], report.PhoneOverBudget.Select(f => f.Number));
    }

    [Fact]
    public void A_run_with_no_screen_up_says_so_and_a_frame_without_processor_time_leaves_it_out()
    {
        var report = new FrameReport();
        report.Record(1, null, 50.0, null, 0, "did nothing yet");
        Assert.Equal(["No frame ran with a screen up."], report.Lines());

        // The same report goes on after Lines has been read, and the earlier frame without a
        // screen stays out of the count. A null processor time adds nothing to its count and drops
        // out of the brackets.
        report.Record(2, eGuiScreenType.INITIAL, 12.0, null, 0, "taps START");
        Assert.Equal("Frames with a screen up: 1, 0 frames over 16.7 ms (0 in processor time); the longest 12.0 ms (frame 2, 0.00 MB allocated) on the INITIAL screen after the player taps START.", Assert.Single(report.Lines()));
    }
}
