/*
 * Gives each creation type its own slot, so setting a new shelved drawing replaces the earlier
 * drawing and leaves the question alone. A null slot means that nothing of that type is shelved,
 * and the Has checks all come down to that. Slots are filled and cleared through the writable
 * interface.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>At most one shelved drawing and one shelved question.</summary>
public class UgcShelvedCreationStateContainer : SaveableState, IWritableUgcShelvedCreationStateContainer
{
    [JsonProperty] private UgcShelvedDrawingCreationState? shelvedDrawingCreation;
    [JsonProperty] private UgcShelvedWritingCreationState? shelvedWritingCreation;

    public bool HasAShelvedCreation => shelvedDrawingCreation != null || shelvedWritingCreation != null;

    public bool HasAShelvedDrawingCreation => shelvedDrawingCreation != null;

    public bool HasAShelvedWritingCreation => shelvedWritingCreation != null;

    public UgcShelvedDrawingCreationState? ShelvedDrawingCreation => shelvedDrawingCreation;

    public UgcShelvedWritingCreationState? ShelvedWritingCreation => shelvedWritingCreation;

    UgcShelvedDrawingCreationState? IWritableUgcShelvedCreationStateContainer.ShelvedDrawingCreation
    {
        get => shelvedDrawingCreation;
        set => shelvedDrawingCreation = value;
    }

    UgcShelvedWritingCreationState? IWritableUgcShelvedCreationStateContainer.ShelvedWritingCreation
    {
        get => shelvedWritingCreation;
        set => shelvedWritingCreation = value;
    }

    /// <summary>
    /// Goes through the lookup, so a type without a slot is logged as unhandled as well as answered
    /// with false.
    /// </summary>
    public bool HasAShelvedCreationOfType(eUgcChallengeType zType) => GetShelvedCreationOfType(zType) != null;

    /// <summary>
    /// Hands out the stored object itself, so a change made to it changes the shelved creation.
    /// </summary>
    public UgcShelvedCreationState? GetShelvedCreationOfType(eUgcChallengeType zType)
    {
        switch (zType)
        {
            case eUgcChallengeType.WRITING:
                return shelvedWritingCreation;
            case eUgcChallengeType.DRAWING:
                return shelvedDrawingCreation;
            default:
                zType.LogUnhandledError();
                return null;
        }
    }
}
