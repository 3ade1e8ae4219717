/*
 * Exercises the helpers that filter, keep and export log entries: the category list, the phantom
 * logger, the quiet logger, the object path and the e-mailed copy. Each test boots a bare engine
 * and adds only the components it needs, so it also shows what happens when one is absent. The
 * phantom logger hears engine messages through a LogBroadcaster, which therefore has to exist
 * before it. A SmartLogOutputContext in turn copies the phantom logger's history.
 */
namespace Brindlecut.Tests.Core;

public sealed class LogStoreTests
{
    [Fact]
    public void Log_categories_answer_by_lower_cased_name_and_unknown_ones_are_added_enabled()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        // With no list component in the scene, any name passes.
        Assert.True(LogSelectionList.IsLogAllowed("anything"));

        var list = new SceneObject("logs").AddComponent<LogSelectionList>();
        list.editorCategories.Add(new LogSelectionList.CategoryKey("Debug", false));
        list.RefreshDictionary();

        // The key was given as "Debug" and is asked for as "DEBUG"; both meet at "debug". Only
        // this entry, marked false, blocks: a null name and an unlisted one are allowed.
        Assert.False(LogSelectionList.IsLogAllowed("DEBUG"));
        Assert.True(LogSelectionList.IsLogAllowed(null));
        Assert.True(LogSelectionList.IsLogAllowed("Network"));
        Assert.Equal("debug", list.EditorCategories[0].category);
    }

    [ExpectLogged("second")]
    [Fact]
    public void The_phantom_logger_keeps_every_broadcast_entry_while_enabled_and_idles_without_a_broadcaster()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var idle = new SceneObject("idle").AddComponent<PhantomLogger>();
        Assert.Contains(engine.LogInstance.Entries, e => e.Message == "PhantomLogger couldn't find a LogBroadcaster. It will do nothing.");
        // Removed so that Instance below yields a different logger, one on its own named object,
        // created with a broadcaster present.
        SceneObject.DestroyImmediate(idle.SceneObject);

        new SceneObject("broadcaster").AddComponent<LogBroadcaster>();
        var phantom = PhantomLogger.Instance;
        engine.LogInstance.LogWarning("first");
        phantom.Enabled = false;
        // Missed for good: enabling the logger again does not fetch entries written while it was
        // off.
        engine.LogInstance.Log("while disabled");
        phantom.Enabled = true;
        engine.LogInstance.LogError("second");

        Assert.Equal("_PHANTOM_LOGGER_OBJECT_", phantom.SceneObject.Name);
        Assert.Equal(new[] { "first", "second" }, phantom.History.Select(e => e.LogString));
        phantom.Clear();
        Assert.Equal(0, phantom.HistoryLength);
    }

    [Fact]
    public void Quiet_entries_carry_their_object_and_the_hierarchy_path_runs_from_the_root()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var root = new SceneObject("GUI");
        var leaf = new SceneObject("Button", new SceneObject("Panel", root)).AddComponent<LogScreenObjectView>();

        LogQuietLogger.LogWarning("slow frame", 42);

        Assert.Equal("slow frame - 42", LogQuietLogger.History.Single().LogString);
        Assert.Equal(LogType.Warning, LogQuietLogger.History.Single().LogType);
        Assert.Equal("GUI/Panel/Button", SceneObjectLog.GetObjectNameHeirarchy(leaf));
        Assert.Equal("GUI", SceneObjectLog.GetObjectNameHeirarchy(root.AddComponent<LogScreenObjectView>()));
        Assert.StartsWith("logFile", LogFileStream.Instance.FileName);
        Assert.EndsWith(".logFile", LogFileStream.Instance.FileName);
    }

    [ExpectLogged("score & ranks")]
    [Fact]
    public void A_debug_log_copy_follows_the_phantom_logger_when_asked_and_mails_its_saved_text_as_a_draft()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        new SceneObject("broadcaster").AddComponent<LogBroadcaster>();
        var phantom = PhantomLogger.Instance;
        engine.LogInstance.LogError("score & ranks: 3/4");
        var context = new SmartLogOutputContext(SmartLogOutputContext.eLogType.DEBUG_LOG);

        context.Live();
        engine.LogInstance.Log("later");
        // Live took a copy holding one entry, so "later" appears only after Refresh.
        Assert.Single(context.History);
        context.Refresh();
        Assert.Equal(2, context.History.Count);

        context.Email();

        var url = engine.OsInstance.OpenedUrls.Single();
        Assert.StartsWith("mailto:?subject=DebugLog - ", url);
        // The 6 is the length of "&body=", so the slice starts at the first character of the body.
        var body = url[(url.IndexOf("&body=", StringComparison.Ordinal) + 6)..];
        // Form encoding with lower-case hex: a space becomes +, a line break %0a, and "& " becomes
        // "%26+".
        Assert.StartsWith("--LOG--%0ascore+%26+ranks%3a+3%2f4%0a--LOGTYPE--%0aError%0a", body);
        Assert.DoesNotContain(' ', body);
    }
}
