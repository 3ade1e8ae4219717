/*
 * Selects how SuperWideCorrector moves a vertical position on tall screens; NONE leaves it as it
 * is.
 */
namespace Brindlecut.Gui;

public enum eSuperWidePosCorrection
{
    NONE = 0,
    OFFSET_FROM_NEAREST_SCREEN_EDGE = 1,
    OFFSET_FROM_NEAREST_SAFE_AREA_EDGE = 2,
    SCALE_FROM_CENTER = 3,
    SHIFT_DOWN_BY_SAFE_TOP = 4,
    SHIFT_UP_BY_SAFE_BOTTOM = 5,
}
