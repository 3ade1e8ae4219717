/*
 * Carries the joker counts from before and after an award to the joker-earned screen, whose state
 * copies both in its constructor.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>How the JOKER_EARNED screen starts.</summary>
public class JokerEarnedScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    /// <summary>
    /// The attribute makes Json.NET include this private field.
    /// </summary>
    [JsonProperty]
    private int prevJokerNum;

    [JsonProperty]
    private int curJokerNum;

    /// <summary>
    /// Leaves both counts at 0 until Json.NET fills them in.
    /// </summary>
    public JokerEarnedScreenInitialConfiguration()
    {
    }

    public JokerEarnedScreenInitialConfiguration(int zPrevJokerNum, int zCurJokerNum)
    {
        prevJokerNum = zPrevJokerNum;
        curJokerNum = zCurJokerNum;
    }

    public int PrevJokerNum => prevJokerNum;

    public int CurJokerNum => curJokerNum;
}
