namespace Brindlecut.Workshop;

/// <summary>
/// The background catalogue: the picture of each screen type and of each scenario. Screens
/// without a picture of their own show the default one; an unlisted scenario shows the first.
/// </summary>
public class ScenarioDataManager : SingletonSceneBehaviour<ScenarioDataManager>
{
    public BackgroundData defaultBackground = new();
    public readonly Dictionary<eGuiScreenType, BackgroundData> screenBackgrounds = new();
    public readonly List<(Scenario.eScenarioType Scenario, BackgroundData Data)> scenarioBackgrounds = new();

    /// <summary>The scenarios' card pictures; an unlisted scenario shows the first.</summary>
    public readonly List<(Scenario.eScenarioType Scenario, Texture2D Card)> scenarioCards = new();

    private Texture2D? m_loaded;

    /// <summary>The texture last handed out; every other background texture counts as unloaded.</summary>
    public Texture2D? LoadedTexture => m_loaded;

    public Texture2D? LoadManagedTexture(eGuiScreenType zScreenType) => m_loaded = For(zScreenType).texture;

    public Texture2D? LoadManagedTexture(Scenario.eScenarioType zScenario) => m_loaded = For(zScenario).texture;

    public int GetManagedTextureWidth(eGuiScreenType zScreenType) => For(zScreenType).backgroundTextureWidth;

    public int GetManagedTextureWidth(Scenario.eScenarioType zScenario) => For(zScenario).backgroundTextureWidth;

    public Rect GetManagedTextureUVRect(eGuiScreenType zScreenType) => For(zScreenType).UVRect;

    public Rect GetManagedTextureUVRect(Scenario.eScenarioType zScenario) =>
        TryFind(zScenario) is { } data ? data.UVRect : new Rect(0f, 0f, 1f, 1f);

    public eBackgroundSequenceType GetSequenceType(eGuiScreenType zScreenType) => For(zScreenType).backgroundType;

    public eBackgroundSequenceType GetSequenceType(Scenario.eScenarioType zScenario) => For(zScenario).backgroundType;

    /// <summary>The scenario colours, a setting of the scene; white for a scenario without one.</summary>
    public readonly List<(Scenario.eScenarioType scenario, Color scenarioColor)> scenarioColourList = new();

    public Color GetScenarioColour(Scenario.eScenarioType zScenario)
    {
        foreach (var (scenario, colour) in scenarioColourList)
        {
            if (scenario == zScenario)
                return colour;
        }
        return Color.White;
    }

    public Texture2D? GetCardTexture(Scenario.eScenarioType zScenario)
    {
        foreach (var (scenario, card) in scenarioCards)
        {
            if (scenario == zScenario)
                return card;
        }
        return scenarioCards.Count > 0 ? scenarioCards[0].Card : null;
    }

    public Scenario.eScenarioType GetScenarioType(int zScenarioId) => ScenarioCatalogue.GetScenarioType(zScenarioId);

    public Scenario.eScenarioType GetScenarioType(string? zScenarioId)
    {
        foreach (var entry in ScenarioCatalogue.Entries)
        {
            if (entry.ScenarioId.ToString(System.Globalization.CultureInfo.InvariantCulture) == zScenarioId)
                return entry.ScenarioType;
        }
        return Scenario.eScenarioType.INTO_THE_WILD;
    }

    public int GetScenarioInt(Scenario.eScenarioType zScenario) => ScenarioCatalogue.Find(zScenario)?.ScenarioId ?? -1;

    public string GetScenarioNameId(Scenario.eScenarioType zScenario) => ScenarioCatalogue.Find(zScenario)?.ScenarioName ?? zScenario + "INVALID";

    /// <summary>Names of the console's own scenarios (1 to 50) are string ids; any other is the name itself.</summary>
    public string GetScenarioName(Scenario.eScenarioType zScenario)
    {
        if (ScenarioCatalogue.Find(zScenario) is not { } entry)
            return "SCENARIO_NOT_FOUND";
        return entry.ScenarioId is >= 1 and <= 50 ? LocalisationManager.Instance?.GetLocalisedText(entry.ScenarioName) ?? entry.ScenarioName : entry.ScenarioName;
    }

    private BackgroundData For(eGuiScreenType zScreenType) =>
        screenBackgrounds.TryGetValue(zScreenType, out var data) ? data : defaultBackground;

    private BackgroundData For(Scenario.eScenarioType zScenario) =>
        TryFind(zScenario) ?? (scenarioBackgrounds.Count > 0 ? scenarioBackgrounds[0].Data : defaultBackground);

    private BackgroundData? TryFind(Scenario.eScenarioType zScenario)
    {
        foreach (var (scenario, data) in scenarioBackgrounds)
        {
            if (scenario == zScenario)
                return data;
        }
        return null;
    }
}
