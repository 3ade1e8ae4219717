/*
 * Follows log entries from the engine to listeners and through saved files. The first two tests
 * register on the LogBroadcaster event and check the ID and frame stamped on each message. The
 * others write to the LogQuietLogger, copy it into a SmartLogOutputContext with Live, and then
 * save, load, refresh or clear that copy. A context is either LIVE or LOADED, and this state
 * decides whether Refresh may replace its history. The marker lines built by Entry are the file
 * format that both saving and loading depend on.
 */
using System.Globalization;

namespace Brindlecut.Tests.core.logging;

public class LoggingTests
{
    [ExpectLogged("second")]
    [Fact]
    public void Every_engine_log_message_is_raised_as_a_numbered_app_event_with_its_frame()
    {
        // The first frame is held back so that the count starts at 0; "first" then carries frame
        // 0, and two steps later "second" carries frame 2.
        using var app = AppHarness.Boot(runFirstFrame: false);
        var entries = new List<LogOccurredEventArgs>();
        LogBroadcaster.Instance!.LogOccurredEvent.RegisterListener(entries.Add);
        GameEngine.Log.LogWarning("first");
        app.Step(2);
        GameEngine.Log.LogError("second");

        Assert.Equal(("first", LogType.Warning, 1ul, 0ul, ""), (entries[0].LogString, entries[0].LogType, entries[0].ID, entries[0].Frame, entries[0].StackTrace));
        // ID 2 on the last entry also proves that the two steps logged nothing themselves, as IDs
        // count every message from 1.
        Assert.Equal(("second", 2ul, 2ul), (entries[^1].LogString, entries[^1].ID, entries[^1].Frame));
    }

    private sealed class FrameLogger : SceneComponent
    {
        /// <summary>
        /// Logs from inside the update pass, where the current frame has not yet been counted as
        /// finished.
        /// </summary>
        protected override void Update() => GameEngine.Log.Log("in frame");
    }

    [Fact]
    public void Messages_written_during_a_frames_updates_carry_the_count_of_frames_finished_before_it()
    {
        using var app = AppHarness.Boot(runFirstFrame: false);
        var entries = new List<LogOccurredEventArgs>();
        LogBroadcaster.Instance!.LogOccurredEvent.RegisterListener(entries.Add);
        // made after the broadcaster, so it updates after it
        new SceneObject("late logger").AddComponent<FrameLogger>();

        app.Step();
        GameEngine.Log.Log("between");

        // The one step gives "in frame" 0, as no frame had finished, and "between" 1. The filter
        // keeps unrelated messages from upsetting the comparison.
        Assert.Equal([("in frame", 0ul), ("between", 1ul)], entries.Where(e => e.LogString is "in frame" or "between").Select(e => (e.LogString, e.Frame)));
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
        // Ten lines hold for a one-line message: an empty call stack still takes a blank line, and
        // a message with a line break, like the second one here, takes an extra line.
        Assert.Equal(["--LOG--", "one", "--LOGTYPE--", "Log", "--CALLSTACK--", "", "--ENDCALLSTACK--", "--FRAME--", "1", "--ENDFRAME--"], lines[..10]);
        var loaded = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);
        loaded.Load(path);
        Assert.Equal(SmartLogOutputContext.eContext.LOADED, loaded.Context);
        Assert.Equal(2, loaded.History.Count);
        // Loading ends each text line it reads with a line break, so "two\nlines" comes back as
        // "two\nlines\n".
        Assert.Equal(("two\nlines\n", LogType.Error, 1ul), (loaded.History[1].LogString, loaded.History[1].LogType, loaded.History[1].Frame));
        Assert.Equal(loaded.History[0].ID + 1, loaded.History[1].ID);
    }

    [Fact]
    public void A_saved_log_missing_a_marker_fails_and_keeps_the_history()
    {
        using var app = AppHarness.Boot();
        var path = app.DataPath + "/broken.log";
        // the first entry reads; the second lacks its markers
        File.WriteAllText(path, Entry("read", "Log", "3") + "--LOG--\nx\n--LOGTYPE--\nLog\n");
        LogQuietLogger.Log("kept");
        var context = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);
        context.Live();

        Assert.Throws<FormatException>(() => context.Load(path));
        // A failed load must leave both the state and the history as they were; the good first
        // entry, "read", must not slip in either.
        Assert.Equal(SmartLogOutputContext.eContext.LIVE, context.Context);
        Assert.Equal(["kept"], context.History.Select(e => e.LogString));
    }

    /// <summary>
    /// Builds one entry in the saved format with an empty call stack. It ends in a line break, so
    /// entries can be joined end to end.
    /// </summary>
    private static string Entry(string zLog, string zType, string zFrame) =>
        "--LOG--\n" + zLog + "\n--LOGTYPE--\n" + zType + "\n--CALLSTACK--\n\n--ENDCALLSTACK--\n--FRAME--\n" + zFrame + "\n--ENDFRAME--\n";

    [Fact]
    public void A_log_pasted_back_from_a_mail_body_reads_with_its_escaping_undone()
    {
        using var app = AppHarness.Boot();
        var path = app.DataPath + "/mailed.log";
        // The whole log is a single line here, with %0a where the line breaks were, so the markers
        // can be found only after decoding.
        File.WriteAllText(path, "--LOG--%0ascore+%26+ranks%3a+3%2f4%0a--LOGTYPE--%0aError%0a--CALLSTACK--%0aat+Main%0a--ENDCALLSTACK--%0a--FRAME--%0a7%0a--ENDFRAME--%0a");
        var context = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);

        context.Load(path);

        var entry = Assert.Single(context.History);
        Assert.Equal(("score & ranks: 3/4\n", LogType.Error, "at Main\n", 7ul), (entry.LogString, entry.LogType, entry.StackTrace, entry.Frame));
    }

    [Fact]
    public void A_capture_is_a_copy_clearing_it_keeps_the_log_and_a_loaded_one_keeps_the_files_entries_until_made_live()
    {
        using var app = AppHarness.Boot();
        LogQuietLogger.Log("one");
        LogQuietLogger.Log("two");
        var live = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);
        live.Live();
        var path = live.SaveToFile();

        live.ClearHistory();
        Assert.Empty(live.History);
        // ClearHistory empties the context's own copy; the two entries remain in the quiet logger,
        // which the later Live relies on.
        Assert.Equal(2, LogQuietLogger.HistoryLength);

        var loaded = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);
        loaded.Load(path);
        LogQuietLogger.Log("three");
        // On a loaded context Refresh changes nothing, so "three" stays out. Live drops the file's
        // entries for the logger's current ones, whose text has no added line break.
        loaded.Refresh();
        Assert.Equal(["one\n", "two\n"], loaded.History.Select(e => e.LogString));
        loaded.Live();
        Assert.Equal(["one", "two", "three"], loaded.History.Select(e => e.LogString));
    }

    [Fact]
    public void A_second_save_in_the_same_tick_replaces_the_first_file_instead_of_adding_to_it()
    {
        using var app = AppHarness.Boot();
        LogQuietLogger.Log("one");
        var context = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);
        context.Live();

        var first = context.SaveToFile();
        var second = context.SaveToFile();

        Assert.Equal(first, second);
        // Comparing the full text with a single Entry shows that the second save overwrote the
        // file; appending would have given two entries.
        Assert.Equal(Entry("one", "Log", LogQuietLogger.History[0].Frame.ToString(CultureInfo.InvariantCulture)), File.ReadAllText(second));
    }

    [Fact]
    public void With_no_quiet_logger_the_capture_stays_empty_makes_none_and_saves_an_empty_file()
    {
        using var app = AppHarness.Boot();
        var context = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);

        context.Live();

        Assert.Empty(context.History);
        // Inactive objects are searched too, so a logger created but switched off would also fail
        // the test.
        Assert.Empty(app.Engine.WorldInstance.FindAll<LogQuietLogger>(includeInactive: true));
        Assert.Equal("", File.ReadAllText(context.SaveToFile()));
    }
}
