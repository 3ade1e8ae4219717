/*
 * Remembers the inputs the choose-answer screen last worked from, so that a caller can tell
 * whether they have changed since. Set copies the current values from the shared party state and
 * the question resources. IsDifferent compares that copy with the live values and stores nothing,
 * so it keeps reporting the same change until Set is called again.
 */
namespace Brindlecut.Party;

/// <summary>What the choose-answer screen last showed: question, round, flow, joker and answer count.</summary>
public class ChoosePlayerAnswerScreenViewInfo
{
    public int scenario = -1;
    public RoundTypeEnumUtil.eRoundType roundType = RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE;
    public int questionIndex = -1;
    public ChoosePlayerAnswerScreenState.eScreenFlowState screenState = ChoosePlayerAnswerScreenState.eScreenFlowState.IN;
    public bool jokerUsed;
    /// <summary>
    /// A count is never -1, so IsDifferent returns true until the first Set.
    /// </summary>
    public int numAnswers = -1;

    private static StateManager States => StateManager.Instance!;

    public void Set(ChoosePlayerAnswerScreenState.eScreenFlowState zState)
    {
        var party = States.AppState.PartyGameState;
        scenario = (int)party.CurrentScenario;
        roundType = party.CurrentRoundType;
        questionIndex = party.CurrentQuestionId;
        screenState = zState;
        jokerUsed = party.JokerUsed;
        numAnswers = States.QuestionResourcesState.AnswerImages.Count;
    }

    public bool IsDifferent(ChoosePlayerAnswerScreenState.eScreenFlowState zState)
    {
        var party = States.AppState.PartyGameState;
        return scenario != (int)party.CurrentScenario || roundType != party.CurrentRoundType || questionIndex != party.CurrentQuestionId
            || screenState != zState || jokerUsed != party.JokerUsed || numAnswers != States.QuestionResourcesState.AnswerImages.Count;
    }
}
