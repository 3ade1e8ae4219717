/*
 * Gives write access to the choose-answer screen's flow state, leave flag and joker-fail time.
 */
namespace Brindlecut.Party;

public interface IWritableChoosePlayerAnswerScreenState : IWritableGuiScreenState
{
    ChoosePlayerAnswerScreenState.eScreenFlowState State { get; set; }

    bool ShouldLeaveScreen { get; set; }

    float TimeOfLastJokerFailEffect { get; set; }
}
