/*
 * Holds the quick-draw round's values in private saved fields, which readers get through plain
 * getters and writers change through the explicit IWritablePartyGameQuickDrawState members.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The details of the quick-draw round: its picture, heading, formatted description and drawings to go.</summary>
public class PartyGameQuickDrawState : SaveableState, IWritablePartyGameQuickDrawState
{
    [JsonProperty]
    private string imageGUID = "";

    [JsonProperty]
    private string heading = "";

    [JsonProperty]
    private string description = "";

    /// <summary>
    /// Starts at -1, which no real count can be, so an unset value stays distinct from 0 drawings
    /// left. The setter stores what it is given without a range check.
    /// </summary>
    [JsonProperty]
    private int remainingDrawings = -1;

    public string ImageGUID => imageGUID;

    public string Heading => heading;

    public string Description => description;

    public int RemainingDrawings => remainingDrawings;

    string IWritablePartyGameQuickDrawState.ImageGUID
    {
        get => imageGUID;
        set => imageGUID = value;
    }

    string IWritablePartyGameQuickDrawState.Heading
    {
        get => heading;
        set => heading = value;
    }

    string IWritablePartyGameQuickDrawState.Description
    {
        get => description;
        set => description = value;
    }

    int IWritablePartyGameQuickDrawState.RemainingDrawings
    {
        get => remainingDrawings;
        set => remainingDrawings = value;
    }
}
