/*
 * Holds the two joker counts that the view hands to its joker area, copied once from the
 * configuration and read-only to other classes afterwards.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The joker-earned screen and the joker counts before and after.</summary>
public class JokerEarnedScreenState : TransitioningGuiScreenState
{
    [JsonProperty]
    private int prevJokerNum;

    [JsonProperty]
    private int curJokerNum;

    public JokerEarnedScreenState()
        : base(eGuiScreenType.JOKER_EARNED)
    {
    }

    /// <summary>
    /// Chains to the parameterless constructor so the JOKER_EARNED type is set here too; a null
    /// configuration throws.
    /// </summary>
    public JokerEarnedScreenState(JokerEarnedScreenInitialConfiguration zConfiguration)
        : this()
    {
        prevJokerNum = zConfiguration.PrevJokerNum;
        curJokerNum = zConfiguration.CurJokerNum;
    }

    public int PrevJokerNum => prevJokerNum;

    public int CurJokerNum => curJokerNum;
}
