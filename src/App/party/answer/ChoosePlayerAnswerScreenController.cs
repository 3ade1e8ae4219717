/*
 * Writes the answer screen's state for callers: each method fetches the writable state, asserts
 * that it exists and sets one value. A call without that state fails.
 */
namespace Brindlecut.Party;

public class ChoosePlayerAnswerScreenController : GuiScreenController
{
    public void TriggerJokerFailEffect()
    {
        // Only the time is stored; ChooseAnswerUseJokerView notices the newer value and starts the
        // effect.
        var state = WritableScreen<IWritableChoosePlayerAnswerScreenState>();
        Dbg.Assert(state != null);
        state!.TimeOfLastJokerFailEffect = GameEngine.Time.Time;
    }

    public void ChangeAnswerScreenState(ChoosePlayerAnswerScreenState.eScreenFlowState zScreenFlowState)
    {
        var state = WritableScreen<IWritableChoosePlayerAnswerScreenState>();
        Dbg.Assert(state != null);
        state!.State = zScreenFlowState;
    }

    public void SetLeaveScreenState(bool zShouldLeaveScreen)
    {
        var state = WritableScreen<IWritableChoosePlayerAnswerScreenState>();
        Dbg.Assert(state != null);
        state!.ShouldLeaveScreen = zShouldLeaveScreen;
    }
}
