/*
 * Checks how localised text is loaded and looked up, and how a locale and a culture are chosen
 * from language and region codes. Boot writes small tables to a temporary resources folder and
 * starts an engine on it, and Manager adds a manager that has loaded nothing yet. A test must
 * therefore choose a language or force a locale before it looks anything up. Lookups go to the
 * current table first and then to the English one. The last test goes through LocalisationSetUp,
 * which makes the manager itself.
 */
using Brindlecut.Engine.Native;

namespace Brindlecut.Tests.Gui;

public sealed class LocalisationManagerTests : IDisposable
{
    private readonly string m_resources = Directory.CreateTempSubdirectory("brindlecut-loc-").FullName;

    public void Dispose() => Directory.Delete(m_resources, true);

    /// <summary>
    /// The suffix is the part of the file name that ties a table to its locale, such as en-GB. The
    /// heading row is added here, so a body holds only rows of id, tab and text.
    /// </summary>
    private GameEngine Boot(params (string Suffix, string Body)[] zTables)
    {
        Directory.CreateDirectory(Path.Combine(m_resources, "Localisation"));
        foreach (var (suffix, body) in zTables)
            File.WriteAllText(Path.Combine(m_resources, "Localisation", "appText_" + suffix + ".loc"), "Id\tText\n" + body);
        var engine = GameEngine.Boot(new EngineOptions { ResourcesPath = m_resources });
        new SceneObject("log").AddComponent<Dbg>();
        return engine;
    }

    private static LocalisationManager Manager() => new SceneObject("LocalisationManager").AddComponent<LocalisationManager>();

    [Fact]
    public void An_id_missing_from_the_current_table_or_empty_there_is_taken_from_the_english_table()
    {
        // Three cases in two tables: an id in both, one that Arabic lacks, and one that Arabic
        // lists with nothing after the tab. An empty translation counts as a missing one.
        using var engine = Boot(("en", "Both\tEnglish\nOnlyEnglish\tEnglish only\nEmpty\tEnglish for empty"), ("ar", "Both\tعربي\nEmpty\t"));
        var manager = Manager();
        manager.SetLanguage("ar", "SA");

        Assert.Equal("عربي", manager.GetLocalisedText("Both"));
        Assert.Equal("English only", manager.GetLocalisedText("OnlyEnglish"));
        Assert.Equal("English for empty", manager.GetLocalisedText("Empty"));
        // Falling back still logs a warning, so gaps in a translation can be found although the
        // player sees text.
        Assert.Contains(engine.LogInstance.Entries, e => e.Type == LogType.Warning && e.Message.StartsWith("Localised string not found in cache: id=OnlyEnglish", StringComparison.Ordinal));
    }

    [Fact]
    public void An_id_no_table_has_shows_the_marker_and_an_empty_id_shows_nothing()
    {
        using var engine = Boot(("en", "A\tone"));
        var manager = Manager();
        manager.SetLanguage("en", "US");

        // The id sits in the marker with no space before NOT FOUND. An empty or null id is no
        // error and gives an empty string.
        Assert.Equal("!#! MissingNOT FOUND !#!", manager.GetLocalisedText("Missing"));
        Assert.Equal("", manager.GetLocalisedText(""));
        Assert.Equal("", manager.GetLocalisedText(null));
    }

    /// <summary>
    /// The error is provoked on purpose, so it is declared here as expected.
    /// </summary>
    [ExpectLogged("Localisation file was not found at Localisation/appText_DBG_KEYS.loc")]
    [Fact]
    public void A_locale_without_a_table_logs_an_error_and_every_lookup_falls_back()
    {
        using var engine = Boot(("en", "A\tone"));
        var manager = Manager();
        manager.DebugForceSetLocale(LocaleCode.DBG_KEYS);

        Assert.Contains(engine.LogInstance.Entries, e => e.Type == LogType.Error && e.Message == "Localisation file was not found at Localisation/appText_DBG_KEYS.loc");
        Assert.Equal("one", manager.GetLocalisedText("A"));
        // The locale stays as it was set even though its table could not be loaded; only the
        // lookups use English.
        Assert.Equal(LocaleCode.DBG_KEYS, manager.CurrentLocale);
    }

    [Fact]
    public void Every_load_raises_the_counter_and_the_culture_follows_only_a_language_choice()
    {
        using var engine = Boot(("en", "A\tone"), ("ar", "A\tواحد"));
        var manager = Manager();
        Assert.False(manager.HasLoadedData);

        manager.SetLanguage("ar", "SA");
        // The first load brings the counter to 1. Text that was fetched under a lower number is
        // out of date.
        Assert.Equal((1, "ar-SA", true), (manager.CurrentDataLoadIdentifier, manager.CurrentCultureInfo?.Name, manager.CurrentLocaleRequiresRTL));
        manager.DebugForceLoadFiles();
        manager.DebugForceSetLocale(LocaleCode.USA);

        // Reloading the files makes 2 and forcing a locale makes 3. Forcing changes the table and
        // the reading direction but not the culture, so English text is here paired with ar-SA.
        Assert.Equal((3, "ar-SA", false), (manager.CurrentDataLoadIdentifier, manager.CurrentCultureInfo?.Name, manager.CurrentLocaleRequiresRTL));
        Assert.Equal("one", manager.GetLocalisedText("A"));
    }

    /// <summary>
    /// Case is ignored, and the region counts only for English, where GB selects the British table.
    /// A missing or unknown language gives USA, even when the region is GB.
    /// </summary>
    [Theory]
    [InlineData("en", "GB", LocaleCode.GBR)]
    [InlineData("EN", "Gb", LocaleCode.GBR)]
    [InlineData("en", "US", LocaleCode.USA)]
    [InlineData("en", null, LocaleCode.USA)]
    [InlineData("en-US", null, LocaleCode.USA)]
    [InlineData("ar", "SA", LocaleCode.ARABIC)]
    [InlineData("AR", "", LocaleCode.ARABIC)]
    [InlineData("de", "DE", LocaleCode.USA)]
    [InlineData("", "GB", LocaleCode.USA)]
    [InlineData(null, null, LocaleCode.USA)]
    public void Only_english_and_arabic_are_chosen_from_a_language(string? zLanguage, string? zRegion, LocaleCode zExpected)
    {
        Assert.Equal(zExpected, LocalisationHelper.DetermineLocaleForLanguageCode(zLanguage, zRegion));
    }

    /// <summary>
    /// The device reports language and region as one string joined by an underscore.
    /// </summary>
    [Theory]
    [InlineData("ar_SA", LocaleCode.ARABIC, "ar-SA")]
    [InlineData("en_GB", LocaleCode.GBR, "en-GB")]
    // a language too short to be one is English, and the region goes with it
    [InlineData("x_GB", LocaleCode.USA, "en")]
    [InlineData(null, LocaleCode.USA, "en")]
    public void The_device_s_locale_chooses_the_language(string? zDeviceLocale, LocaleCode zLocale, string zCulture)
    {
        // The answer is prepared for the next run, so this has to come before Boot starts the
        // engine.
        SimulatedAndroid.PrepareNextRun(phone => phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, DeviceInfoPluginAndroid.GET_LANGUAGE_CODE_METHOD_NAME, zDeviceLocale));
        using var engine = Boot(("en", "A\tone"), ("en-GB", "A\tone, innit"), ("ar", "A\tواحد"));
        var manager = Manager();

        manager.DetectAndSetLanguage();

        Assert.Equal((zLocale, zCulture), (manager.CurrentLocale, manager.CurrentCultureInfo?.Name));
    }

    /// <summary>
    /// The language with its region is tried first, then the language alone, then English. So nb
    /// with the unknown region QQ still gives nb, while xx gives en.
    /// </summary>
    [Theory]
    [InlineData("ar", "SA", "ar-SA")]
    [InlineData("en", "GB", "en-GB")]
    [InlineData("en", "ZZ", "en")]
    [InlineData("nb", "QQ", "nb")]
    [InlineData("xx", null, "en")]
    public void The_culture_falls_back_through_the_language_and_english(string zLanguage, string? zRegion, string zExpected)
    {
        Assert.Equal(zExpected, LocalisationHelper.DetermineCultureInfoForLanguageCode(zLanguage, zRegion)?.Name);
    }

    [Fact]
    public void Capitalising_follows_the_current_culture()
    {
        using var engine = Boot(("en", "A\tone"));
        var manager = Manager();
        // Turkish has no table here, but the culture is set all the same. Its capital of i is the
        // dotted İ, which an English culture would not give.
        manager.SetLanguage("tr", "TR");

        Assert.Equal("İSTANBUL", manager.CapitaliseString("istanbul"));
    }

    [Fact]
    public void The_set_up_makes_one_manager_for_the_run_and_a_second_set_up_changes_nothing()
    {
        using var engine = Boot(("en", "A\tone"), ("en-GB", "A\tone, innit"), ("ar", "A\tواحد"));
        var first = new SceneObject("setup");
        // The object is kept inactive while the fields are filled in, because the set-up acts on
        // them as soon as it becomes active. Added to an active object, it would run with its
        // default settings.
        first.SetActive(false);
        var setUp = first.AddComponent<LocalisationSetUp>();
        setUp.autoDetectLanguage = false;
        setUp.languageCodeWhenNotAutoDetecting = "en";
        setUp.regionCodeWhenNotAutoDetecting = "GB";
        first.SetActive(true);
        var manager = LocalisationSetUp.SpawnedManager;

        var second = new SceneObject("setup2");
        second.SetActive(false);
        var again = second.AddComponent<LocalisationSetUp>();
        again.autoDetectLanguage = false;
        // Arabic has a table in this test, so if the second set-up did act, the locale would
        // change and the load counter would go to 2.
        again.languageCodeWhenNotAutoDetecting = "ar";
        second.SetActive(true);

        Assert.NotNull(manager);
        Assert.Same(manager, LocalisationSetUp.SpawnedManager);
        Assert.Equal((LocaleCode.GBR, 1), (manager.CurrentLocale, manager.CurrentDataLoadIdentifier));
        Assert.Equal("one, innit", manager.GetLocalisedText("A"));
        // The static property could hide a spare manager, so the scene itself is searched as well.
        Assert.Single(engine.WorldInstance.FindAll<LocalisationManager>());
    }
}
