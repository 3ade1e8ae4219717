/*
 * Keeps the challenge screen's state in private serialised fields and exposes it twice: public
 * properties only read, while the explicit interface members also write. Code holding the class
 * type therefore has to go through IWritableUGCChallengeScreenState to change anything. The
 * challenge type has no setter on either side, so it comes from the constructor or from
 * deserialised text.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The challenge screen of the workshop: its type, the info panel and the creation completed on it.</summary>
public class UGCChallengeScreenState : TransitioningGuiScreenState, IWritableUGCChallengeScreenState
{
    [JsonProperty]
    private bool showConfirmSaveToCameraRollDialog;

    [JsonProperty]
    private bool showConfirmDeleteDialog;

    [JsonProperty]
    private eUgcChallengeType challengeType;

    [JsonProperty]
    private bool showInfo = true;

    [JsonProperty]
    private string completedCreationId = "";

    /// <summary>
    /// Lets the serialiser create the state before it fills the JsonProperty fields; until then the
    /// type is the enumeration's zero value.
    /// </summary>
    public UGCChallengeScreenState()
        : base(eGuiScreenType.UGC_CHALLENGE)
    {
    }

    public UGCChallengeScreenState(eUgcChallengeType zChallengeType)
        : this()
    {
        challengeType = zChallengeType;
    }

    public eUgcChallengeType ChallengeType => challengeType;

    public bool ShowInfo => showInfo;

    public string CompletedCreationId => completedCreationId;

    bool IWritableUGCChallengeScreenState.ShowInfo
    {
        get => showInfo;
        set => showInfo = value;
    }

    public bool ShowConfirmSaveToCameraRollDialog => showConfirmSaveToCameraRollDialog;

    bool IWritableUGCChallengeScreenState.ShowConfirmSaveToCameraRollDialog
    {
        get => showConfirmSaveToCameraRollDialog;
        set => showConfirmSaveToCameraRollDialog = value;
    }

    public bool ShowConfirmDeleteDialog => showConfirmDeleteDialog;

    bool IWritableUGCChallengeScreenState.ShowConfirmDeleteDialog
    {
        get => showConfirmDeleteDialog;
        set => showConfirmDeleteDialog = value;
    }

    /// <summary>
    /// Writes the field that CompletedCreationId reads, although the two names differ.
    /// </summary>
    string IWritableUGCChallengeScreenState.CompletedUgcId
    {
        get => completedCreationId;
        set => completedCreationId = value;
    }
}
