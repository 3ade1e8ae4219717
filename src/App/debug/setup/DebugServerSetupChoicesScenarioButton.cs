/*
 * A click hands this button's scenario type to the setup area.
 */
namespace Brindlecut.Debug;

public class DebugServerSetupChoicesScenarioButton : DebugServerSetupButton
{
    public Scenario.eScenarioType scenarioType;

    protected override void HandleClicked() => setupView?.ScenarioChosen(scenarioType);
}
