namespace Brindlecut.Workshop;

/// <summary>The scenarios and challenges this build leaves out.</summary>
public class UGCExclusionsData
{
    public int versionNumber;
    public List<UGCExclusionScenario> scenarioExclusions = new();
    public List<UGCExclusionChallenge> challengeExclusions = new();
}
