using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// The content state: every completed creation, the shelved creation of each type, the suggestions, and the
/// catalogue version it was made for. The maps by challenge and by type answer the per-type queries without a scan.
/// </summary>
public class UGCState : SaveableState, IWritableUGCState
{
    private static readonly IReadOnlyList<UgcCompleteCreationState> s_none = Array.Empty<UgcCompleteCreationState>();

    [JsonProperty] private List<UgcCompleteCreationState> completeCreations = new();
    private IReadOnlyList<UgcCompleteCreationState> readOnlyCompleteCreations;
    [JsonProperty] private UgcShelvedCreationStateContainer? shelvedCreations = new();
    [JsonProperty] private UgcChallengeSuggestionStateContainer? challengeSuggestions = new();
    [JsonProperty] private int versionNumber;
    [JsonProperty] private UGCDateTime timePickerLastOpened = UGCDateTime.Zero;
    private readonly Dictionary<string, List<UgcCompleteCreationState>> creationsCacheId = new();
    private readonly Dictionary<eUgcChallengeType, List<UgcCompleteCreationState>> creationsCacheType = new();
    // the list the maps were built from; a reader replaces the list, and the maps are then built anew
    private List<UgcCompleteCreationState>? cachedList;

    public UGCState()
    {
        readOnlyCompleteCreations = completeCreations.AsReadOnly();
    }

    public UGCState(int zVersionNumber)
        : this()
    {
        versionNumber = zVersionNumber;
    }

    public IReadOnlyList<UgcCompleteCreationState> CompleteCreations => readOnlyCompleteCreations;

    // A store file may write null here; readers still find an empty container.
    public UgcShelvedCreationStateContainer ShelvedCreations => shelvedCreations ??= new();

    public UgcChallengeSuggestionStateContainer ChallengeSuggestions => challengeSuggestions ??= new();

    public int VersionNumber => versionNumber;

    public UGCDateTime TimePickerLastOpened => timePickerLastOpened;

    public UgcCompleteCreationState? GetCompleteCreation(string? zUgcId)
    {
        foreach (var creation in completeCreations)
        {
            if (creation.UGCId == zUgcId)
                return creation;
        }
        return null;
    }

    public IReadOnlyList<UgcCompleteCreationState> GetCompleteCreationsOfType(eUgcChallengeType zType) =>
        creationsCacheType.TryGetValue(zType, out var list) ? list.AsReadOnly() : s_none;

    public int GetNumCompleteCreationsOfType(eUgcChallengeType zType) =>
        creationsCacheType.TryGetValue(zType, out var list) ? list.Count : 0;

    public List<UgcCompleteCreationState> GetCompleteCreationsOfId(string zChallengeId) =>
        creationsCacheId.TryGetValue(zChallengeId, out var list) ? list : new List<UgcCompleteCreationState>();

    // one creation more goes onto the maps; rebuilding them for every addition makes a long run of additions quadratic
    void IWritableUGCState.AddCompleteCreation(UgcCompleteCreationState zCreation)
    {
        if (zCreation == null || !ReferenceEquals(cachedList, completeCreations))
        {
            (completeCreations ??= new()).Add(zCreation!);
            RebuildCache();
            return;
        }
        completeCreations.Add(zCreation);
        Append(creationsCacheId, zCreation.ChallengeId ?? "", zCreation);
        Append(creationsCacheType, zCreation.ChallengeType, zCreation);
    }

    void IWritableUGCState.RemoveCompleteCreation(string zUgcId)
    {
        completeCreations.RemoveAll(c => c.UGCId == zUgcId);
        RebuildCache();
    }

    IWritableUgcCompleteCreationState? IWritableUGCState.GetCompletedCreation(string zUgcId) => GetCompleteCreation(zUgcId);

    IWritableUgcShelvedCreationStateContainer? IWritableUGCState.ShelvedCreations
    {
        get => ShelvedCreations;
        set => shelvedCreations = value as UgcShelvedCreationStateContainer;
    }

    IWritableUgcChallengeSuggestionStateContainer? IWritableUGCState.ChallengeSuggestions
    {
        get => ChallengeSuggestions;
        set => challengeSuggestions = value as UgcChallengeSuggestionStateContainer;
    }

    UGCDateTime IWritableUGCState.TimePickerLastOpened
    {
        get => timePickerLastOpened;
        set => timePickerLastOpened = value;
    }

    public void RebuildCache()
    {
        creationsCacheId.Clear();
        creationsCacheType.Clear();
        // a store file may hold a null list or a null entry; neither answers any query
        completeCreations ??= new();
        completeCreations.RemoveAll(c => c == null);
        foreach (var creation in completeCreations)
        {
            Append(creationsCacheId, creation.ChallengeId ?? "", creation);
            Append(creationsCacheType, creation.ChallengeType, creation);
        }
        readOnlyCompleteCreations = completeCreations.AsReadOnly();
        cachedList = completeCreations;
    }

    private static void Append<TKey>(Dictionary<TKey, List<UgcCompleteCreationState>> zMap, TKey zKey, UgcCompleteCreationState zCreation) where TKey : notnull
    {
        if (!zMap.TryGetValue(zKey, out var list))
            zMap[zKey] = list = new List<UgcCompleteCreationState>();
        list.Add(zCreation);
    }
}
