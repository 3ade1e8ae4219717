using System.Text;
using System.Xml;

namespace Brindlecut.Gui;

/// <summary>
/// Build step, never run by the app: writes the localised app name into the Android resource
/// folders of the app-name plug-in, one "strings.xml" per supported locale folder.
/// </summary>
public static class AndroidBuildLocalisation
{
    public const string STRING_XML_END = "/strings.xml";
    public const string VERSION_PATH = "Assets/bundleVersion.txt";
    private const string RESOURCE_FOLDER = "/Plugins/Android/VOSKAndroidAppNameLocalisation/res";

    // the build's folders, set for one run of the build step
    private static readonly PerAppRunSlot<(string Data, string Project)?> s_paths = new();

    /// <summary>Sets the project's data folder and the project folder that the version path is relative to.</summary>
    public static void SetPaths(string zDataPath, string zProjectPath) => s_paths.Value = (zDataPath, zProjectPath);

    public static string PATH_TO_RESOURCE_FOLDER => DataPath + RESOURCE_FOLDER;

    public static string PATH_TO_DEFAULT_FOLDER => PATH_TO_RESOURCE_FOLDER + "/values";

    private static string DataPath => s_paths.Value?.Data ?? throw new InvalidOperationException("The Android build paths are not set.");

    public static void FillLocalisation(bool zIsShipBuild)
    {
        PopulateLocalisedStringsXmlFile(LocaleCode.USA, PATH_TO_DEFAULT_FOLDER, zIsShipBuild);
        foreach (var locale in GetAllLocalesCompatibleWithAndroid())
        {
            foreach (var folder in GetLocaleFolderPaths(locale))
                PopulateLocalisedStringsXmlFile(locale, folder, zIsShipBuild);
        }
    }

    public static void ClearLocalisation()
    {
    }

    public static IEnumerable<LocaleCode> GetAllLocalesCompatibleWithAndroid() =>
        Enum.GetValues<LocaleCode>().Where(l => l is LocaleCode.USA or LocaleCode.GBR or LocaleCode.ARABIC);

    public static string[] GetFileSuffixesForLocale(LocaleCode zLocale) => zLocale switch
    {
        LocaleCode.USA => ["-en"],
        LocaleCode.GBR => ["-en-rGB"],
        LocaleCode.FRANCE => ["-fr"],
        LocaleCode.ITALY => ["-it"],
        LocaleCode.GERMANY => ["-de"],
        LocaleCode.SPAIN => ["-es-rES"],
        LocaleCode.POLAND => ["-pl"],
        LocaleCode.PORTUGAL => ["-pt"],
        LocaleCode.RUSSIA => ["-ru"],
        LocaleCode.MEXICO => ["-es"],
        LocaleCode.BRAZIL => ["-pt-rBR"],
        LocaleCode.DENMARK => ["-da"],
        LocaleCode.FINLAND => ["-fi"],
        LocaleCode.NORWAY => ["-nb", "-no", "-nn"],
        LocaleCode.SWEDEN => ["-sv"],
        LocaleCode.NETHERLANDS => ["-nl"],
        LocaleCode.TURKEY => ["-tr"],
        LocaleCode.FRENCH_CANADA => ["-fr-rCA"],
        LocaleCode.ARABIC => ["-ar"],
        _ => [],
    };

    public static IEnumerable<string> GetLocaleFolderPaths(LocaleCode zLocale) =>
        GetFileSuffixesForLocale(zLocale).Where(s => s.Length > 0).Select(s => PATH_TO_DEFAULT_FOLDER + s);

    public static void PopulateLocalisedStringsXmlFile(LocaleCode zLocale, string zFolder, bool zIsShipBuild)
    {
        string path = zFolder + STRING_XML_END;
        if (!File.Exists(path))
        {
            Dbg.LogWarning("Path does not exist: " + path + ", creating the file now.");
            Directory.CreateDirectory(zFolder);
            File.Create(path).Dispose();
        }
        var table = LocalisationLoadingHelper.LoadTable(zLocale);
        string name = table.GetLocalisedText(DisplayTextHelper.GetAppNameStringId(zIsShipBuild));
        if (!zIsShipBuild)
            name += VersionUtil.ReadFirstLineFromFileContents(ReadVersionFile());
        var record = new AndroidLocalisation { appName = { appName = EscapeForAndroid(name) } };
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        Write(record, stream);
    }

    /// <summary>
    /// The strings file as the XML serialiser writes it for <see cref="AndroidLocalisation"/>, written
    /// by hand so that a trimmed build needs no serialiser generated from the class at run time.
    /// </summary>
    public static void Write(AndroidLocalisation zRecord, Stream zStream)
    {
        using var writer = XmlWriter.Create(zStream, new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true });
        writer.WriteStartDocument();
        writer.WriteStartElement("resources");
        writer.WriteAttributeString("xmlns", "xsi", null, "http://www.w3.org/2001/XMLSchema-instance");
        writer.WriteAttributeString("xmlns", "xsd", null, "http://www.w3.org/2001/XMLSchema");
        writer.WriteStartElement("string");
        writer.WriteAttributeString("name", zRecord.appName.name);
        writer.WriteString(zRecord.appName.appName);
        writer.WriteEndElement();
        writer.WriteEndElement();
        writer.WriteEndDocument();
    }

    /// <summary>
    /// Android reads an unescaped apostrophe as a quote. Only the apostrophe gets a backslash:
    /// "&lt;", "&gt;" and "&amp;" become XML entities when written, and a backslash before them
    /// would show in the name.
    /// </summary>
    public static string EscapeForAndroid(string zName) => zName.Replace("'", "\\'", StringComparison.Ordinal);

    private static string? ReadVersionFile()
    {
        string path = Path.Combine(s_paths.Value?.Project ?? throw new InvalidOperationException("The Android build paths are not set."), VERSION_PATH);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
