/*
 * Checks the Android strings.xml files that carry the app's name for each locale. Boot fills a
 * temporary project with localisation tables and a version file and points
 * AndroidBuildLocalisation at it, so it has to run before FillLocalisation writes anything.
 * ReadName then parses a written file back to the name. The serialiser and suffix tests call Write
 * and GetFileSuffixesForLocale directly and need no engine.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Brindlecut.Tests.Gui;

public sealed class AndroidBuildLocalisationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case has a folder of its own. The
    /// engine in a test's using declaration is gone before Dispose deletes the folder.
    /// </summary>
    private readonly string m_root = Directory.CreateTempSubdirectory("brindlecut-android-").FullName;

    public void Dispose() => Directory.Delete(m_root, recursive: true);

    private GameEngine Boot(string zEnglishName)
    {
        var resources = Path.Combine(m_root, "Resources", "Localisation");
        Directory.CreateDirectory(resources);
        // Columns are split by a tab under a heading row. The debug name ends in a space, which
        // matters once the version is put after it.
        File.WriteAllText(Path.Combine(resources, "appText_en.loc"), "Id\tText\nApp_Name\t" + zEnglishName + "\nApp_Name_Debug\t" + zEnglishName + " Dev \n");
        File.WriteAllText(Path.Combine(resources, "appText_en-GB.loc"), "Id\tText\nApp_Name\tBritish\n");
        File.WriteAllText(Path.Combine(resources, "appText_ar.loc"), "Id\tText\nApp_Name\tبريندلكت\n");
        Directory.CreateDirectory(Path.Combine(m_root, "Assets"));
        // The second line is there to show that only the first one reaches the app name.
        File.WriteAllText(Path.Combine(m_root, "Assets", "bundleVersion.txt"), "1.4.2\nignored");
        var engine = GameEngine.Boot(new EngineOptions { ResourcesPath = Path.Combine(m_root, "Resources") });
        new SceneObject("log").AddComponent<Dbg>();
        AndroidBuildLocalisation.SetPaths(Path.Combine(m_root, "Data"), m_root);
        return engine;
    }

    private static string ReadName(string zFolder)
    {
        // Loading throws if anything but white space or comments follows the root element, so the
        // tail of an older, longer file would be caught here.
        var document = XDocument.Load(zFolder + "/strings.xml");
        var element = Assert.Single(document.Root!.Elements("string"));
        Assert.Equal(("resources", "app_name"), (document.Root.Name.LocalName, element.Attribute("name")?.Value));
        return element.Value;
    }

    [Fact]
    public void Only_the_default_english_british_and_arabic_folders_are_written()
    {
        using var engine = Boot("Brindlecut");

        AndroidBuildLocalisation.FillLocalisation(true);

        string res = Path.Combine(m_root, "Data", "Plugins", "Android", "VOSKAndroidAppNameLocalisation", "res");
        // The order of GetDirectories is not guaranteed, hence the sort. The whole list is
        // compared, so one folder too many fails as surely as a missing one.
        Assert.Equal(["values", "values-ar", "values-en", "values-en-rGB"], Directory.GetDirectories(res).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(("Brindlecut", "Brindlecut", "British", "بريندلكت"),
            (ReadName(res + "/values"), ReadName(res + "/values-en"), ReadName(res + "/values-en-rGB"), ReadName(res + "/values-ar")));
        Assert.Contains(engine.LogInstance.Entries, e => e.Type == LogType.Warning && e.Message.StartsWith("Path does not exist: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_fill_replaces_each_file_whole_and_warns_only_of_the_files_it_had_to_create()
    {
        using var engine = Boot("A much longer development name");
        string file = AndroidBuildLocalisation.PATH_TO_DEFAULT_FOLDER + "/strings.xml";
        int Warnings() => engine.LogInstance.Entries.Count(e => e.Type == LogType.Warning && e.Message.StartsWith("Path does not exist: ", StringComparison.Ordinal));

        AndroidBuildLocalisation.FillLocalisation(false);
        Assert.Contains(engine.LogInstance.Entries, e => e.Type == LogType.Warning && e.Message == "Path does not exist: " + file + ", creating the file now.");
        // One warning for each new file: the default folder, -en, -en-rGB and -ar.
        Assert.Equal(4, Warnings());

        // the ship name is shorter than the development one written before it; a file lost from its folder is made again
        File.Delete(AndroidBuildLocalisation.PATH_TO_DEFAULT_FOLDER + "-ar/strings.xml");
        AndroidBuildLocalisation.FillLocalisation(true);

        // The first fill left a name ending in "Dev 1.4.2" here. Had the file been overwritten
        // without being cut to length, the old ending would remain and the parse would fail.
        Assert.Equal("A much longer development name", ReadName(AndroidBuildLocalisation.PATH_TO_DEFAULT_FOLDER));
        Assert.Equal("بريندلكت", ReadName(AndroidBuildLocalisation.PATH_TO_DEFAULT_FOLDER + "-ar"));
        // The four from the first fill plus one for the deleted Arabic file; the three files still
        // in place are replaced without a warning.
        Assert.Equal(5, Warnings());
    }

    [Fact]
    public void A_development_build_appends_the_version_line_to_the_debug_name()
    {
        using var engine = Boot("Brindlecut");

        AndroidBuildLocalisation.FillLocalisation(false);

        Assert.Equal("Brindlecut Dev 1.4.2", ReadName(AndroidBuildLocalisation.PATH_TO_DEFAULT_FOLDER));
    }

    [Fact]
    public void Apostrophes_get_a_backslash_and_xml_specials_are_entities_without_one()
    {
        using var engine = Boot("Kit's <Quiz> & Co");

        AndroidBuildLocalisation.FillLocalisation(true);

        string raw = File.ReadAllText(AndroidBuildLocalisation.PATH_TO_DEFAULT_FOLDER + "/strings.xml");
        Assert.Contains(@"Kit\'s &lt;Quiz&gt; &amp; Co", raw, StringComparison.Ordinal);
        // Parsing turns the entities back into characters but keeps the backslash, because that is
        // Android's own escape and means nothing to XML.
        Assert.Equal(@"Kit\'s <Quiz> & Co", ReadName(AndroidBuildLocalisation.PATH_TO_DEFAULT_FOLDER));
    }

    [Theory]
    [InlineData("Brindlecut")]
    [InlineData(@"Kit\'s <Quiz> & Co")]
    [InlineData("بريندلكت")]
    [InlineData("")]
    [InlineData(" two  spaces \t")]
    public void The_file_has_the_bytes_the_xml_serialiser_wrote(string zName)
    {
        // The name goes in as it should appear, so Write must not add a second backslash to a name
        // that already has one.
        var record = new AndroidLocalisation { appName = { appName = zName } };
        using var serialised = new MemoryStream();
        // The encoding leaves out the byte order mark. The writer is disposed before the stream is
        // read, since until then part of the text may still be in its buffer.
        using (var writer = XmlWriter.Create(serialised, new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true }))
            new XmlSerializer(typeof(AndroidLocalisation)).Serialize(writer, record);
        using var written = new MemoryStream();

        AndroidBuildLocalisation.Write(record, written);

        Assert.Equal(Encoding.UTF8.GetString(serialised.ToArray()), Encoding.UTF8.GetString(written.ToArray()));
    }

    /// <summary>
    /// A locale can have several qualifiers, as Norwegian does, or none. Android puts an r before
    /// the region, so British English is -en-rGB and not -en-GB.
    /// </summary>
    [Theory]
    [InlineData(LocaleCode.NORWAY, new[] { "-nb", "-no", "-nn" })]
    [InlineData(LocaleCode.GBR, new[] { "-en-rGB" })]
    [InlineData(LocaleCode.DBG_KEYS, new string[0])]
    public void Each_locale_has_its_android_qualifiers(LocaleCode zLocale, string[] zExpected)
    {
        Assert.Equal(zExpected, AndroidBuildLocalisation.GetFileSuffixesForLocale(zLocale));
    }
}
