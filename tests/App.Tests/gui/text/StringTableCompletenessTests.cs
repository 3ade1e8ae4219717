/*
 * Collects string ids from marked constants, from the display-text helper and from live scenes,
 * then looks each one up in the table of every selectable locale. MarkedIds, HelperIds and
 * SceneIds feed one set, and LoadTable supplies the table and fails if loading logs a warning or
 * error. Two further tests look the other way: for labels whose words bypass the tables, and for
 * tables that differ in ids or lack Arabic text.
 */
using System.Reflection;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui;

/// <summary>
/// Every string id the code looks up is in every table the app can select: the constants marked
/// <see cref="StringIdsAttribute"/>, the ids the display-text helper picks, and every localised
/// element in the main scene.
/// </summary>
public sealed class StringTableCompletenessTests
{
    /// <summary>
    /// The table comparison at the end of the class loads the same three locales by name, so a new
    /// locale has to be added in both places.
    /// </summary>
    public static readonly TheoryData<LocaleCode> SelectableLocales = new() { LocaleCode.USA, LocaleCode.GBR, LocaleCode.ARABIC };

    /// <summary>
    /// The attribute on a class takes in all its string constants, and on a field just that one.
    /// NotAStringIdAttribute takes a constant out in either case.
    /// </summary>
    private static IEnumerable<string> MarkedIds()
    {
        foreach (var type in typeof(StringIdsAttribute).Assembly.GetTypes())
        {
            bool wholeClass = type.GetCustomAttribute<StringIdsAttribute>() != null;
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            {
                // IsLiteral keeps only const fields. A static readonly string has no raw constant
                // value to read below.
                if (!field.IsLiteral || field.FieldType != typeof(string) || field.GetCustomAttribute<NotAStringIdAttribute>() != null)
                    continue;
                if (wholeClass || field.GetCustomAttribute<StringIdsAttribute>() != null)
                    yield return (string)field.GetRawConstantValue()!;
            }
        }
    }

    /// <summary>
    /// Walks whole enums, so a newly added member is checked without touching this test. A helper
    /// may return an empty id, which the caller filters out.
    /// </summary>
    private static IEnumerable<string> HelperIds()
    {
        foreach (var effect in Enum.GetValues<eCameraEffect>())
            yield return DisplayTextHelper.GetStringIdForCameraEffectName(effect);
        foreach (var reason in Enum.GetValues<NetworkLibrary.eDisconnectDisplayMessage>())
        {
            DisplayTextHelper.GetStringIdsForDisconnectDisplayMessage(reason, out var message, out var button);
            yield return message;
            yield return button;
        }
        foreach (var state in Enum.GetValues<eUgcEnabledState>())
        {
            DisplayTextHelper.GetStringIdsForUgcDisabledDisplayMessage(state, out var message, out var button);
            yield return message;
            yield return button;
        }
        for (int n = 1; n <= 5; n++)
            yield return DisplayTextHelper.GetNumDrawingsToGoMessageStringId(n);
    }

    /// <summary>
    /// Inactive objects are included, since screens that are not showing have labels too. The set
    /// drops ids shared between elements.
    /// </summary>
    private static HashSet<string> SceneIds()
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        using (var app = AppHarness.Boot())
            ids.UnionWith(app.Engine.WorldInstance.FindAll<LocalisedElement>(includeInactive: true).Select(e => e.StringId));
        // the splash is gone by the time App-Master stands, so its labels are read from a scene of their own
        using (var engine = GameEngine.Boot(new EngineOptions { ResourcesPath = AppHarness.ResourcesFolder }))
        {
            SplashScene.Register(engine.WorldInstance);
            engine.LoadScene(SplashScene.NAME);
            ids.UnionWith(engine.WorldInstance.FindAll<LocalisedElement>(includeInactive: true).Select(e => e.StringId));
        }
        return ids;
    }

    /// <summary>
    /// The engine is disposed on return, but the table is still read afterwards by the callers.
    /// </summary>
    private static LocalisationDataCache LoadTable(LocaleCode zLocale)
    {
        using var engine = GameEngine.Boot(new EngineOptions { ResourcesPath = AppHarness.ResourcesFolder });
        // Added before the load, because the assertion below reads the log for what loading
        // reports, such as a malformed line or a duplicate id.
        new SceneObject("log").AddComponent<Dbg>();
        var table = LocalisationLoadingHelper.LoadTable(zLocale);
        Assert.DoesNotContain(engine.LogInstance.Entries, e => e.Type is LogType.Warning or LogType.Error);
        return table;
    }

    [Theory]
    [MemberData(nameof(SelectableLocales))]
    public void Every_id_the_code_uses_has_a_text_in_the_table(LocaleCode zLocale)
    {
        var table = LoadTable(zLocale);
        var used = MarkedIds().Concat(HelperIds()).Concat(SceneIds()).Where(id => id.Length > 0).ToHashSet(StringComparer.Ordinal);

        // An entry with an empty text counts as missing, just like an absent id.
        var missing = used.Where(id => !table.TryGetText(id, out var text) || text.Length == 0).Order(StringComparer.Ordinal).ToList();

        Assert.True(missing.Count == 0, $"{LocalisationLoadingHelper.GetResourcePath(zLocale)} lacks: {string.Join(", ", missing)}");
        // Guards the gathering itself: if reflection or the scenes yielded nothing, the check
        // above would pass with nothing tested.
        Assert.True(used.Count > 100, "the ids were not found: " + used.Count);
    }

    /// <summary>
    /// Reports a label that has no LocalisedElement and more than one ASCII letter. "12:30" or a
    /// lone "X" passes, while "OK" is reported with its path in the scene.
    /// </summary>
    [Fact]
    public void No_player_facing_label_keeps_a_fixed_english_text()
    {
        // names, and the developer's own screens, are the only words written straight into labels
        string[] names = ["Brindlecut", "Brindlecut Studio"];
        // Matched against the label's own object and all its ancestors, so everything below one of
        // these is exempt. A renamed screen loses its exemption.
        string[] developerParents = ["Screen_DEBUG_SERVER_SETUP", "Overlay_NETWORK_DIAGNOSTICS", "Screen_FLICK_TEST", "Screen_CAMERA_FX_PROTOTYPE", "Screen_FONT_TEST"];
        using var app = AppHarness.Boot();

        var fixedTexts = app.Engine.WorldInstance.FindAll<UILabel>(includeInactive: true)
            .Where(l => l.GetComponent<LocalisedElement>() == null && l.text.Count(char.IsAsciiLetter) > 1 && !names.Contains(l.text))
            .Where(l => !Ancestors(l.SceneObject).Any(o => developerParents.Contains(o.Name)))
            .Select(l => string.Join("/", Ancestors(l.SceneObject).Reverse().Select(o => o.Name)) + ": " + l.text)
            .ToList();

        Assert.Empty(fixedTexts);
    }

    /// <summary>
    /// Yields the object itself first and the root last, which is why the path in the report is
    /// reversed.
    /// </summary>
    private static IEnumerable<SceneObject> Ancestors(SceneObject zObject)
    {
        for (var o = zObject; o != null; o = o.Parent)
            yield return o;
    }

    [Fact]
    public void Every_table_holds_the_same_ids_and_the_arabic_one_is_written_in_arabic()
    {
        var english = LoadTable(LocaleCode.USA);
        var british = LoadTable(LocaleCode.GBR);
        var arabic = LoadTable(LocaleCode.ARABIC);

        // Both sides are sorted, so the order of entries may differ between tables but a missing
        // or extra id fails.
        Assert.Equal(english.StringIds.Order(StringComparer.Ordinal), british.StringIds.Order(StringComparer.Ordinal));
        Assert.Equal(english.StringIds.Order(StringComparer.Ordinal), arabic.StringIds.Order(StringComparer.Ordinal));
        // One Arabic character is enough to count as translated. Web addresses are exempt, and so
        // are AndroidSaveImage_ ids unless they end in "Message".
        var untranslated = arabic.StringIds
            .Where(id => arabic.TryGetText(id, out var text) && !text.StartsWith("https://", StringComparison.Ordinal) && !text.Any(VOSKWordWrapHelper.IsArabic))
            .Where(id => !id.StartsWith("AndroidSaveImage_", StringComparison.Ordinal) || id.EndsWith("Message", StringComparison.Ordinal))
            .ToList();
        Assert.Empty(untranslated);
    }
}
