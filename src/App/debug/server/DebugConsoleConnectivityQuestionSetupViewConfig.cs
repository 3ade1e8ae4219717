/*
 * Holds what one question row picked: number, scenario, round type and whether the question is
 * used. The constructor's number is only a start value, as QuestionId can be set later. A new row
 * is a used portrait question in INTO_THE_WILD.
 */
namespace Brindlecut.Debug;

/// <summary>One question row of the setup screen.</summary>
public class DebugConsoleConnectivityQuestionSetupViewConfig(int zQuestionNumber)
{
    private int questionId = zQuestionNumber;
    private Workshop.Scenario.eScenarioType scenario = Workshop.Scenario.eScenarioType.INTO_THE_WILD;
    private RoundTypeEnumUtil.eRoundType roundType = RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT;
    private bool useQuestion = true;

    public int QuestionId { get => questionId; set => questionId = value; }

    public Workshop.Scenario.eScenarioType Scenario { get => scenario; set => scenario = value; }

    public RoundTypeEnumUtil.eRoundType RoundType { get => roundType; set => roundType = value; }

    public bool UseQuestion { get => useQuestion; set => useQuestion = value; }
}
