namespace Brindlecut.Workshop;

/// <summary>The background catalogue resource: the scenarios and the screens' backgrounds.</summary>
public class AppBackgroundData
{
    public List<Scenario> scenarios = new();
    public List<AppBackground> backgrounds = new();
}

/// <summary>A scenario's colour, a setting of the catalogue's scene component.</summary>
public class ScenarioColourInfo(Scenario.eScenarioType zScenario, Color zColour)
{
    public Scenario.eScenarioType scenario = zScenario;
    public Color scenarioColor = zColour;
}
