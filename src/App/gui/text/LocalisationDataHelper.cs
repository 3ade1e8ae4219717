namespace Brindlecut.Gui;

/// <summary>
/// Reads a string table: a title line, then one "id TAB text" entry per line. Texts of a
/// spreadsheet export (the file holds "#exceloutput") lose their surrounding quotes.
/// </summary>
public static class LocalisationDataHelper
{
    public const string EXCEL_OUTPUT_FLAG_ID = "#exceloutput";
    public const char CARRIAGE_RETURN = '\r';
    public const char LINE_FEED = '\n';
    public const char COLUMN_SEPARATOR = '\t';
    public const string SINGLE_QUOTE_MARK = "\"";
    public const string DOUBLE_QUOTE_MARK = "\"\"";
    public const string NEWLINE_MARKER = "{n}";

    public static void LoadDataIntoCache(string zText, LocalisationDataCache zTable)
    {
        bool unquote = zText.Contains(EXCEL_OUTPUT_FLAG_ID, StringComparison.Ordinal);
        bool first = true;
        foreach (var line in ReadLines(zText))
        {
            if (first)
            {
                first = false;
                continue;
            }
            var fields = SplitLineIntoColumnEntries(line);
            if (!CheckIfLineDataEntriesAreValid(fields))
            {
                Dbg.LogWarning("Invalid line found in localisation file: " + line);
                continue;
            }
            string text = unquote ? RemoveQuotes(fields[1]) : fields[1];
            zTable.AddEntry(fields[0], text.Replace(NEWLINE_MARKER, "\n", StringComparison.Ordinal));
        }
    }

    /// <summary>The lines of a text, ended by CR LF, a lone CR or a lone LF; empty lines count.</summary>
    public static IEnumerable<string> ReadLines(string zText)
    {
        int start = 0;
        while (start < zText.Length)
        {
            // a vectorised search for the line's end: the tables are read at every start
            int end = zText.AsSpan(start).IndexOfAny(CARRIAGE_RETURN, LINE_FEED);
            if (end < 0)
            {
                yield return zText[start..];
                yield break;
            }
            end += start;
            yield return zText[start..end];
            start = end + 1;
            if (zText[end] == CARRIAGE_RETURN && start < zText.Length && zText[start] == LINE_FEED)
                start++;
        }
    }

    public static string[] SplitLineIntoColumnEntries(string zLine) => zLine.Split(COLUMN_SEPARATOR);

    public static bool CheckIfLineDataEntriesAreValid(string[] zFields) => zFields.Length == 2;

    public static string[] SplitRawDataIntoLines(string zText) =>
        zText.Split([CARRIAGE_RETURN, LINE_FEED], StringSplitOptions.RemoveEmptyEntries);

    private static string RemoveQuotes(string zText)
    {
        if (zText.Length < 2 || !zText.StartsWith(SINGLE_QUOTE_MARK, StringComparison.Ordinal) || !zText.EndsWith(SINGLE_QUOTE_MARK, StringComparison.Ordinal))
            return zText;
        return zText[1..^1].Replace(DOUBLE_QUOTE_MARK, SINGLE_QUOTE_MARK, StringComparison.Ordinal);
    }
}
