namespace Brindlecut.Link;

/// <summary>How console text is shown in the log: cut to a sane length, since the console is an unchecked peer.</summary>
public static class WireJson
{
    /// <summary>Longer texts are cut to this length in the log.</summary>
    public const int LoggedTextLength = 256;

    public static string Cut(string text) => text.Length <= LoggedTextLength ? text : text[..LoggedTextLength] + "...";
}
