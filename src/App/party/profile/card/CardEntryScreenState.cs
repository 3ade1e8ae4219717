using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The card choice of the profile: the chosen card and whether the disconnect dialog shows.</summary>
public class CardEntryScreenState : TransitioningGuiScreenState, IWritableCardEntryScreenState
{
    [JsonProperty]
    private string? chosenCardId;

    [JsonProperty]
    private bool showDisconnectDialog;

    public CardEntryScreenState()
        : base(eGuiScreenType.CARD_ENTRY)
    {
    }

    public CardEntryScreenState(string? zChosenCardId)
        : this()
    {
        chosenCardId = zChosenCardId;
    }

    /// <summary>The configuration carries nothing the state reads.</summary>
    public CardEntryScreenState(CardEntryScreenInitialConfiguration? zConfiguration, string? zChosenCardId)
        : this(zChosenCardId)
    {
    }

    public string? ChosenCardId
    {
        get => chosenCardId;
        set => chosenCardId = value;
    }

    public bool ShowDisconnectDialog
    {
        get => showDisconnectDialog;
        set => showDisconnectDialog = value;
    }
}
