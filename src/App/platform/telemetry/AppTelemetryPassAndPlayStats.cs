/*
 * Keeps the challenge and player count of one game in private fields that JsonProperty opens to
 * Json.NET.
 */
using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One finished pass-and-play game.</summary>
public class AppTelemetryPassAndPlayStats
{
    [JsonProperty]
    private string challengeId = "";

    [JsonProperty]
    private int numPlayersInvolved;

    public AppTelemetryPassAndPlayStats(string zChallengeId, int zNumPlayersInvolved)
    {
        challengeId = zChallengeId;
        numPlayersInvolved = zNumPlayersInvolved;
    }

    /// <summary>
    /// Used by Json.NET when loading; the empty challengeId remains if the file has none.
    /// </summary>
    [JsonConstructor]
    private AppTelemetryPassAndPlayStats()
    {
    }

    public string ChallengeId => challengeId;

    public int NumPlayersInvolved => numPlayersInvolved;
}
