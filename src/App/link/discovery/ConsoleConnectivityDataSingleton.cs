namespace Brindlecut.Link;

/// <summary>
/// The names under which a console reports the game as its running application, read from a
/// text resource: one name a line, blank lines skipped, order kept.
/// </summary>
public class ConsoleConnectivityDataSingleton : SingletonSceneBehaviour<ConsoleConnectivityDataSingleton>
{
    public const string DEFAULT_FILE = "Link/ConsoleRunningAppNames";

    public string file = DEFAULT_FILE;

    private readonly List<string> possibleAppNames = new();

    public IReadOnlyList<string> PossibleAppNames => possibleAppNames;

    protected override void Awake() => ReadNames(GameEngine.Resources.LoadText(file) ?? "");

    public void ReadNames(string zText)
    {
        possibleAppNames.Clear();
        foreach (var piece in zText.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var name = piece.Trim();
            if (name.Length > 0)
                possibleAppNames.Add(name);
        }
    }

    public string VORNAppName => possibleAppNames.Count > 0 ? possibleAppNames[0] : NetworkLibrary.RunningAppName;

    public bool IsRunningApp(string? zAppName)
    {
        if (zAppName == null)
            return false;
        foreach (var name in possibleAppNames)
        {
            if (string.Equals(zAppName, name, StringComparison.Ordinal))
                return true;
            var scrubbed = ScrubDirectionOverrides(zAppName);
            if (scrubbed.Length != zAppName.Length && string.Equals(scrubbed, name, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    /// <summary>Without the singleton in the scene, only the built-in name counts.</summary>
    public static bool IsRunningAppName(string? zAppName) =>
        Instance is { } singleton ? singleton.IsRunningApp(zAppName) : string.Equals(zAppName, NetworkLibrary.RunningAppName, StringComparison.Ordinal);

    // A console in a right-to-left locale may wrap its names in direction marks.
    public static string ScrubDirectionOverrides(string zText)
    {
        var text = new System.Text.StringBuilder(zText.Length);
        foreach (char c in zText)
        {
            if (c is not ((>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069') or '\u200E' or '\u200F'))
                text.Append(c);
        }
        return text.ToString();
    }
}
