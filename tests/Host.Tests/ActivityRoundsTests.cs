/*
 * Plays whole games made up of a drawing round and a typed answer round, and checks that both
 * results reach the console. One test uses the simulated console within the run, the other a
 * console reached over loopback addresses, whose received messages can be examined one by one.
 * Both read the run's text output, where the player logs each step it takes, and share
 * AssertPlayed to check those steps.
 */
using Brindlecut.Debug;
using Brindlecut.Host;
using Brindlecut.Host.Players;
using Brindlecut.Host.Wire;
using Brindlecut.Link;
using Brindlecut.Tests.Support;
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Tests.Host;

/// <summary>`play` in the rounds where the player makes something: a drawing on the console's canvas and a typed answer.</summary>
[Trait("Kind", "WholeGame")]
public sealed class ActivityRoundsTests : IDisposable
{
    private static readonly eRoundType[] s_rounds = [eRoundType.CANVAS_OPINION, eRoundType.TEXT_ENTRY];

    private readonly DataFolder m_shots = new();
    private readonly StringWriter m_out = new();

    public void Dispose() => m_shots.Dispose();

    /// <summary>
    /// Splits the output afresh on each read, so it should be read after the run has ended.
    /// </summary>
    private string[] Lines => m_out.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static HostSession.Settings Session(string? zShots = null, string? zConsole = null) => new(null, false, false, false, zShots, zConsole, 5);

    [Fact]
    public void Against_the_simulated_console_the_player_draws_its_picture_and_types_its_answer_and_both_reach_the_console()
    {
        var run = new PlayRun(m_out) { Rounds = s_rounds };

        int code = run.Run(new PlayRun.Settings(20000, 2, Session(m_shots.Path), SkipProfile: true));

        var trace = m_out.ToString();
        // On failure the message shows the last 2500 characters of the trace, where the reason the
        // run stopped is most likely to be.
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..]);
        AssertPlayed(Lines);
        Assert.Single(Directory.GetFiles(m_shots.Path, "*-DRAWING-drawn.png"));
    }

    [Fact]
    public void Against_a_console_on_the_wire_the_drawing_its_colours_and_the_answer_each_arrive_once()
    {
        // The console gets its setup from the same two rounds as the player. AfterFrame pumps it
        // once per frame on the run's own loop, so without that hook it would not handle the
        // phone's messages.
        using var console = new WireGameConsole(new ConsolePeer(), () => DebugServerSetupConfigurationConverter.Convert(PlayRun.StandardSetup(2, s_rounds)), WireGameConsole.Brisk);
        var run = new PlayRun(m_out) { PhoneAddress = console.Addresses.PhoneIP, AfterFrame = console.Pump, Rounds = s_rounds };

        int code = run.Run(new PlayRun.Settings(60 * 150, 2, Session(zConsole: console.Addresses.ConsoleIP)));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..] + "\n" + console.Describe());
        AssertPlayed(Lines);
        Assert.Single(console.Received, m => m == "TextAnswerReponseMessage");
        // Assert.Single also returns the element, so this both proves that one colour report came
        // and hands it on for the checks below.
        var colours = Assert.Single(console.DrawingColours);
        Assert.Equal(32766, colours.ColoursAvailable);
        // black for the face, red for the smile
        Assert.Equal(2 | 4, colours.ColoursUsed);
        Assert.True(Guid.TryParse(colours.ImageGUID, out _), colours.ImageGUID);
        // && binds tighter than ||, so this reads as two rules: no left-out name may contain
        // Drawing, except the background one named here, and none may contain TextEntry.
        Assert.DoesNotContain(console.LeftOut, n => n.Contains("Drawing", StringComparison.Ordinal) && n != "UseImageResourceAsDrawingBackgroundEventArgs" || n.Contains("TextEntry", StringComparison.Ordinal));
    }

    private static void AssertPlayed(string[] zLines)
    {
        // Each step must be logged exactly once, so a repeated tap or flick fails the test just as
        // a missing one does. The order of the steps is not checked.
        foreach (var step in new[] { DrawingRoundPlayer.DRAWS_A_FACE, "taps Done under the drawing", "flicks the drawing up to send it to the TV", "types the answer", "flicks the answer card up" })
            Assert.Single(zLines, l => l.Contains("player: " + step, StringComparison.Ordinal));
    }
}
