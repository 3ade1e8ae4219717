/*
 * Keeps one photo's context and effect in private fields marked for Json.NET.
 */
using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One photo taken: its purpose's name and the camera effect.</summary>
public class AppTelemetryPhotoTakenStats
{
    [JsonProperty]
    private string context = "";

    /// <summary>
    /// Unless a converter is set, Json.NET writes the enum's number, so renumbering effects would
    /// change saved records.
    /// </summary>
    [JsonProperty]
    private eCameraEffect effectUsed;

    public AppTelemetryPhotoTakenStats(string zContext, eCameraEffect zEffectUsed)
    {
        context = zContext;
        effectUsed = zEffectUsed;
    }

    [JsonConstructor]
    private AppTelemetryPhotoTakenStats()
    {
    }

    public string Context => context;

    public eCameraEffect EffectUsed => effectUsed;
}
