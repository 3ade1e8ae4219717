/*
 * Checks when the static Dbg calls reach the booted engine's log and when they are dropped. Each
 * test boots a GameEngine, adds a Dbg component to a scene object, makes its calls and compares
 * the whole log, flattened to "Type:message" strings. The component has to come before the calls,
 * since lines written earlier are lost. Disposing the engine ends the run, and the next run needs
 * a component of its own.
 */
namespace Brindlecut.Tests.Core;

public sealed class DbgTests
{
    private static GameEngine Boot(bool zDevelopment) =>
        GameEngine.Boot(new EngineOptions { Device = new DeviceProfile { IsDevelopmentBuild = zDevelopment } });

    private static string[] Messages(GameEngine zEngine) => zEngine.LogInstance.Entries.Select(e => e.Type + ":" + e.Message).ToArray();

    [ExpectLogged("broken", "loud")]
    [Fact]
    public void A_development_build_logs_once_the_component_exists()
    {
        using var engine = Boot(true);
        // Dropped because no Dbg component exists yet, so the expected list starts at "info".
        Dbg.Log("before");
        new SceneObject("dbg").AddComponent<Dbg>();
        Dbg.Log("info");
        Dbg.LogWarning("careful");
        Dbg.LogError("broken");
        // A false condition logs nothing. A true one logs its text as Error: 'loud', to which
        // Messages adds the entry type, giving "Error:Error: 'loud'".
        Dbg.LogErrorIf(false, "quiet");
        Dbg.LogErrorIf(true, "loud");
        var pointedAt = new SceneObject("culprit");
        Dbg.LogWarning("look here", pointedAt);

        Assert.Equal(new[] { "Log:info", "Warning:careful", "Error:broken", "Error:Error: 'loud'", "Warning:look here" }, Messages(engine));
        // the entry points the maintainer at the object it names
        Assert.Same(pointedAt, engine.LogInstance.Entries[^1].Context);
    }

    [Fact]
    public void A_release_build_writes_nothing_yet_assertions_still_fail()
    {
        using var engine = Boot(false);
        new SceneObject("dbg").AddComponent<Dbg>();
        Dbg.Log("info");

        Assert.Equal("Assertion failed", Assert.Throws<Exception>(() => Dbg.Assert(false)).Message);
        Assert.Empty(Messages(engine));
    }

    /// <summary>
    /// The raised text follows the colon directly while the logged text has a space and quotes, so
    /// an empty message still leaves "Assertion failed:" and "Assertion failed: ''".
    /// </summary>
    [ExpectLogged("Assertion failed")]
    [Theory]
    [InlineData("pool empty", "Assertion failed:pool empty", "Error:Assertion failed: 'pool empty'")]
    [InlineData("", "Assertion failed:", "Error:Assertion failed: ''")]
    public void A_failed_assertion_with_a_message_logs_it_quoted_and_raises_it_unspaced(string zMessage, string zRaised, string zLogged)
    {
        using var engine = Boot(true);
        new SceneObject("dbg").AddComponent<Dbg>();

        Assert.Equal(zRaised, Assert.Throws<Exception>(() => Dbg.AssertMessage(false, zMessage)).Message);
        Dbg.AssertMessage(true, "fine");
        Assert.Equal(new[] { zLogged }, Messages(engine));
    }

    /// <summary>
    /// The clock's starting point reads as 12:00:00. Advancing 1.5 seconds prints seven decimals,
    /// while a time with no fraction prints none.
    /// </summary>
    [Theory]
    [InlineData(0, "At 12:00:00 - tick")]
    [InlineData(1.5, "At 12:00:01.5000000 - tick")]
    public void A_timed_line_carries_the_local_time_of_day(double zSeconds, string zExpected)
    {
        var clock = new VirtualClock();
        using var engine = GameEngine.Boot(new EngineOptions { Clock = clock });
        new SceneObject("dbg").AddComponent<Dbg>();
        clock.AdvanceReal(zSeconds);

        Dbg.TimedLog("tick");

        Assert.Equal(new[] { "Log:" + zExpected }, Messages(engine));
    }

    [Fact]
    public void A_new_run_starts_silent_until_its_own_component_exists()
    {
        using (var first = Boot(true))
            new SceneObject("dbg").AddComponent<Dbg>();
        using var second = Boot(true);

        Dbg.Log("dropped");

        Assert.Empty(Messages(second));
    }
}
