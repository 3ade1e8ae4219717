namespace Brindlecut.Party;

/// <summary>The quality of the link to the console as the party game shows it.</summary>
public enum ePartyGameConnectionStatus
{
    NONE = 0,
    GOOD = 1,
    BAD = 2,
}
