namespace Brindlecut.Core;

/// <summary>
/// The app and state versions, read from two text resources, and this launch's number, counted
/// in the settings store. Fixed for the whole launch once the component is created.
/// </summary>
public class VersionUtil : SingletonSceneBehaviour<VersionUtil>
{
    public const string BOOT_NUMBER_KEY = "APP_BOOT_NUMBER";

    /// <summary>Past this the counter starts again at 1.</summary>
    public const int MAX_BOOT_NUMBER = 99999999;

    // resource paths of the two version texts, set in the scene
    public string appVersionFile = "Version/appVersion";
    public string stateVersionFile = "Version/stateVersion";
    public bool resetBootNumberInEditor;
    public int editorResetBootNumber = 1;

    private string appVersion = "";
    private string stateVersion = "";
    private int bootNumber;

    public static string AppVersion => Instance?.appVersion ?? "";

    public static string StateVersion => Instance?.stateVersion ?? "";

    public static int BootNumber => Instance?.bootNumber ?? 0;

    protected override void Awake()
    {
        appVersion = ReadFirstLineFromFileContents(GameEngine.Resources.LoadText(appVersionFile));
        stateVersion = ReadFirstLineFromFileContents(GameEngine.Resources.LoadText(stateVersionFile));
        var settings = GameEngine.Settings;
        if (GameEngine.Device.IsEditor && resetBootNumberInEditor)
            bootNumber = editorResetBootNumber;
        else if (!settings.HasKey(BOOT_NUMBER_KEY))
            bootNumber = 1;
        else
        {
            int stored = settings.GetInt(BOOT_NUMBER_KEY);
            bootNumber = stored < MAX_BOOT_NUMBER ? stored + 1 : 1;
        }
        settings.SetInt(BOOT_NUMBER_KEY, bootNumber);
        settings.Save();
    }

    /// <summary>The text up to the first carriage return or line feed; the empty text for none.</summary>
    public static string ReadFirstLineFromFileContents(string? zFileContents)
    {
        if (string.IsNullOrEmpty(zFileContents))
            return "";
        int end = zFileContents.IndexOfAny(['\r', '\n']);
        return end < 0 ? zFileContents : zFileContents[..end];
    }
}
