using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One photo taken: its purpose name and the camera effect used.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class AppTelemetryPhotoTakenStats(string zContext, eCameraEffect zEffectUsed)
{
    [JsonProperty]
    private string context = zContext;

    [JsonProperty]
    private eCameraEffect effectUsed = zEffectUsed;

    public string Context => context;

    public eCameraEffect EffectUsed => effectUsed;
}
