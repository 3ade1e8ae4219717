/*
 * Plays and boots the phone against a console at the other end of a loopback link, and checks both
 * ends' account of it. The games here run a WireGameConsole in the test process and pump it after
 * the phone's frames, so the two sides take turns. Other tests use a bare ConsolePeer, a console
 * in its own process, or claimed addresses where nothing answers. The phone's and the console's
 * address come from the same claim, which keeps a run on its own pair. How a console run ends is
 * also checked as a plain decision, without a link.
 */
using System.Diagnostics;
using Brindlecut.Debug;
using Brindlecut.Host;
using Brindlecut.Host.Wire;
using Brindlecut.Tests.Support;
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Tests.Host;

/// <summary>`play --console`: the same game against a console over the wire, joined by typing its address.</summary>
public sealed class PlayConsoleTests
{
    private readonly StringWriter m_out = new();

    private string[] Lines => m_out.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The console address is the only value that varies. With it set, the phone joins over the
    /// wire instead of using the simulated console.
    /// </summary>
    private static HostSession.Settings Session(string zConsole) => new(null, false, false, false, null, zConsole, 4);

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void A_whole_game_against_a_console_on_the_wire_is_joined_on_the_manual_address_screen_and_finishes()
    {
        // short timers keep the game to seconds of real time
        using var console = new WireGameConsole(new ConsolePeer(), () => DebugServerSetupConfigurationConverter.Convert(PlayRun.StandardSetup(3)), WireGameConsole.Brisk);
        // The console moves on only when it is pumped. Without AfterFrame it would never handle
        // what the phone sends, and the game would stand still.
        var run = new PlayRun(m_out) { PhoneAddress = console.Addresses.PhoneIP, AfterFrame = console.Pump };

        // The question count is null because the console's setup decides it, here 3. The bound of
        // 60 * 120 frames is two minutes at sixty frames a second.
        int code = run.Run(new PlayRun.Settings(60 * 120, null, Session(console.Addresses.ConsoleIP)));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..] + "\n" + console.Describe());
        var lines = Lines;
        int manual = Array.FindIndex(lines, l => l == "screen: MANUAL_IP_ENTRY");
        Assert.True(manual >= 0, "the manual address screen never came");
        // The search starts at the manual address screen, so an address that appeared earlier in
        // the trace does not count as typed there.
        Assert.Contains(lines[manual..], l => l.EndsWith("player: types the address " + console.Addresses.ConsoleIP, StringComparison.Ordinal));
        foreach (var step in new[] { "taps \"Choose a console\"", "taps Connect", "console: GameSession", "types the name Pip", "flicks the answer", "taps Continue", "console: EndGameSession" })
            Assert.Contains(step, trace);
        // the portrait, picture and would-you-rather rounds each took a flicked answer
        Assert.Equal(3, lines.Count(l => l.Contains("player: flicks the answer", StringComparison.Ordinal)));
        // The three flicks counted in the phone's trace must match three answers at the console,
        // so none was lost or sent twice on the way.
        Assert.Equal(3, console.Received.Count(m => m == "AnswerIndexResponseMessage"));
        Assert.Contains("console: WouldYouRatherTextEntryReceived", trace);
        Assert.StartsWith("The game finished after 3 questions; the console at " + console.Addresses.ConsoleIP, lines[^1]);
        // after its game the console let the phone go, and the phone's goodbye reached it
        Assert.EndsWith("let the phone go.", lines[^1]);
        // PhoneLeft is the console's own view. The phone's last line alone would not prove that
        // its goodbye arrived.
        Assert.True(console.PhoneLeft, console.Describe());
        // the session opens with the interface version, then the session message
        Assert.Equal(["InterfaceVersionMessage", "SessionStateMessage"], console.Sent.Take(2));
    }

    [Fact]
    public void A_drawing_canvas_the_console_lists_again_after_the_drawing_is_asked_for_and_comes_again()
    {
        eRoundType[] rounds = [eRoundType.CANVAS_OPINION];
        // The same rounds go into the console's setup here and into the run's Rounds below, so
        // both sides expect the one canvas round.
        using var console = new WireGameConsole(new ConsolePeer(), () => DebugServerSetupConfigurationConverter.Convert(PlayRun.StandardSetup(1, rounds)), WireGameConsole.Brisk);
        var heard = new List<string>();
        // The console's lines are collected in the order they happen, which lets the test compare
        // positions in the list instead of times.
        console.Traced += heard.Add;
        var run = new PlayRun(m_out) { PhoneAddress = console.Addresses.PhoneIP, AfterFrame = console.Pump, Rounds = rounds };

        int code = run.Run(new PlayRun.Settings(60 * 150, null, Session(console.Addresses.ConsoleIP)));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..] + "\n" + console.Describe());
        // the drawing command waited until the phone said it holds the canvas (not for the 5 s fallback), so
        // the drawing is on it
        int command = heard.IndexOf("console: DrawingGeneric");
        // The number of messages held varies, so this line is found by its start and checked for
        // the number afterwards.
        int released = heard.FindIndex(l => l.StartsWith("console: the phone holds the canvas; ", StringComparison.Ordinal));
        // The phone's report must lie between the drawing command and the release. The index
        // checks come first, so a missing line fails with the whole list as the message instead of
        // an invalid range.
        Assert.True(command >= 0 && released > command && heard[command..released].Contains("phone: AllResourcesReceivedMessage"), string.Join("\n", heard));
        // Zero messages would mean that nothing had waited for the canvas, and the wait would not
        // have been tested.
        Assert.NotEqual("console: the phone holds the canvas; 0 held message(s) go", heard[released]);
        var canvas = console.LastCanvas;
        Assert.NotNull(canvas);
        // finishing the drawing let the canvas go, so the list after it finds it missing and the phone asks
        int drawing = console.Received.ToList().IndexOf("ClientImageResourceContentTransferMessage");
        Assert.Contains(canvas, console.Requested);
        // Skip starts at the drawing, so requests from before it do not count. The check on the
        // index is needed because Skip(-1) skips nothing and would let an early request pass.
        Assert.True(drawing >= 0 && console.Received.Skip(drawing).Contains("RequestResourceMessage"), string.Join(", ", console.Received));
    }

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void A_console_that_keeps_the_phone_after_its_game_is_left_through_the_options_menu_with_a_goodbye()
    {
        // KeepsThePhone stops the console from letting the phone go after the game, so the player
        // has to end the session from the phone's side.
        using var console = new WireGameConsole(new ConsolePeer(), () => DebugServerSetupConfigurationConverter.Convert(PlayRun.StandardSetup(1)), WireGameConsole.Brisk) { KeepsThePhone = true };
        var run = new PlayRun(m_out) { PhoneAddress = console.Addresses.PhoneIP, AfterFrame = console.Pump };

        int code = run.Run(new PlayRun.Settings(60 * 120, null, Session(console.Addresses.ConsoleIP)));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..] + "\n" + console.Describe());
        foreach (var step in new[] { "console: EndGameSession", "player: opens the options menu", "player: taps \"Leave game\" in the options menu", "player: confirms leaving the game" })
            Assert.Contains(step, trace);
        Assert.Equal($"The game finished after 1 question; the console at {console.Addresses.ConsoleIP} ended it and kept the phone, so after 10 s the player left the game through the options menu.", Lines[^1]);
        // The console never let go and yet the phone left, so the goodbye can only come from the
        // player's way through the options menu.
        Assert.False(console.LetGo);
        Assert.True(console.PhoneLeft, console.Describe());
    }

    /// <summary>
    /// The rows are three different reasons for a refusal: the phone's own address, an address
    /// outside loopback, and text that is no address since 999 is above 255. Each row goes through
    /// play and boot, which must say the same.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", "--console 127.0.0.1 is the phone's own end of the link;")]
    [InlineData("10.0.0.5", "--console 10.0.0.5 is not on this machine's loopback:")]
    [InlineData("999.1.1.1", "--console takes an address as the manual address screen takes it")]
    public void A_console_address_the_phone_cannot_reach_is_refused_in_one_line_before_anything_boots(string zAddress, string zSays)
    {
        var errors = new StringWriter();
        // One clock covers both commands. Two seconds for the pair leaves room for a check of the
        // options, not for a try at joining.
        var clock = Stopwatch.StartNew();

        Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, HostCommandLine.Run(["play", "--console", zAddress], m_out, errors));
        Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, HostCommandLine.Run(["boot", "--console", zAddress], m_out, errors));

        // Refusals of the command line go to the error writer, so the normal output must stay
        // empty.
        Assert.Equal("", m_out.ToString());
        var said = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Two commands were run, so two lines mean exactly one line for each.
        Assert.Equal(2, said.Length);
        Assert.All(said, l => Assert.StartsWith(zSays, l));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), "The refusal took " + clock.Elapsed.TotalSeconds + " s.");
    }

    [Fact]
    public void Boot_joining_a_console_without_a_frame_count_runs_until_the_link_is_up()
    {
        // The peer answers the join without being pumped by the run, and there is no game behind
        // it. The link is all that this boot needs.
        using var peer = new ConsolePeer();
        var errors = new StringWriter();

        // With null for the frame count, the link coming up is what ends the run, and the exit
        // code then says that it finished.
        int code = new BootRun(m_out, errors) { PhoneAddress = peer.Addresses.PhoneIP }.Run(new BootRun.Settings(null, Session(peer.ConsoleIP)));

        Assert.True(code == PlayRun.EXIT_FINISHED, m_out + "\n" + errors);
        Assert.Contains($"Console link to {peer.ConsoleIP}: connected", m_out.ToString());
        // one join, or more where the answer came late on a loaded machine and the link asked again
        Assert.True(peer.Joins >= 1, $"{peer.Joins} joins");
    }

    [Fact]
    public void A_console_whose_phone_has_gone_silent_stops_after_the_links_own_death_time()
    {
        string console, phone;
        // The claim ends with this statement and frees the pair, since the console process claims
        // the same addresses for itself. Holding it longer would make that process fail.
        using (var claimed = LinkAddresses.Claim())
            (console, phone) = (claimed.ConsoleIP, claimed.PhoneIP);
        using var consoleRun = HostProcess.Start("console", "--address", console, "--phone", phone, "--brisk", "--loss", "0.1");
        // The phone must not start before the console listens, or the measured silence would
        // include the console's own start.
        Assert.True(consoleRun.WaitForLine(l => l.StartsWith("The console listens at " + console, StringComparison.Ordinal), TimeSpan.FromSeconds(60)), consoleRun.Describe());

        // the phone joins and is gone as soon as the link is up
        using var bootRun = HostProcess.Start("boot", "--console", console, "--phone", phone);
        Assert.Equal(PlayRun.EXIT_FINISHED, bootRun.WaitForExit(TimeSpan.FromSeconds(60)));
        // The clock starts once the phone's process has ended, which is slightly after its last
        // word on the link.
        var clock = Stopwatch.StartNew();
        var served = consoleRun.WaitForExit(TimeSpan.FromSeconds(60));

        Assert.True(served == PlayRun.EXIT_STOPPED, consoleRun.Describe());
        Assert.StartsWith($"The phone fell silent for {ConsoleRun.PHONE_GONE_SECONDS:0} s with the game in state ", consoleRun.Error[^1]);
        // The console counts from the last thing it heard, before this clock started, so it may
        // stop up to 5 s early by this clock. The 15 s above leave time for a slow machine and for
        // the process to end.
        Assert.InRange(clock.Elapsed.TotalSeconds, ConsoleRun.PHONE_GONE_SECONDS - 5, ConsoleRun.PHONE_GONE_SECONDS + 15);
        Assert.Contains(consoleRun.Out, l => l.StartsWith("The phone's longest silence was ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Ending decides from its arguments alone, so minutes of silence need no waiting. A null
    /// silence means there is none to measure, a null time since letting go means the phone was not
    /// let go, and a null result means the run goes on. Once let go, 2.0 s of silence is not enough
    /// and 3.5 s is; without that, 5.0 s is not enough and 17.5 s is. A goodbye ends the run at
    /// once, as FINISHED or LEFT depending on whether the game was over.
    /// </summary>
    [Theory]
    // interrupted, goodbye, finished, phone silent for (s), since let go (s), how the run ends
    [InlineData(true, false, false, null, null, ConsoleRun.eEnd.INTERRUPTED)]
    [InlineData(false, true, true, 0.1, 1.0, ConsoleRun.eEnd.FINISHED)]
    [InlineData(false, true, false, 0.1, null, ConsoleRun.eEnd.LEFT)]
    // let go, the goodbye lost on a lossy line: the link closed and the phone fell silent
    [InlineData(false, false, true, 3.5, 4.0, ConsoleRun.eEnd.SILENT_AFTER_LETTING_GO)]
    [InlineData(false, false, true, 2.0, 2.5, null)]
    // not let go: only the link's death time says the phone has gone
    [InlineData(false, false, false, 5.0, null, null)]
    [InlineData(false, false, false, 17.5, null, ConsoleRun.eEnd.GONE)]
    [InlineData(false, false, false, null, null, null)]
    // let go but still beating without a goodbye
    [InlineData(false, false, true, 0.5, 10.5, ConsoleRun.eEnd.NO_GOODBYE)]
    public void A_console_run_ends_on_the_goodbye_on_a_phone_silent_once_let_go_or_gone_and_on_a_missing_goodbye(
        bool zInterrupted, bool zGoodbye, bool zFinished, double? zSilent, double? zSinceLetGo, ConsoleRun.eEnd? zEnd) =>
        Assert.Equal(zEnd, ConsoleRun.Ending(zInterrupted, zGoodbye, zFinished, zSilent is { } silent ? TimeSpan.FromSeconds(silent) : null, zSinceLetGo));

    [Fact]
    public void Boot_joining_a_console_ends_with_a_non_zero_code_when_the_link_did_not_come_up()
    {
        // The claim is held to the end of the test, so no other run can take the pair and answer
        // the join by chance.
        using var addresses = LinkAddresses.Claim();
        var errors = new StringWriter();

        // Here 300 frames, 5 s at sixty a second, end the run while the join still waits. The
        // state is therefore "still joining" and not a failed link.
        int code = new BootRun(m_out, errors) { PhoneAddress = addresses.PhoneIP }.Run(new BootRun.Settings(300, Session(addresses.ConsoleIP)));

        Assert.Equal(PlayRun.EXIT_STOPPED, code);
        Assert.Contains($"Console link to {addresses.ConsoleIP}: still joining", m_out.ToString());
        // The output reports the link's state in any case, while the error line appears for the
        // failure and gives a script its reason beside the exit code.
        Assert.Equal($"The link to the console at {addresses.ConsoleIP} did not hold: still joining.", errors.ToString().TrimEnd('\n'));
    }

    [Fact]
    public void A_console_address_where_nothing_answers_stops_the_run_with_its_own_code_and_says_why()
    {
        using var addresses = LinkAddresses.Claim();
        // No AfterFrame is set because there is no console to pump. The phone really joins towards
        // an address where nobody listens.
        var run = new PlayRun(m_out) { PhoneAddress = addresses.PhoneIP };
        var clock = Stopwatch.StartNew();

        // The frame bound is 120 s at sixty frames a second, twice the upper limit on the clock
        // below, so a run that merely used up its frames would not pass.
        int code = run.Run(new PlayRun.Settings(60 * 120, 1, Session(addresses.ConsoleIP)));

        Assert.True(code == PlayRun.EXIT_STOPPED, m_out.ToString());
        // EXIT_STOPPED is also the code for running out of frames, so the last line has to show
        // that the missing console was the reason.
        Assert.StartsWith("The game stopped: the phone found no console there", Lines[^1]);
        Assert.Contains("at " + addresses.ConsoleIP, Lines[^1]);
        // the link's own join watchdog ends it, not the warning that comes while the join still waits
        Assert.InRange(clock.Elapsed.TotalSeconds, 17, 60);
    }
}
