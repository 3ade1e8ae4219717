/*
 * Holds the answer screen's flow step, leave flag and last joker-fail time.
 * ChoosePlayerAnswerScreenController writes them through the writable interface, and the views
 * read them on each refresh.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The answer choice: the screen's flow and when the joker-fail effect last played.</summary>
public class ChoosePlayerAnswerScreenState : TransitioningGuiScreenState, IWritableChoosePlayerAnswerScreenState
{
    /// <summary>
    /// The step decides what is refreshed: cards in IN and ANSWERS_LEAVING, the flick hint only
    /// wanted in IN, the joker message shown in ENABLING_JOKER.
    /// </summary>
    public enum eScreenFlowState
    {
        IN = 0,
        ANSWERS_LEAVING = 1,
        ENABLING_JOKER = 2,
        NO_JOKER_NO_ANSWERS = 3,
    }

    /// <summary>
    /// Json.NET skips private fields unless they are marked, hence the attribute.
    /// </summary>
    [JsonProperty]
    private eScreenFlowState state = eScreenFlowState.IN;

    [JsonProperty]
    private bool shouldLeaveScreen;

    // the lowest finite float: never played
    [JsonProperty]
    private float timeOfLastJokerFailEffect = float.MinValue;

    public ChoosePlayerAnswerScreenState()
        : base(eGuiScreenType.CHOOSE_PLAYER_ANSWER)
    {
    }

    public eScreenFlowState State
    {
        get => state;
        set => state = value;
    }

    public bool ShouldLeaveScreen
    {
        get => shouldLeaveScreen;
        set => shouldLeaveScreen = value;
    }

    public float TimeOfLastJokerFailEffect
    {
        get => timeOfLastJokerFailEffect;
        set => timeOfLastJokerFailEffect = value;
    }
}
