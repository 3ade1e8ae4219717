namespace Brindlecut.Workshop;

/// <summary>The kinds of challenge a creation answers.</summary>
public enum eUgcChallengeType
{
    NONE = 0,
    DRAWING = 1,
    WRITING = 2,
    DEBUG_EITHER = 99,
}
