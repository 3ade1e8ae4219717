namespace Brindlecut.Party;

/// <summary>Which button the party continue screen shows.</summary>
public enum ePartyContinueScreenMode
{
    NONE = 0,
    SHOWING_CONTINUE_BUTTON = 1,
    SHOWING_START_BUTTON = 2,
}
