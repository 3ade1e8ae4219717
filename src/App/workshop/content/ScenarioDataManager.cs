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
