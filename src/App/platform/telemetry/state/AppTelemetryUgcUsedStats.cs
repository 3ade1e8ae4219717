using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One profile confirmed with an own creation attached.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class AppTelemetryUgcUsedStats(string zChallengeId)
{
    [JsonProperty]
    private string challengeId = zChallengeId;

    public string ChallengeId => challengeId;
}
