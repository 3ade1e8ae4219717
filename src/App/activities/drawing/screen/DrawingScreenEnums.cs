namespace Brindlecut.Activities;

/// <summary>What the drawing screen's confirmation area shows.</summary>
public enum eDrawingScreenConfirmationAreaMode
{
    NONE = 0,
    SHOWING_TOOLS = 1,
    SHOWING_CONFIRM_FLICK = 2,
    HIDE_TOOLS = 3,
}

/// <summary>Why the drawing screen was opened.</summary>
public enum eDrawingScreenIntent
{
    NONE = 0,
    PARTY_GAME_TOP_DRAWER_DRAWING = 1,
    CHALLENGE_DRAWING = 2,
    PARTY_GAME_CANVAS_DRAWING = 3,
    PARTY_GAME_QUICK_DRAW_DRAWING = 4,
    PASS_PLAY_DRAWING = 5,
}

/// <summary>Whether the drawing screen shows the drawing in progress or a finished one.</summary>
public enum eDrawingScreenTextureMode
{
    NONE = 0,
    ONGOING_DRAWING = 1,
    COMPLETED_DRAWING = 2,
}
