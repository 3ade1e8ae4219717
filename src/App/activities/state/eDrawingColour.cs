/*
 * Names the drawing colours; ColourUtil turns them into RGB, with NONE and BLACK both giving
 * black.
 */
namespace Brindlecut.Activities;

/// <summary>The drawing colours.</summary>
public enum eDrawingColour
{
    NONE = 0,
    BLACK = 1,
    RED = 2,
    YELLOW = 3,
    BLUE = 4,
    PINK = 5,
    BROWN = 6,
    GREY = 7,
    DARK_PINK = 8,
    GREEN = 9,
    PURPLE = 10,
    ORANGE = 11,
    WHITE = 12,
    KHAKI = 13,
    TURQUOISE = 14,
}
