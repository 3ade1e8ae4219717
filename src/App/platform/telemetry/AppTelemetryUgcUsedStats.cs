/*
 * Keeps one id in a private field marked for Json.NET.
 */
using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One profile confirmed with an own creation.</summary>
public class AppTelemetryUgcUsedStats
{
    /// <summary>
    /// TelemetryWorker compares this with a creation's UGCId when it counts uses.
    /// </summary>
    [JsonProperty]
    private string challengeId = "";

    public AppTelemetryUgcUsedStats(string zChallengeId)
    {
        challengeId = zChallengeId;
    }

    [JsonConstructor]
    private AppTelemetryUgcUsedStats()
    {
    }

    public string ChallengeId => challengeId;
}
