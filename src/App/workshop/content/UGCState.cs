namespace Brindlecut.Workshop;

/// <summary>The content state: challenges and creations on the device.</summary>
public class UGCState : SaveableState
{
    private readonly List<UgcCompleteCreationState> completeCreations = new();

    public IReadOnlyList<UgcCompleteCreationState> CompleteCreations => completeCreations;

    public UgcShelvedCreationStateContainer ShelvedCreations { get; } = new();

    public UgcCompleteCreationState? GetCompleteCreation(string zId) => completeCreations.FirstOrDefault(c => c.CreationId == zId);

    // Stand-in for the content controller's writes until the workshop lands.
    internal void AddCompleteCreation(UgcCompleteCreationState zCreation) => completeCreations.Add(zCreation);
}
