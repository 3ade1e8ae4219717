/*
 * Loads the challenge catalogue once and answers queries on it by id, type and scenario. Every
 * instance query and static property goes through EnsureDataLoaded, so callers need not wait for
 * Start. Loading parses both texts, drops null entries, applies the exclusions, collects the
 * scenarios still in use and numbers what remains, in that order. The challenge lists handed out
 * are the stored ones, so a caller that reorders one changes it for all; the order index given at
 * loading lets the catalogue order be restored.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// The challenge catalogue: the drawing and writing challenges less this build's exclusions, numbered in
/// catalogue order, with the catalogue version and the two creation limits. Read once, on first need.
/// </summary>
public class UGCChallengeDataList : SingletonSceneBehaviour<UGCChallengeDataList>
{
    /// <summary>The limits used when no catalogue could be read.</summary>
    public const int DEFAULT_CREATIONS_LIMIT = 20;

    public const string DATA_RESOURCE = "Workshop/UGCChallengeData";
    public const string EXCLUSIONS_RESOURCE = "Workshop/UGCExclusions";

    private const string NO_CHALLENGES = "no challenges can be offered";

    // Texts this short are no resource at all.
    private const int MIN_TEXT_LENGTH = 4;

    /// <summary>
    /// Shared by both texts, so the list names the classes of the catalogue and of the exclusions;
    /// a class added to either must be added here before a "$type" may name it.
    /// </summary>
    internal static readonly JsonSerializerSettings s_settings = CatalogueJson.Settings("a challenge catalogue class", 16, typeof(UGCData), typeof(UGCChallengeData),
        typeof(UGCExclusionsData), typeof(UGCExclusionScenario), typeof(UGCExclusionChallenge));

    /// <summary>The resource texts: the scene's settings, read from the resources when left empty.</summary>
    public string? dataFile;
    public string? exclusionsFile;

    private UGCData? loadedData;
    private UGCExclusionsData? loadedExclusionsData;
    /// <summary>
    /// Records that a read was attempted, not that it succeeded.
    /// </summary>
    private bool haveRead;
    /// <summary>
    /// Filled only by loading, so both scenario lists stay empty when no catalogue could be read.
    /// </summary>
    private readonly List<Scenario.eScenarioType> scenariosWithDrawingChallenges = new();
    private readonly List<Scenario.eScenarioType> scenariosWithWritingChallenges = new();

    /// <summary>
    /// Loads at scene start unless an earlier query has already done so.
    /// </summary>
    protected override void Start() => EnsureDataLoaded();

    public static int VersionNumber => Data()?.versionNumber ?? 0;

    public static int DrawingCreationsLimit => Data()?.drawingCreationsLimit ?? DEFAULT_CREATIONS_LIMIT;

    public static int QuestionCreationsLimit => Data()?.questionCreationsLimit ?? DEFAULT_CREATIONS_LIMIT;

    /// <summary>
    /// Gives null when there is no instance or no catalogue was read; the static properties then
    /// answer 0 for the version and 20 for each limit.
    /// </summary>
    private static UGCData? Data()
    {
        var list = Instance;
        if (list == null)
            return null;
        list.EnsureDataLoaded();
        return list.loadedData;
    }

    public List<UGCChallengeData> AllDrawingChallenges
    {
        get
        {
            EnsureDataLoaded();
            // With no catalogue, an empty one is stored rather than returned as a throwaway, so
            // later calls get the same list.
            return loadedData?.drawingChallenges ?? (loadedData = new UGCData()).drawingChallenges;
        }
    }

    public List<UGCChallengeData> AllWritingChallenges
    {
        get
        {
            EnsureDataLoaded();
            return loadedData?.writingChallenges ?? (loadedData = new UGCData()).writingChallenges;
        }
    }

    public IReadOnlyList<Scenario.eScenarioType> ScenariosWithDrawingChallenges
    {
        get
        {
            EnsureDataLoaded();
            return scenariosWithDrawingChallenges;
        }
    }

    public IReadOnlyList<Scenario.eScenarioType> ScenariosWithWritingChallenges
    {
        get
        {
            EnsureDataLoaded();
            return scenariosWithWritingChallenges;
        }
    }

    public List<UGCChallengeData>? GetAllChallengesOfType(eUgcChallengeType zType)
    {
        switch (zType)
        {
            case eUgcChallengeType.WRITING:
                return AllWritingChallenges;
            case eUgcChallengeType.DRAWING:
                return AllDrawingChallenges;
            default:
                zType.LogUnhandledError();
                return null;
        }
    }

    /// <summary>
    /// Drawing challenges are searched first, so an id present in both lists gives the drawing one.
    /// </summary>
    public UGCChallengeData? GetChallenge(string? zId) => GetDrawingChallenge(zId) ?? GetWritingChallenge(zId);

    public UGCChallengeData? GetDrawingChallenge(string? zId) => AllDrawingChallenges.Find(c => c.appChallengeId == zId);

    public UGCChallengeData? GetWritingChallenge(string? zId) => AllWritingChallenges.Find(c => c.appChallengeId == zId);

    /// <summary>
    /// FindAll makes a new list in the current order of the stored one, which may have been
    /// shuffled.
    /// </summary>
    public List<UGCChallengeData> GetDrawingChallengesInScenario(Scenario.eScenarioType zScenario) => AllDrawingChallenges.FindAll(c => c.Scenario == zScenario);

    public List<UGCChallengeData> GetWritingChallengesInScenario(Scenario.eScenarioType zScenario) => AllWritingChallenges.FindAll(c => c.Scenario == zScenario);

    /// <summary>In catalogue order, whatever shuffles the suggestions made of the lists since.</summary>
    public List<UGCChallengeData> GetOrderedChallengesOfTypeInScenario(eUgcChallengeType zType, Scenario.eScenarioType zScenario)
    {
        // FindAll copies the matches, so the sort below leaves the stored list as it is. An
        // unhandled type gives an empty list here.
        var result = GetAllChallengesOfType(zType)?.FindAll(c => c.Scenario == zScenario) ?? new List<UGCChallengeData>();
        result.Sort(SortById);
        return result;
    }

    public IReadOnlyList<Scenario.eScenarioType>? GetScenariosWithChallengesOfType(eUgcChallengeType zType)
    {
        switch (zType)
        {
            case eUgcChallengeType.WRITING:
                return ScenariosWithWritingChallenges;
            case eUgcChallengeType.DRAWING:
                return ScenariosWithDrawingChallenges;
            default:
                zType.LogUnhandledError();
                return null;
        }
    }

    /// <summary>
    /// Indexes are distinct only within one type's list, since drawing and writing challenges are
    /// each numbered from 0; comparing across types gives no meaningful order.
    /// </summary>
    public static int SortById(UGCChallengeData zA, UGCChallengeData zB) => zA.GetOrderIndex().CompareTo(zB.GetOrderIndex());

    /// <summary>
    /// Reads the resources once. An absent or short exclusions text excludes nothing and does not make every
    /// later access read the catalogue again, which would also undo the suggestions' shuffles.
    /// </summary>
    public void EnsureDataLoaded()
    {
        if (haveRead)
            return;
        // Set before loading, so a failed read is not repeated on each access.
        haveRead = true;
        LoadDataFromFile();
    }

    private void LoadDataFromFile()
    {
        var catalogueText = dataFile ?? CatalogueJson.LoadResource(DATA_RESOURCE, "challenge catalogue", NO_CHALLENGES);
        // the catalogue is required: a text too short to be one is as good as missing, and said so
        if (catalogueText is { Length: < MIN_TEXT_LENGTH })
            CatalogueJson.Missing("challenge catalogue", NO_CHALLENGES);
        loadedData = Parse(catalogueText, ChallengeCatalogueReader.TryReadCatalogue, "challenge catalogue");
        // No cost is passed for the exclusions, so their absence is not logged: they are optional.
        loadedExclusionsData = Parse(exclusionsFile ?? CatalogueJson.LoadResource(EXCLUSIONS_RESOURCE, "challenge exclusions"), ChallengeCatalogueReader.TryReadExclusions, "challenge exclusions");
        if (loadedData == null)
            return;
        loadedData.drawingChallenges ??= new();
        loadedData.writingChallenges ??= new();
        // Null entries must go before the steps below, which read members of each challenge
        // without checking.
        loadedData.drawingChallenges.RemoveAll(c => c == null);
        loadedData.writingChallenges.RemoveAll(c => c == null);
        // Exclusions come before collecting and numbering, so a scenario that loses all its
        // challenges is not listed and the numbers have no gaps.
        ApplyExclusions(loadedData, loadedExclusionsData);
        CollectScenarios(loadedData.drawingChallenges, scenariosWithDrawingChallenges);
        CollectScenarios(loadedData.writingChallenges, scenariosWithWritingChallenges);
        Number(loadedData.drawingChallenges);
        Number(loadedData.writingChallenges);
    }

    // the text in its written shape is read directly; any other goes to the serialiser
    private static T? Parse<T>(string? zText, Func<string, T?> zReadDirectly, string zWhat) where T : class
    {
        // A text of 3 characters or fewer gives null without reaching the reader, so no parse
        // error is logged for it.
        if (zText == null || zText.Length < MIN_TEXT_LENGTH)
            return null;
        return CatalogueJson.Read(zText, zReadDirectly, s_settings, zWhat);
    }

    private static void ApplyExclusions(UGCData zData, UGCExclusionsData? zExclusions)
    {
        if (zExclusions == null)
            return;
        foreach (var exclusion in zExclusions.scenarioExclusions ?? new())
        {
            if (exclusion == null)
                continue;
            // Compared by scenario type rather than raw number, the same way the queries match,
            // and applied to both lists.
            var scenario = ScenarioDataManager.TypeOfScenarioId(exclusion.scenario);
            zData.drawingChallenges.RemoveAll(c => c.Scenario == scenario);
            zData.writingChallenges.RemoveAll(c => c.Scenario == scenario);
        }
        foreach (var exclusion in zExclusions.challengeExclusions ?? new())
        {
            if (exclusion == null)
                continue;
            zData.drawingChallenges.RemoveAll(c => c.appChallengeId == exclusion.appChallengeId);
            zData.writingChallenges.RemoveAll(c => c.appChallengeId == exclusion.appChallengeId);
        }
    }

    /// <summary>
    /// Lists each scenario once, in order of first appearance: challenges of ROCK, TRAVEL, ROCK
    /// give ROCK, TRAVEL.
    /// </summary>
    private static void CollectScenarios(List<UGCChallengeData> zChallenges, List<Scenario.eScenarioType> zScenarios)
    {
        zScenarios.Clear();
        foreach (var challenge in zChallenges)
        {
            if (!zScenarios.Contains(challenge.Scenario))
                zScenarios.Add(challenge.Scenario);
        }
    }

    /// <summary>
    /// Stores each challenge's position after exclusions: with A, B, C and B excluded, A gets 0 and
    /// C gets 1. It must run before anything shuffles the list, as SortById relies on these
    /// numbers.
    /// </summary>
    private static void Number(List<UGCChallengeData> zChallenges)
    {
        for (int i = 0; i < zChallenges.Count; i++)
            zChallenges[i].SetOrderIndex(i);
    }
}
