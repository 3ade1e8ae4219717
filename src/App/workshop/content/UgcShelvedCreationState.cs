/*
 * Holds the two ids common to shelved drawings and questions, while the subclass adds the content
 * and fixes the type. The setters are public here, so a shelved creation can be changed without
 * its writable interface, unlike an active or finished one.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>An unfinished creation kept for later; it keeps its creation id until it is completed.</summary>
public abstract class UgcShelvedCreationState : SaveableState, IWritableUgcShelvedCreationState, IShareableUgcCreation
{
    [JsonProperty] private string challengeId = "";
    [JsonProperty] private string ugcId = "";

    protected UgcShelvedCreationState()
    {
    }

    protected UgcShelvedCreationState(string zUgcId, string zChallengeId)
    {
        ugcId = zUgcId;
        challengeId = zChallengeId;
    }

    public string ChallengeId
    {
        get => challengeId;
        set => challengeId = value;
    }

    public string UGCId
    {
        get => ugcId;
        set => ugcId = value;
    }

    public abstract eUgcChallengeType ChallengeType { get; }
}
