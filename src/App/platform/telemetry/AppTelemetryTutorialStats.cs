using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>When a tutorial type was last activated, and whether it is forced to show.</summary>
public class AppTelemetryTutorialStats
{
    [JsonProperty]
    private eTutorialType tutorialType;

    // in the file an ISO 8601 local date and time with its offset from UTC
    [JsonProperty]
    private DateTimeOffset lastTimeTutorialActivated;

    [JsonProperty]
    private bool forceShow;

    [JsonProperty]
    private int tutorialVersion;

    public AppTelemetryTutorialStats(eTutorialType zTutorialType)
    {
        tutorialType = zTutorialType;
        lastTimeTutorialActivated = Now();
        tutorialVersion = 0;
    }

    [JsonConstructor]
    private AppTelemetryTutorialStats()
    {
    }

    public eTutorialType TutorialType => tutorialType;

    public DateTimeOffset LastTimeTutorialActivated => lastTimeTutorialActivated;

    public bool ForceShow => forceShow;

    public int TutorialVersion => tutorialVersion;

    public void SetForceShow(bool zShouldForce) => forceShow = zShouldForce;

    public void SetLastTimeTutorialSeenActivated() => lastTimeTutorialActivated = Now();

    private static DateTimeOffset Now() => new(GameEngine.Time.Now);
}
