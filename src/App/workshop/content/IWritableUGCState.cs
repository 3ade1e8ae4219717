namespace Brindlecut.Workshop;

/// <summary>The side of the content state that the content controller writes.</summary>
public interface IWritableUGCState
{
    void AddCompleteCreation(UgcCompleteCreationState zCreation);

    void RemoveCompleteCreation(string zUgcId);

    IWritableUgcCompleteCreationState? GetCompletedCreation(string zUgcId);

    IWritableUgcShelvedCreationStateContainer? ShelvedCreations { get; set; }

    IWritableUgcChallengeSuggestionStateContainer? ChallengeSuggestions { get; set; }

    UGCDateTime TimePickerLastOpened { get; set; }

    void RebuildCache();
}
