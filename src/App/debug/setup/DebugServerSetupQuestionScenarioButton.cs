/*
 * Shows the question's scenario, and a click asks the setup area to open the scenario choices for
 * questionId.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>A question row's scenario button: its label names the scenario.</summary>
public class DebugServerSetupQuestionScenarioButton : DebugServerSetupButton
{
    public UILabel? scenarioLabel;
    public int questionId;

    /// <summary>
    /// Changes the label alone, not the model; without a label it does nothing.
    /// </summary>
    public void SetScenario(Scenario.eScenarioType zScenario)
    {
        if (scenarioLabel != null)
            scenarioLabel.text = DebugServerSetupLabels.ScenarioName(zScenario);
    }

    protected override void HandleClicked() => setupView?.OpenScenarios(questionId);
}
