using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The creation being made: its challenge.</summary>
public class UgcActiveCreationState : SaveableState
{
    [JsonProperty]
    private string challengeId = "";

    [JsonProperty]
    private eUgcChallengeType challengeType = eUgcChallengeType.NONE;

    public string ChallengeId => challengeId;

    public eUgcChallengeType ChallengeType => challengeType;
}
