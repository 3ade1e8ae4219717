using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One finished pass-and-play game.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class AppTelemetryPassAndPlayStats(string zChallengeId, int zNumPlayersInvolved)
{
    [JsonProperty]
    private string challengeId = zChallengeId;

    [JsonProperty]
    private int numPlayersInvolved = zNumPlayersInvolved;

    public string ChallengeId => challengeId;

    public int NumPlayersInvolved => numPlayersInvolved;
}
