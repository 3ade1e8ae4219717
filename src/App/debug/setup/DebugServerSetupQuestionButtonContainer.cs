/*
 * Holds the parts of one question row together. Wire finds the buttons and labels and hands the
 * buttons the setup area, SetQuestionId tells them which question they act on, and the other
 * setters show the question's values. Wire has to come before the setters, because a setter
 * silently skips a part that has not been found.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>One question row: its number, use switch, round, scenario and remove buttons.</summary>
public class DebugServerSetupQuestionButtonContainer : SceneComponent
{
    public int questionId;
    public DebugServerSetupAreaView? setupView;
    public UILabel? questionNumberLabel;
    public DebugServerSetupQuestionToggleButton? toggleButton;
    public DebugServerSetupQuestionScenarioButton? scenarioButton;
    public DebugServerSetupQuestionRoundButton? roundButton;
    public DebugServerSetupRemoveQuestionButton? removeButton;

    /// <summary>A clone finds its own buttons among its children, inactive ones included.</summary>
    public void Wire()
    {
        toggleButton = SceneObject.GetComponentInChildren<DebugServerSetupQuestionToggleButton>(true);
        scenarioButton = SceneObject.GetComponentInChildren<DebugServerSetupQuestionScenarioButton>(true);
        roundButton = SceneObject.GetComponentInChildren<DebugServerSetupQuestionRoundButton>(true);
        removeButton = SceneObject.GetComponentInChildren<DebugServerSetupRemoveQuestionButton>(true);
        // Looked up by name, because the scenario and round buttons have labels of their own that
        // a search by type could return instead.
        questionNumberLabel = SceneObject.Children.FirstOrDefault(c => c.Name == "Number")?.GetComponent<UILabel>();
        if (scenarioButton != null)
            scenarioButton.scenarioLabel = scenarioButton.SceneObject.GetComponentInChildren<UILabel>(true);
        if (roundButton != null)
            roundButton.roundLabel = roundButton.SceneObject.GetComponentInChildren<UILabel>(true);
        // The buttons get the area as it is now, so setupView must be set before Wire; a later
        // change to it does not reach them.
        foreach (var button in new DebugServerSetupButton?[] { toggleButton, scenarioButton, roundButton, removeButton })
        {
            if (button != null)
                button.setupView = setupView;
        }
    }

    public void SetQuestionId(int zQuestionId)
    {
        questionId = zQuestionId;
        if (toggleButton != null)
            toggleButton.questionId = zQuestionId;
        if (scenarioButton != null)
            scenarioButton.questionId = zQuestionId;
        if (roundButton != null)
            roundButton.questionId = zQuestionId;
        if (removeButton != null)
            removeButton.questionId = zQuestionId;
    }

    /// <summary>
    /// Display only: the number is the row's place in the list, while the buttons report the
    /// question id.
    /// </summary>
    public void SetQuestionNumber(int zNumber)
    {
        if (questionNumberLabel != null)
            questionNumberLabel.text = zNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetRoundType(RoundTypeEnumUtil.eRoundType zRoundType) => roundButton?.SetRound(zRoundType);

    public void SetScenarioType(Scenario.eScenarioType zScenario) => scenarioButton?.SetScenario(zScenario);

    public void SetToggle(bool zOn)
    {
        // Set directly, not through HandleToggle, so that showing the model's value does not
        // report a click to the area.
        if (toggleButton != null)
            toggleButton.toggled = zOn;
    }
}
