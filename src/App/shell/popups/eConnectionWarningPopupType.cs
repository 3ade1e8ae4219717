namespace Brindlecut.Shell;

/// <summary>What a connection warning popup warns of.</summary>
public enum eConnectionWarningPopupType
{
    NONE = -1,
    WIFI = 0,
    NO_VORN = 1,
    NO_ROOM = 2,
    GAME_IN_PROGRESS = 3,
}
