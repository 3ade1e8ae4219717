using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The picker of the own creation to attach to the profile.</summary>
public class PartyUgcPickerScreenState : TransitioningGuiScreenState, IWritablePartyUgcPickerScreenState
{
    [JsonProperty]
    private string? chosenUgcCreationId;

    public PartyUgcPickerScreenState()
        : base(eGuiScreenType.PARTY_UGC_PICKER)
    {
    }

    public string? ChosenUgcCreationId
    {
        get => chosenUgcCreationId;
        set => chosenUgcCreationId = value;
    }

    public bool HasChosenUgc => !string.IsNullOrEmpty(chosenUgcCreationId);
}
