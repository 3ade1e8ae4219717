namespace Brindlecut.Workshop;

/// <summary>What the pass-and-play pass screen asks of the players; NONE is 7, not 0.</summary>
public enum ePassPlayPassScreenState
{
    START_GAME = 0,
    FIRST_DRAW = 1,
    DRAW_FINISH = 2,
    TWO_PASS = 3,
    SHOW_DRAWING = 4,
    TIMED_PASS = 5,
    TIMED_START_DRAWING = 6,
    NONE = 7,
}
