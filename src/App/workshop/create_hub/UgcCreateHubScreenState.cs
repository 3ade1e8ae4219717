/*
 * Holds the hub's two serialised values: its challenge type and the id of the creation open in the
 * individual view. Readers use the public get-only properties, while the id is written through
 * IWritableUgcCreateHubScreenState. That interface is implemented explicitly, so its setter does
 * not appear on the class itself.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The create hub of the workshop and the creation open in its individual view.</summary>
public class UgcCreateHubScreenState : TransitioningGuiScreenState, IWritableUgcCreateHubScreenState
{
    [JsonProperty]
    private eUgcChallengeType challengeType;

    /// <summary>
    /// Despite its name this holds a creation's id: the input handler looks up completed creations
    /// with it. It starts as an empty string, not null.
    /// </summary>
    [JsonProperty]
    private string chosenIndividualViewChallengeId = "";

    /// <summary>
    /// Sets the screen type and leaves the challenge type at its default; the other constructor
    /// chains to it.
    /// </summary>
    public UgcCreateHubScreenState()
        : base(eGuiScreenType.UGC_CREATE_HUB)
    {
    }

    public UgcCreateHubScreenState(eUgcChallengeType zChallengeType)
        : this()
    {
        challengeType = zChallengeType;
    }

    public eUgcChallengeType ChallengeType => challengeType;

    public string ChosenIndividualViewChallengeId => chosenIndividualViewChallengeId;

    string IWritableUgcCreateHubScreenState.ChosenIndividualViewChallengeId
    {
        get => chosenIndividualViewChallengeId;
        set => chosenIndividualViewChallengeId = value;
    }
}
