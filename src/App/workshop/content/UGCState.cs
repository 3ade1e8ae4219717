namespace Brindlecut.Workshop;

/// <summary>The content state: challenges and creations on the device.</summary>
public class UGCState : SaveableState
{
    private readonly List<UgcCompleteCreationState> completeCreations = new();

    public IReadOnlyList<UgcCompleteCreationState> CompleteCreations => completeCreations;

    public UgcShelvedCreationStateContainer ShelvedCreations { get; } = new();

    public UgcCompleteCreationState? GetCompleteCreation(string zId) => completeCreations.FirstOrDefault(c => c.CreationId == zId);

    public IEnumerable<UgcCompleteCreationState> GetCompleteCreationsOfType(eUgcChallengeType zType) => completeCreations.Where(c => c.ChallengeType == zType);

    /// <summary>When the party creation picker was last opened; unset until it first is.</summary>
    public UGCDateTime TimePickerLastOpened { get; internal set; } = new();

    // Stand-in for the content controller's writes until the workshop lands.
    internal void AddCompleteCreation(UgcCompleteCreationState zCreation) => completeCreations.Add(zCreation);
}
