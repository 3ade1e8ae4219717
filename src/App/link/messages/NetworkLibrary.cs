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

    [Flags]
    public enum eEnabledUgcState
    {
        DISABLED_ONLINE = 1,
        DISABLED_INSTALLING = 2,
        DISABLED_FIRST_RUN = 4,
        DISABLED_UNSPECIFIED_REASON = 8,
    }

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
}
