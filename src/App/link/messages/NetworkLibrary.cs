/*
 * Holds constants and enumerations only, with no behaviour. The numbers are written out because
 * both ends of the link must agree on them, so a new member needs an unused number and existing
 * ones must keep theirs.
 */
namespace Brindlecut.Link;

/// <summary>The interface version of the link and the wire enumerations shared with the console.</summary>
public static class NetworkLibrary
{
    public const string Version = "2018-02-27-1649";
    public const string RunningAppName = "Orlimmet";

    public enum eDisconnectDisplayMessage
    {
        Default = 0,
        GameFull = 2,
        ConnectionFailed = 3,
        ConnectionRejected = 4,
        VersionDisparity = 5,
        OnlyOnePlayer = 6,
        ConnectionNotAllowed = 7,
    }

    /// <summary>
    /// The zero value is PAUSE, so an unset variable of this type reads as a pause, not as NONE.
    /// </summary>
    public enum ePauseMessageType
    {
        NONE = -1,
        PAUSE = 0,
        UNPAUSE = 1,
    }

    public enum AudioCodec
    {
        NotSet = -1,
        Speex = 0,
        Opus = 1,
    }

    /// <summary>
    /// Each bit is a reason for being disabled, and reasons combine: DISABLED_ONLINE with
    /// DISABLED_FIRST_RUN is 1 + 4 = 5.
    /// </summary>
    [Flags]
    public enum eEnabledUgcState
    {
        DISABLED_ONLINE = 1,
        DISABLED_INSTALLING = 2,
        DISABLED_FIRST_RUN = 4,
        DISABLED_UNSPECIFIED_REASON = 8,
    }

    /// <summary>
    /// One bit per type lets a single int hold a set, such as TopDrawer | PictureThis = 5. NoType
    /// has its own bit, 512, and is not zero.
    /// </summary>
    [Flags]
    public enum RoundType
    {
        TopDrawer = 1,
        Wendrop = 2,
        PictureThis = 4,
        CanvasOpinion = 8,
        WendropGC = 16,
        BlankYou = 32,
        MimicThis = 64,
        WouldYouRather = 128,
        QuickDraw = 256,
        NoType = 512,
    }

    /// <summary>
    /// The numbering has gaps (0, 6, 10, 13 and 26), so a received int may match no name.
    /// </summary>
    public enum eAction
    {
        NotSet = -1,
        Idle = 1,
        JokerScreen = 2,
        AnswerQuestion = 3,
        ContinueButton = 4,
        HoldingScreen = 5,
        Drawing = 7,
        TextEntry = 8,
        ScenarioTransition = 9,
        RoleCall = 11,
        TakeDrawingCanvasPhoto = 12,
        StartGameButtonPrompt = 14,
        EndOfGameMessage = 15,
        SendAnswer = 16,
        SendJoker = 17,
        SendTextEntry = 18,
        SendDrawing = 19,
        UGCSelection = 20,
        MessageCollection = 21,
        ActivityMessage = 22,
        MimicThis = 23,
        SendMimicThisPhoto = 24,
        QuickDrawTakePhoto = 25,
        QuickDrawDrawing = 27,
        SendQuickDrawDrawing = 28,
        Pause = 29,
        Unpause = 30,
        EditProfile = 31,
    }

    public enum eHoldingScreenType
    {
        NONE = 0,
        BLANK = 1,
        OTHER_PLAYER_CHOOSING_UGC = 2,
        OTHER_PLAYER_TAKING_PHOTO = 3,
        LOOK_AT_TV = 4,
        QUICK_DRAW = 5,
        CUSTOM_MESSAGE = 6,
        QUICK_DRAW_MESSAGE = 7,
        REJOIN = 8,
        STRING_HACKS = 99,
    }
}
