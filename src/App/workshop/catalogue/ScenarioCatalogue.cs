namespace Brindlecut.Workshop;

/// <summary>
/// The scenarios of this build: the number the console and the challenge catalogue use for each, and its name
/// string. A table of our own, ready before any scene object, since the challenge catalogue is read while the
/// state holder is still being made.
/// </summary>
public static class ScenarioCatalogue
{
    public readonly record struct Entry(int ScenarioId, Scenario.eScenarioType ScenarioType, string ScenarioName);

    // the console numbers a scenario by its type's number
    private static readonly Entry[] s_entries =
    [
        new(1, Scenario.eScenarioType.INTO_THE_WILD, "Scenario_IntoTheWild"),
        new(2, Scenario.eScenarioType.BACK_TO_SCHOOL, "Scenario_BackToSchool"),
        new(3, Scenario.eScenarioType.TRAVEL, "Scenario_Travel"),
        new(4, Scenario.eScenarioType.ROCK, "Scenario_Rock"),
        new(5, Scenario.eScenarioType.FEAR, "Scenario_Fear"),
        new(6, Scenario.eScenarioType.LOVE, "Scenario_Love"),
        new(7, Scenario.eScenarioType.FUNFAIR, "Scenario_Funfair"),
        new(8, Scenario.eScenarioType.CRIME, "Scenario_Crime"),
        new(9, Scenario.eScenarioType.HOME_LIFE, "Scenario_HomeLife"),
        new(10, Scenario.eScenarioType.CREATIVITY, "Scenario_Creativity"),
    ];

    public static IReadOnlyList<Entry> Entries => s_entries;

    /// <summary>The type of the first scenario of that number; into the wild for a number no scenario has.</summary>
    public static Scenario.eScenarioType GetScenarioType(int zScenarioId)
    {
        foreach (var entry in s_entries)
        {
            if (entry.ScenarioId == zScenarioId)
                return entry.ScenarioType;
        }
        return Scenario.eScenarioType.INTO_THE_WILD;
    }

    public static Entry? Find(Scenario.eScenarioType zType)
    {
        foreach (var entry in s_entries)
        {
            if (entry.ScenarioType == zType)
                return entry;
        }
        return null;
    }
}
