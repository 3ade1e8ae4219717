using System.Globalization;
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// The scenario and background catalogue, read from its resource: each scenario's number, type, name and
/// pictures, and the background of each screen type (the challenge screen's per challenge type). Only one
/// background picture, one icon and one card are held at a time. The scenario colours are a scene setting.
/// </summary>
public class ScenarioDataManager : SingletonSceneBehaviour<ScenarioDataManager>
{
    public const string RESOURCE = "Backgrounds/AppBackgroundData";

    public const string SCENARIO_NOT_FOUND = "SCENARIO_NOT_FOUND";

    internal static readonly JsonSerializerSettings s_settings = CatalogueJson.Settings("a background catalogue class", 16, typeof(AppBackgroundData), typeof(Scenario),
        typeof(AppBackground), typeof(UgcAppBackground));

    /// <summary>The resource text, a setting of the scene; read from the resources when left empty.</summary>
    public string? scenarioFile;

    public readonly List<ScenarioColourInfo> scenarioColourList = new();

    private AppBackgroundData? data;
    private Dictionary<Scenario.eScenarioType, Scenario>? scenarioCache;

    public AppBackgroundData Data => data ?? LoadFile();

    protected override void Start()
    {
        if (data == null)
            LoadFile();
    }

    public void Setup() => LoadFile();

    /// <summary>A resource that cannot be read is logged and leaves an empty catalogue, so lookups fall back rather than read it again.</summary>
    private AppBackgroundData LoadFile()
    {
        scenarioCache = null;
        var text = scenarioFile ?? CatalogueJson.LoadResource(RESOURCE, "background catalogue", "every screen shows no picture");
        var read = (text == null ? null : CatalogueJson.Read(text, BackgroundCatalogueReader.TryRead, s_settings, "background catalogue")) ?? new AppBackgroundData();
        read.scenarios ??= new();
        read.backgrounds ??= new();
        read.scenarios.RemoveAll(s => s == null);
        read.backgrounds.RemoveAll(b => b == null);
        data = read;
        return read;
    }

    public void EnsureScenarioCacheBuilt()
    {
        if (scenarioCache != null)
            return;
        var cache = new Dictionary<Scenario.eScenarioType, Scenario>();
        foreach (var scenario in Data.scenarios)
            cache.TryAdd(scenario.scenarioType, scenario);
        scenarioCache = cache;
    }

    private Scenario? Find(Scenario.eScenarioType zType)
    {
        EnsureScenarioCacheBuilt();
        return scenarioCache!.GetValueOrDefault(zType);
    }

    private Scenario? FindOrFirst(Scenario.eScenarioType zType) => Find(zType) ?? (Data.scenarios.Count > 0 ? Data.scenarios[0] : null);

    private AppBackground? FirstOfScreen(eGuiScreenType zScreenType)
    {
        foreach (var background in Data.backgrounds)
        {
            if (background.screenType == zScreenType)
                return background;
        }
        return null;
    }

    private AppBackground? FirstOfScreenOrDefault(eGuiScreenType zScreenType) => FirstOfScreen(zScreenType) ?? FirstOfScreen(eGuiScreenType.NONE);

    // the challenge screen's background follows the challenge type the screen shows
    private AppBackground? ForScreen(eGuiScreenType zScreenType)
    {
        if (zScreenType != eGuiScreenType.UGC_CHALLENGE)
            return FirstOfScreenOrDefault(zScreenType);
        var challengeType = CurrentChallengeType();
        foreach (var background in Data.backgrounds)
        {
            if (background is UgcAppBackground { screenType: eGuiScreenType.UGC_CHALLENGE } ugc && ugc.ugcChallengeType == challengeType)
                return ugc;
        }
        return FirstOfScreen(eGuiScreenType.NONE);
    }

    private static eUgcChallengeType CurrentChallengeType() =>
        StateManager.Instance is { HasAppState: true } states && states.AppState.GuiState.CurrentScreen is UGCChallengeScreenState challenge
            ? challenge.ChallengeType
            : eUgcChallengeType.NONE;

    public Color GetScenarioColour(Scenario.eScenarioType zScenario)
    {
        foreach (var info in scenarioColourList)
        {
            if (info.scenario == zScenario)
                return info.scenarioColor;
        }
        return Color.White;
    }

    public Texture2D? LoadManagedTexture(Scenario.eScenarioType zScenario) => ManageBackgroundTextures(FindOrFirst(zScenario));

    public Texture2D? LoadManagedTexture(eGuiScreenType zScreenType) => ManageBackgroundTextures(ForScreen(zScreenType));

    public int GetManagedTextureWidth(Scenario.eScenarioType zScenario) => FindOrFirst(zScenario)?.backgroundTextureWidth ?? 0;

    public int GetManagedTextureWidth(eGuiScreenType zScreenType) => FirstOfScreenOrDefault(zScreenType)?.backgroundTextureWidth ?? 0;

    public Rect GetManagedTextureUVRect(Scenario.eScenarioType zScenario) => Find(zScenario)?.UVRect ?? new Rect(0f, 0f, 1f, 1f);

    public Rect GetManagedTextureUVRect(eGuiScreenType zScreenType) => FirstOfScreenOrDefault(zScreenType)?.UVRect ?? new Rect(0f, 0f, 1f, 1f);

    /// <summary>A screen type or scenario without an entry changes as the default background or the first scenario does.</summary>
    public eBackgroundSequenceType GetSequenceType(eGuiScreenType zScreenType) => FirstOfScreenOrDefault(zScreenType)?.backgroundType ?? eBackgroundSequenceType.SMOOTH;

    public eBackgroundSequenceType GetSequenceType(Scenario.eScenarioType zScenario) => FindOrFirst(zScenario)?.backgroundType ?? eBackgroundSequenceType.SMOOTH;

    /// <summary>The scenario's icon path, made the only current icon.</summary>
    public string? GetIcon(Scenario.eScenarioType zScenario)
    {
        var chosen = FindOrFirst(zScenario);
        foreach (var scenario in Data.scenarios)
        {
            if (scenario == chosen)
                scenario.LoadIcon();
            else
                scenario.UnloadIcon();
        }
        return chosen?.ScenarioIcon;
    }

    /// <summary>The scenario's card picture, its card made the only current one; none when the picture is missing.</summary>
    public Texture2D? GetCardTexture(Scenario.eScenarioType zScenario)
    {
        var chosen = FindOrFirst(zScenario);
        foreach (var scenario in Data.scenarios)
        {
            if (scenario == chosen)
                scenario.LoadScenarioCard();
            else
                scenario.UnloadCardTexture();
        }
        return CatalogueTextures.Load(chosen?.ScenarioCard);
    }

    /// <summary>Only an id as the catalogue writes it matches: "07" is no scenario.</summary>
    public Scenario.eScenarioType GetScenarioType(string? zScenarioId) =>
        int.TryParse(zScenarioId, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id) && id.ToString(CultureInfo.InvariantCulture) == zScenarioId
            ? GetScenarioType(id)
            : Scenario.eScenarioType.INTO_THE_WILD;

    public Scenario.eScenarioType GetScenarioType(int zScenarioId)
    {
        foreach (var scenario in Data.scenarios)
        {
            if (scenario.scenarioId == zScenarioId)
                return scenario.scenarioType;
        }
        return Scenario.eScenarioType.INTO_THE_WILD;
    }

    /// <summary>The scenario type of a scenario number, in the running app's catalogue; into the wild when there is none.</summary>
    public static Scenario.eScenarioType TypeOfScenarioId(int zScenarioId) =>
        Instance?.GetScenarioType(zScenarioId) ?? Scenario.eScenarioType.INTO_THE_WILD;

    public int GetScenarioInt(Scenario.eScenarioType zScenario) => Find(zScenario)?.scenarioId ?? -1;

    public string GetScenarioNameId(Scenario.eScenarioType zScenario) => Find(zScenario)?.scenarioName ?? zScenario + "INVALID";

    /// <summary>Names of the console's own scenarios (1 to 50) are string ids; any other is the name itself.</summary>
    public string GetScenarioName(Scenario.eScenarioType zScenario)
    {
        if (Find(zScenario) is not { } scenario)
            return SCENARIO_NOT_FOUND;
        if (scenario.scenarioId is >= 1 and <= 50)
            return LocalisationManager.Instance?.GetLocalisedText(scenario.scenarioName) ?? scenario.scenarioName;
        return scenario.scenarioName;
    }

    /// <summary>The chosen entry loads its picture and every other scenario and background lets go of its own.</summary>
    private Texture2D? ManageBackgroundTextures(BaseBackgroundData? zChosen)
    {
        foreach (var scenario in Data.scenarios)
            KeepOnly(scenario, zChosen);
        foreach (var background in Data.backgrounds)
            KeepOnly(background, zChosen);
        return zChosen?.BackgroundTexture;
    }

    private static void KeepOnly(BaseBackgroundData zEntry, BaseBackgroundData? zChosen)
    {
        if (zEntry == zChosen)
            zEntry.LoadTexture();
        else
            zEntry.UnloadTexture();
    }
}
