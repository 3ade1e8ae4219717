/*
 * Calls HostTrace directly with a StringWriter and compares the exact text, once as a terminal and
 * once as a pipe. Progress takes a key for what is counted and the text to show.
 */
using Brindlecut.Host;

namespace Brindlecut.Tests.Host;

public sealed class HostTraceTests
{
    [Fact]
    public void On_a_terminal_the_progress_line_stays_one_live_line_at_the_foot_under_the_trace()
    {
        var screen = new StringWriter();
        var trace = new HostTrace(screen, zVerbose: false, zQuiet: false, zTerminal: true);

        trace.Line("screen: STARTUP");
        trace.Progress("question 1", "question 1 of 2, frame 30");
        trace.Progress("question 1", "question 1 of 2, frame 60");
        trace.Line("  player: taps START");
        trace.Progress("question 2", "question 2 of 2");
        // Ending the progress closes the live line with a line break, which is why the expected
        // screen has an empty last entry.
        trace.EndProgress();

        // what a terminal shows: each carriage return goes back to the start of the line it is on
        var shown = screen.ToString().Split('\n').Select(l => l.Split('\r')[^1].TrimEnd()).ToArray();
        Assert.Equal(["screen: STARTUP", "  player: taps START", "progress: question 2 of 2", ""], shown);
    }

    [Fact]
    public void Piped_the_progress_is_a_line_each_time_what_it_counts_changes()
    {
        var log = new StringWriter();
        var trace = new HostTrace(log, zVerbose: false, zQuiet: false, zTerminal: false);

        trace.Progress("question 1", "question 1 of 2, frame 30");
        // The key is still "question 1", so this call prints nothing when piped, although the
        // frame number in its text has changed.
        trace.Progress("question 1", "question 1 of 2, frame 60");
        trace.Line("  player: taps START");
        trace.Progress("question 2", "question 2 of 2, frame 90");
        trace.EndProgress();

        Assert.Equal("progress: question 1 of 2, frame 30\n  player: taps START\nprogress: question 2 of 2, frame 90\n", log.ToString().ReplaceLineEndings("\n"));
    }
}
