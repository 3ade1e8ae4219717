namespace Brindlecut.Party;

/// <summary>What the wait screen shows.</summary>
public enum eWaitScreenType
{
    NONE = 0,
    BLANK = 1,
}
