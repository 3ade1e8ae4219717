using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One photo taken: its purpose name and the camera effect used.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class AppTelemetryPhotoTakenStats(string zContext, eCameraEffect zEffectUsed)
{
    // A state file is read through this one and the fields: the other's parameters match no name
    // in the file, so a reader that called it would give it nothing for them.
    [JsonConstructor]
    private AppTelemetryPhotoTakenStats()
        : this(null!, default)
    {
    }

    [JsonProperty]
    private string context = zContext;

    [JsonProperty]
    private eCameraEffect effectUsed = zEffectUsed;

    public string Context => context;

    public eCameraEffect EffectUsed => effectUsed;
}
