using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>At most one shelved drawing and one shelved question.</summary>
public class UgcShelvedCreationStateContainer : SaveableState
{
    [JsonProperty]
    private UgcShelvedDrawingCreationState? shelvedDrawingCreation;

    [JsonProperty]
    private UgcShelvedWritingCreationState? shelvedWritingCreation;

    public bool HasAShelvedDrawingCreation => shelvedDrawingCreation != null;

    public bool HasAShelvedWritingCreation => shelvedWritingCreation != null;

    public UgcShelvedDrawingCreationState? ShelvedDrawingCreation
    {
        get => shelvedDrawingCreation;
        internal set => shelvedDrawingCreation = value;
    }

    public UgcShelvedWritingCreationState? ShelvedWritingCreation
    {
        get => shelvedWritingCreation;
        internal set => shelvedWritingCreation = value;
    }
}
