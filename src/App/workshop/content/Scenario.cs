namespace Brindlecut.Workshop;

/// <summary>The scenarios (themes) a console game can set.</summary>
public class Scenario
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
}
