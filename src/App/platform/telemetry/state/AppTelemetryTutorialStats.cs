using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>When a tutorial type was last reported as activated, and whether it is forced to show.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class AppTelemetryTutorialStats
{
    [JsonProperty]
    private eTutorialType tutorialType;

    [JsonProperty]
    private DateTime lastTimeTutorialActivated;

    [JsonProperty]
    private bool forceShow;

    [JsonProperty]
    private int tutorialVersion = 0;

    [JsonConstructor]
    private AppTelemetryTutorialStats()
    {
    }

    public AppTelemetryTutorialStats(eTutorialType zTutorialType)
    {
        tutorialType = zTutorialType;
        lastTimeTutorialActivated = LocalNow();
    }

    public eTutorialType TutorialType => tutorialType;

    public DateTime LastTimeTutorialActivated => lastTimeTutorialActivated;

    public bool ForceShow => forceShow;

    public int TutorialVersion => tutorialVersion;

    public void SetForceShow(bool zShouldForce) => forceShow = zShouldForce;

    public void SetLastTimeTutorialSeenActivated() => lastTimeTutorialActivated = LocalNow();

    // Local time: the file keeps it with its offset from UTC.
    private static DateTime LocalNow() => DateTime.SpecifyKind(GameEngine.Time.Now, DateTimeKind.Local);
}
