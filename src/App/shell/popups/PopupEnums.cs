namespace Brindlecut.Shell;

/// <summary>Why a one-button popup is open; there is no value 0.</summary>
public enum eUnaryPopupIntent
{
    DISCONNECTION = 1,
    UGC_DISABLED = 2,
    PERMISSIONS_WARNING = 3,
    UGC_LIMIT = 4,
}

/// <summary>Why a two-button popup is open.</summary>
public enum eBinaryPopupIntent
{
    NONE = 0,
    DELETE_UGC_DRAWING = 1,
    SAVE_DRAWING_UGC = 2,
    DISCONNECT = 3,
    QUIT_PASS_PLAY = 4,
    JOIN_LEAVE_ONLINE_SERVER = 5,
    ATTACH_EITHER_UGC_SUGGESTION = 6,
    STOP_UGC_ACTIVITY = 7,
    ATTACH_DRAWING_UGC_SUGGESTION = 8,
    ATTACH_WRITING_UGC_SUGGESTION = 9,
    DELETE_UGC_WRITING = 10,
    MIC_PERMISSION = 11,
    PHOTO_PERMISSION = 12,
    QUIT_APP = 13,
}

/// <summary>What a connection warning popup warns of.</summary>
public enum eConnectionWarningPopupType
{
    NONE = -1,
    WIFI = 0,
    NO_VORN = 1,
    NO_ROOM = 2,
    GAME_IN_PROGRESS = 3,
}
