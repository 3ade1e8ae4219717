using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One profile confirmed with an own creation attached.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class AppTelemetryUgcUsedStats(string zChallengeId)
{
    // A state file is read through this one and the fields: the other's parameters match no name
    // in the file, so a reader that called it would give it nothing for them.
    [JsonConstructor]
    private AppTelemetryUgcUsedStats()
        : this(null!)
    {
    }

    [JsonProperty]
    private string challengeId = zChallengeId;

    public string ChallengeId => challengeId;
}
