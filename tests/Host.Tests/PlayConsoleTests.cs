using System.Diagnostics;
using Brindlecut.Debug;
using Brindlecut.Host;
using Brindlecut.Host.Wire;
using Brindlecut.Tests.Support;

namespace Brindlecut.Tests.Host;

/// <summary>`play --console`: the same game against a console over the wire, joined by typing its address.</summary>
public sealed class PlayConsoleTests
{
    private readonly StringWriter m_out = new();

    private string[] Lines => m_out.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static HostSession.Settings Session(string zConsole) => new(null, false, false, false, null, zConsole, 4);

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void A_whole_game_against_a_console_on_the_wire_is_joined_on_the_manual_address_screen_and_finishes()
    {
        // short timers keep the game to seconds of real time
        using var console = new WireGameConsole(new ConsolePeer(), () => DebugServerSetupConfigurationConverter.Convert(PlayRun.StandardSetup(3)), WireGameConsole.Brisk);
        var run = new PlayRun(m_out) { PhoneAddress = console.Addresses.PhoneIP, AfterFrame = console.Pump };

        int code = run.Run(new PlayRun.Settings(60 * 120, null, Session(console.Addresses.ConsoleIP)));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..] + "\n" + console.Describe());
        var lines = Lines;
        int manual = Array.FindIndex(lines, l => l == "screen: MANUAL_IP_ENTRY");
        Assert.True(manual >= 0, "the manual address screen never came");
        Assert.Contains(lines[manual..], l => l.EndsWith("player: types the address " + console.Addresses.ConsoleIP, StringComparison.Ordinal));
        foreach (var step in new[] { "taps \"Choose a console\"", "taps Connect", "console: GameSession", "types the name Pip", "flicks the answer", "taps Continue", "console: EndGameSession" })
            Assert.Contains(step, trace);
        // the portrait, picture and would-you-rather rounds each took a flicked answer
        Assert.Equal(3, lines.Count(l => l.Contains("player: flicks the answer", StringComparison.Ordinal)));
        Assert.Equal(3, console.Received.Count(m => m == "AnswerIndexResponseMessage"));
        Assert.Contains("console: WouldYouRatherTextEntryReceived", trace);
        Assert.StartsWith("The game finished after 3 questions; the console at " + console.Addresses.ConsoleIP, lines[^1]);
        // after its game the console let the phone go, and the phone's goodbye reached it
        Assert.EndsWith("let the phone go.", lines[^1]);
        Assert.True(console.PhoneLeft, console.Describe());
    }

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void A_console_that_keeps_the_phone_after_its_game_is_left_through_the_options_menu_with_a_goodbye()
    {
        using var console = new WireGameConsole(new ConsolePeer(), () => DebugServerSetupConfigurationConverter.Convert(PlayRun.StandardSetup(1)), WireGameConsole.Brisk) { KeepsThePhone = true };
        var run = new PlayRun(m_out) { PhoneAddress = console.Addresses.PhoneIP, AfterFrame = console.Pump };

        int code = run.Run(new PlayRun.Settings(60 * 120, null, Session(console.Addresses.ConsoleIP)));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 2500)..] + "\n" + console.Describe());
        foreach (var step in new[] { "console: EndGameSession", "player: opens the options menu", "player: taps \"Leave game\" in the options menu", "player: confirms leaving the game" })
            Assert.Contains(step, trace);
        Assert.Equal($"The game finished after 1 question; the console at {console.Addresses.ConsoleIP} ended it and kept the phone, so after 10 s the player left the game through the options menu.", Lines[^1]);
        Assert.False(console.LetGo);
        Assert.True(console.PhoneLeft, console.Describe());
    }

    [Fact]
    public void Boot_joining_a_console_ends_with_a_non_zero_code_when_the_link_did_not_come_up()
    {
        using var addresses = LinkAddresses.Claim();
        var errors = new StringWriter();

        int code = new BootRun(m_out, errors) { PhoneAddress = addresses.PhoneIP }.Run(new BootRun.Settings(300, Session(addresses.ConsoleIP)));

        Assert.Equal(PlayRun.EXIT_STOPPED, code);
        Assert.Contains($"Console link to {addresses.ConsoleIP}: still joining", m_out.ToString());
        Assert.Equal($"The link to the console at {addresses.ConsoleIP} did not hold: still joining.", errors.ToString().TrimEnd('\n'));
    }

    [Fact]
    public void A_console_address_where_nothing_answers_stops_the_run_with_its_own_code_and_says_why()
    {
        using var addresses = LinkAddresses.Claim();
        var run = new PlayRun(m_out) { PhoneAddress = addresses.PhoneIP };
        var clock = Stopwatch.StartNew();

        int code = run.Run(new PlayRun.Settings(60 * 120, 1, Session(addresses.ConsoleIP)));

        Assert.True(code == PlayRun.EXIT_STOPPED, m_out.ToString());
        Assert.StartsWith("The game stopped: the phone found no console there", Lines[^1]);
        Assert.Contains("at " + addresses.ConsoleIP, Lines[^1]);
        // the link's own join watchdog ends it, not the warning that comes while the join still waits
        Assert.InRange(clock.Elapsed.TotalSeconds, 17, 60);
    }
}
