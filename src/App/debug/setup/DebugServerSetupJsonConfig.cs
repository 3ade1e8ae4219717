namespace Brindlecut.Debug;

/// <summary>The setup file's root: the setup model and when it was saved.</summary>
public class DebugServerSetupJsonConfig
{
    public DebugServerSetupJsonConfig()
    {
    }

    public DebugServerSetupJsonConfig(DateTime zSaved, DebugConsoleConnectivitySetupViewConfig zViewConfig)
    {
        viewConfig = zViewConfig;
        lastModified = FormatSaveTime(zSaved);
    }

    // the file's member names
    public DebugConsoleConnectivitySetupViewConfig? viewConfig { get; set; }

    public string lastModified { get; set; } = "";

    /// <summary>Day-month-year, then hour, minute and second run together, none padded: 5-3-2019-1479.</summary>
    public static string FormatSaveTime(DateTime zTime) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{zTime.Day}-{zTime.Month}-{zTime.Year}-{zTime.Hour}{zTime.Minute}{zTime.Second}");
}
