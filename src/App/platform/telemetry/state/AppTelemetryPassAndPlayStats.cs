using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One finished pass-and-play game.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class AppTelemetryPassAndPlayStats(string zChallengeId, int zNumPlayersInvolved)
{
    // A state file is read through this one and the fields: the other's parameters match no name
    // in the file, so a reader that called it would give it nothing for them.
    [JsonConstructor]
    private AppTelemetryPassAndPlayStats()
        : this(null!, 0)
    {
    }

    [JsonProperty]
    private string challengeId = zChallengeId;

    [JsonProperty]
    private int numPlayersInvolved = zNumPlayersInvolved;

    public string ChallengeId => challengeId;

    public int NumPlayersInvolved => numPlayersInvolved;
}
