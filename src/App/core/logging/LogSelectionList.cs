/*
 * Decides by category name whether verbose logging is allowed. On waking, the component puts
 * itself in the per-run slot, fills its dictionary from the defaults and the scene's list, and
 * registers a cheat toggle for each entry. IsLogAllowed then looks names up in lower case and adds
 * those it does not know.
 */
namespace Brindlecut.Core;

/// <summary>Whether verbose logging of a category is allowed; the scene sets the categories.</summary>
public class LogSelectionList : SceneComponent
{
    /// <summary>One category and whether it may log.</summary>
    public sealed class CategoryKey(string zCategory, bool zEnabled)
    {
        public string category = zCategory;
        public bool enabled = zEnabled;

        /// <summary>
        /// The toggle reads and writes this very object, so it affects IsLogAllowed only while the
        /// dictionary holds the same object.
        /// </summary>
        public void RegisterCheat() =>
            StaticCheatObject.RegisterBooleanToggleCheat("LoggerCategories/" + category, v => enabled = v, () => enabled);

        public void DeregisterCheat() => StaticCheatObject.DeregisterCheat("LoggerCategories/" + category);
    }

    private static readonly PerAppRunSlot<LogSelectionList> s_instanceRun = new();

    private static LogSelectionList? instance
    {
        get => s_instanceRun.Value;
        set => s_instanceRun.Value = value;
    }

    private readonly List<CategoryKey> defaultCategories = new()
    {
        new("uncategorised", true),
        new("debug", true),
        new("info", true),
    };

    public List<CategoryKey> editorCategories = new();

    private readonly Dictionary<string, CategoryKey> dictionary = new(StringComparer.Ordinal);

    public IReadOnlyList<CategoryKey> EditorCategories => editorCategories;

    protected override void Awake()
    {
        instance = this;
        RefreshDictionary();
        foreach (var key in dictionary.Values)
            key.RegisterCheat();
    }

    public void RefreshDictionary()
    {
        dictionary.Clear();
        foreach (var key in defaultCategories)
        {
            var lower = key.category.ToLowerInvariant();
            // A copy goes in, so toggling it leaves the default entry as it was.
            dictionary[lower] = new CategoryKey(lower, key.enabled);
        }
        // The scene's entries come second so that they win: a scene entry "Debug" set to false is
        // lowered to "debug" and replaces the enabled default. These objects are shared with the
        // dictionary, not copied, so a toggle changes the scene's list too.
        foreach (var key in editorCategories)
        {
            key.category = key.category.ToLowerInvariant();
            dictionary[key.category] = key;
        }
    }

    /// <summary>True with no list in the scene; an unknown category is added, enabled.</summary>
    public static bool IsLogAllowed(string? zLogCategory)
    {
        if (instance == null || instance.IsDestroyed)
            return true;
        // A null category counts as the first default, "uncategorised", so the order of that list
        // matters.
        var name = (zLogCategory ?? instance.defaultCategories[0].category).ToLowerInvariant();
        if (instance.dictionary.TryGetValue(name, out var key))
            return key.enabled;
        var added = new CategoryKey(name, true);
        instance.dictionary[name] = added;
        added.RegisterCheat();
        return true;
    }
}
