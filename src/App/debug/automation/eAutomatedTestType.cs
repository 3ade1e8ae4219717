namespace Brindlecut.Debug;

/// <summary>The kinds of automated test a build can run.</summary>
public enum eAutomatedTestType
{
    INVALID = 0,
    DEBUG_GAME_RAPID_TEST = 2,
    PLAY_GAME_SOAK_TEST = 3,
    UGC_TEST = 4,
    TAMSK = 9,
}
