/*
 * Feeds small hand-written tables to LocalisationDataHelper.LoadDataIntoCache and checks both the
 * cached texts and the logged warnings. Parse does the loading and returns the two together, and
 * Text reads one entry back.
 */
namespace Brindlecut.Tests.Gui;

public sealed class StringTableParserTests
{
    /// <summary>
    /// The log is copied to a list before the engine is disposed, so callers can still inspect it.
    /// </summary>
    private static (LocalisationDataCache Table, List<LogEntry> Log) Parse(string zText)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        new SceneObject("log").AddComponent<Dbg>();
        var table = new LocalisationDataCache();
        LocalisationDataHelper.LoadDataIntoCache(zText, table);
        return (table, engine.LogInstance.Entries.ToList());
    }

    /// <summary>
    /// The marker keeps an absent id apart from one whose text is empty.
    /// </summary>
    private static string Text(LocalisationDataCache zTable, string zId) => zTable.TryGetText(zId, out var text) ? text : "<absent>";

    /// <summary>
    /// CR, LF and CRLF each end a line, even mixed in one table. Reading CRLF as two ends would
    /// leave an empty line and log a warning. A line end after the last entry adds neither an entry
    /// nor a warning.
    /// </summary>
    [Theory]
    [InlineData("Id\tText\r\nA\tone\r\nB\ttwo")]
    [InlineData("Id\tText\rA\tone\rB\ttwo\r")]
    [InlineData("Id\tText\nA\tone\nB\ttwo\n")]
    [InlineData("Id\tText\r\nA\tone\nB\ttwo\r")]
    public void Every_kind_of_line_end_separates_entries_and_the_title_line_is_skipped(string zText)
    {
        var (table, log) = Parse(zText);

        Assert.Equal(2, table.Count);
        Assert.Equal(("one", "two"), (Text(table, "A"), Text(table, "B")));
        Assert.DoesNotContain(log, e => e.Type == LogType.Warning);
    }

    [Fact]
    public void The_first_line_is_skipped_even_when_it_is_a_valid_entry()
    {
        var (table, _) = Parse("A\tone\nB\ttwo");

        Assert.Equal("<absent>", Text(table, "A"));
        Assert.Equal("two", Text(table, "B"));
    }

    /// <summary>
    /// An empty line between entries warns with nothing after the colon. Three fields or one are
    /// rejected whole, and parsing goes on to B.
    /// </summary>
    [Theory]
    [InlineData("Id\tText\nA\tone\n\nB\ttwo", "")]
    [InlineData("Id\tText\nA\tone\tmore\nB\ttwo", "A\tone\tmore")]
    [InlineData("Id\tText\nnotabs\nB\ttwo", "notabs")]
    public void A_line_without_exactly_two_fields_is_skipped_with_a_warning(string zText, string zBadLine)
    {
        var (table, log) = Parse(zText);

        Assert.Equal("two", Text(table, "B"));
        var warning = Assert.Single(log, e => e.Type == LogType.Warning);
        Assert.Equal("Invalid line found in localisation file: " + zBadLine, warning.Message);
    }

    /// <summary>
    /// In an export, an enclosing pair of quotes is removed and doubled ones inside become single.
    /// A lone quote or one at the end only is no pair and stays. {n} becomes a line feed in both
    /// modes.
    /// </summary>
    [Theory]
    [InlineData("\"quoted\"", "\"quoted\"", "quoted")]
    [InlineData("\"say \"\"hi\"\"\"", "\"say \"\"hi\"\"\"", "say \"hi\"")]
    [InlineData("\"", "\"", "\"")]
    [InlineData("half\"", "half\"", "half\"")]
    [InlineData("\"a{n}b\"", "\"a\nb\"", "a\nb")]
    public void Quotes_come_off_only_in_a_spreadsheet_export_and_line_markers_become_line_feeds(string zRaw, string zPlain, string zExported)
    {
        var (plain, _) = Parse("Id\tText\nA\t" + zRaw);
        var (exported, _) = Parse("Id\tText #exceloutput\nA\t" + zRaw);
        // the flag is matched exactly: another casing is not an export
        var (shouted, _) = Parse("Id\tText #EXCELOUTPUT\nA\t" + zRaw);

        Assert.Equal(zPlain, Text(plain, "A"));
        Assert.Equal(zExported, Text(exported, "A"));
        Assert.Equal(zPlain, Text(shouted, "A"));
    }

    [Fact]
    public void A_duplicate_id_keeps_the_first_text_and_warns_with_the_rejected_one()
    {
        var (table, log) = Parse("Id\tText\nA\tfirst\nA\tsecond{n}line");

        Assert.Equal("first", Text(table, "A"));
        // The logged text already has its line feed, so markers are replaced before the duplicate
        // is rejected.
        Assert.Contains(log, e => e.Type == LogType.Warning && e.Message == "Duplicate found when caching localised text: id=A text=second\nline");
    }

    /// <summary>
    /// Nothing is trimmed: " a" and "a" are different ids. "B" and a tab still make two fields, the
    /// second one empty.
    /// </summary>
    [Fact]
    public void Ids_are_exact_and_an_id_with_only_a_tab_has_an_empty_text()
    {
        var (table, _) = Parse("Id\tText\n a\tspaced\nB\t");

        Assert.Equal("spaced", Text(table, " a"));
        Assert.Equal("<absent>", Text(table, "a"));
        Assert.Equal("", Text(table, "B"));
    }
}
