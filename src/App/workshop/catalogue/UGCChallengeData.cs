namespace Brindlecut.Workshop;

/// <summary>One challenge of the catalogue: its id and scenario. Its texts are localised strings named after the id.</summary>
public class UGCChallengeData
{
    public string appChallengeId = "";
    public int scenario;

    [Newtonsoft.Json.JsonIgnore]
    private int orderIndex;

    public UGCChallengeData()
    {
    }

    public UGCChallengeData(string zChallengeId, int zScenarioId)
    {
        appChallengeId = zChallengeId;
        scenario = zScenarioId;
    }

    /// <summary>The scenario of its scenario id; a scenario the catalogue does not have reads as into the wild.</summary>
    public Scenario.eScenarioType Scenario => ScenarioDataManager.TypeOfScenarioId(scenario);

    public void SetScenario(int zScenarioId) => scenario = zScenarioId;

    public void SetOrderIndex(int zIndex) => orderIndex = zIndex;

    public int GetOrderIndex() => orderIndex;

    public string GetName() => appChallengeId + "_ChallengeName";

    public string GetDescription() => appChallengeId + "_ChallengeDescription";

    public string GetPhotoInstructions() => appChallengeId + "_PhotoInstructions";

    public string GetPassItOnDescription() => appChallengeId + "_PassItOnChallengeDescription";

    public string GetSubsequentPassItOnDescription() => appChallengeId + "_SubPassItOnChallengeDescription";
}
