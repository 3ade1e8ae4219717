namespace Brindlecut.Party;

/// <summary>Whether the console's game takes players' creations, and why not.</summary>
public enum eUgcEnabledState
{
    INVALID = -1,
    ENABLED = 0,
    DISABLED_ONLINE = 1,
    DISABLED_INSTALLING = 2,
    DISABLED_FIRST_RUN = 3,
    DISABLED_UNSPECIFIED_REASON = 4,
}
