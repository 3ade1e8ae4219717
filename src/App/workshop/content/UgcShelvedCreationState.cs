using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>An unfinished creation kept for later.</summary>
public abstract class UgcShelvedCreationState : SaveableState
{
    [JsonProperty]
    private string challengeId = "";

    [JsonProperty]
    private string ugcId = "";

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
