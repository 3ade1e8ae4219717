using Brindlecut.Host;
using Brindlecut.Host.Wire;
using Brindlecut.Tests.Support;

namespace Brindlecut.Tests.Host;

/// <summary>The host's commands in processes of their own, as two shells run them.</summary>
public sealed class HostProcessTests
{
    private static readonly TimeSpan s_start = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_game = TimeSpan.FromSeconds(240);

    /// <summary>Every kind of round of the saved setup, the photo rounds last.</summary>
    private const int QUESTIONS = 7;

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void A_console_command_and_play_against_it_in_another_process_play_a_whole_game_over_the_wire()
    {
        string console, phone;
        // addresses of this run's own; the console claims its own again
        using (var claimed = LinkAddresses.Claim())
            (console, phone) = (claimed.ConsoleIP, claimed.PhoneIP);
        using var consoleRun = HostProcess.Start("console", "--address", console, "--phone", phone, "--brisk", "--seed", "5", "--questions", QUESTIONS.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(consoleRun.WaitForLine(l => l.StartsWith("The console listens at " + console, StringComparison.Ordinal), s_start), consoleRun.Describe());

        using var playRun = HostProcess.Start("play", "--console", console, "--phone", phone, "--seed", "4");
        var played = playRun.WaitForExit(s_game);
        var served = consoleRun.WaitForExit(s_start);

        Assert.True(played == PlayRun.EXIT_FINISHED, playRun.Describe() + "\n-- console:\n" + consoleRun.Describe());
        Assert.Equal($"The game finished after {QUESTIONS} questions; the console at {console} ended it and let the phone go.", playRun.Out[^1]);
        Assert.True(served == PlayRun.EXIT_FINISHED, consoleRun.Describe());
        Assert.Equal($"The game of {QUESTIONS} questions finished; the console let the phone go and the phone said goodbye; 0 errors logged.", consoleRun.Out[^1]);
        // the portrait reached the console's own picture store
        Assert.Contains(consoleRun.Out, l => l.StartsWith("kept the PlayerPortrait picture the phone sent", StringComparison.Ordinal));
        // and so did the drawing; every round, the drawing and text rounds too, ended in a vote
        Assert.Contains(consoleRun.Out, l => l.StartsWith("kept the PlayerDrawing picture the phone sent", StringComparison.Ordinal));
        Assert.Equal(QUESTIONS, consoleRun.Out.Count(l => l == "phone: AnswerIndexResponseMessage"));
        // the photos of the mimic and quick-draw rounds came over the wire, once each
        Assert.Single(consoleRun.Out, l => l.StartsWith("kept the MimicPhoto picture the phone sent", StringComparison.Ordinal));
        Assert.Single(consoleRun.Out, l => l.StartsWith("kept the QuickDraw picture the phone sent", StringComparison.Ordinal));
        // the game is online, so the player chatted: a line and a voice message in Opus, each answered
        Assert.Contains(consoleRun.Out, l => l == $"the phone said in the chat: \"{SimulatedPlayer.CHAT_LINE}\"");
        Assert.Contains(consoleRun.Out, l => l.StartsWith("the phone sent a voice message of ", StringComparison.Ordinal) && l.EndsWith(" bytes in Opus (codec 1)", StringComparison.Ordinal));
        Assert.Equal(2, consoleRun.Out.Count(l => l.StartsWith("console: ", StringComparison.Ordinal) && l.Contains(" says in the chat ", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_interrupted_run_says_so_in_one_line_and_leaves_its_data_whole()
    {
        using var folder = new DataFolder();
        var data = Path.Combine(folder.Path, "phone");
        using var run = HostProcess.Start("play", "--data", data, "--seed", "1", "--realtime");
        Assert.True(run.WaitForLine(l => l == "screen: STARTUP", s_start), run.Describe());

        run.Interrupt();

        Assert.Equal(HostInterrupt.EXIT_INTERRUPTED, run.WaitForExit(s_start));
        var line = Assert.Single(run.Error);
        Assert.StartsWith("Interrupted on the ", line);
        foreach (var file in new[] { "Brindlecut.json", HostSession.SETTINGS_FILE })
            Newtonsoft.Json.Linq.JToken.Parse(File.ReadAllText(Path.Combine(data, file)));
    }
}
