namespace Brindlecut.Tests.core.logging;

public class LoggingTests
{
    [Fact]
    public void Every_engine_log_message_is_raised_as_a_numbered_app_event_with_its_frame()
    {
        using var app = AppHarness.Boot(runFirstFrame: false);
        var entries = new List<LogOccurredEventArgs>();
        LogBroadcaster.Instance!.LogOccurredEvent.RegisterListener(entries.Add);
        GameEngine.Log.LogWarning("first");
        app.Step(2);
        GameEngine.Log.LogError("second");

        Assert.Equal(("first", LogType.Warning, 1ul, 0ul, ""), (entries[0].LogString, entries[0].LogType, entries[0].ID, entries[0].Frame, entries[0].StackTrace));
        Assert.Equal(("second", 2ul, 2ul), (entries[^1].LogString, entries[^1].ID, entries[^1].Frame));
    }

    [Fact]
    public void A_saved_log_has_ten_lines_an_entry_and_reads_back()
    {
        using var app = AppHarness.Boot();
        LogQuietLogger.Log("one");
        LogQuietLogger.LogError("two\nlines");
        var context = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);
        context.Live();

        var path = context.SaveToFile();

        Assert.StartsWith(app.DataPath + "/Logs/email_", path);
        var lines = File.ReadAllText(path).Split('\n');
        Assert.Equal(["--LOG--", "one", "--LOGTYPE--", "Log", "--CALLSTACK--", "", "--ENDCALLSTACK--", "--FRAME--", "1", "--ENDFRAME--"], lines[..10]);
        var loaded = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);
        loaded.Load(path);
        Assert.Equal(SmartLogOutputContext.eContext.LOADED, loaded.Context);
        Assert.Equal(2, loaded.History.Count);
        Assert.Equal(("two\nlines\n", LogType.Error, 1ul), (loaded.History[1].LogString, loaded.History[1].LogType, loaded.History[1].Frame));
        Assert.Equal(loaded.History[0].ID + 1, loaded.History[1].ID);
    }

    [Fact]
    public void A_saved_log_missing_a_marker_fails_and_keeps_the_history()
    {
        using var app = AppHarness.Boot();
        var path = app.DataPath + "/broken.log";
        File.WriteAllText(path, "--LOG--\nx\n--LOGTYPE--\nLog\n");
        var context = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);
        Assert.Throws<FormatException>(() => context.Load(path));
        Assert.Equal(SmartLogOutputContext.eContext.LIVE, context.Context);
    }
}
