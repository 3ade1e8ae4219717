using System.Globalization;
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// A scenario (theme) a console game can set: the number the console and the challenges use for it, its name
/// and its background, icon and card pictures. One icon and one card among the scenarios are current at a time.
/// </summary>
public class Scenario : BaseBackgroundData
{
    public enum eScenarioType
    {
        NONE = -1,
        HOME = 0,
        INTO_THE_WILD = 1,
        BACK_TO_SCHOOL = 2,
        TRAVEL = 3,
        ROCK = 4,
        FEAR = 5,
        LOVE = 6,
        FUNFAIR = 7,
        CRIME = 8,
        HOME_LIFE = 9,
        CREATIVITY = 10,
        SCENARIO_11 = 11,
        SCENARIO_12 = 12,
        DEBUG = 99,
    }

    public int scenarioId;
    public string scenarioName = "";
    public eScenarioType scenarioType;
    public string? iconTexturePath;
    public string? cardTexturePath;

    [JsonIgnore]
    public string? scenarioIcon;

    [JsonIgnore]
    public string? scenarioCard;

    public string ScenarioId => scenarioId.ToString(CultureInfo.InvariantCulture);

    public string ScanarioName => scenarioName;

    public eScenarioType ScenarioType => scenarioType;

    public string? ScenarioIcon => scenarioIcon;

    public string? ScenarioCard => scenarioCard;

    public void LoadIcon() => scenarioIcon ??= iconTexturePath;

    public void UnloadIcon() => scenarioIcon = null;

    public void LoadScenarioCard() => scenarioCard ??= cardTexturePath;

    public void UnloadCardTexture() => scenarioCard = null;
}
