/*
 * Maps each drawing colour to a Color by way of Of, which scales byte channels to the range 0 to
 * 1.
 */
namespace Brindlecut.Activities;

/// <summary>The opaque colour of each drawing colour; unknown colours draw black.</summary>
public static class ColourUtil
{
    public static Color GetColour(eDrawingColour zColour) => zColour switch
    {
        eDrawingColour.RED => Of(243, 60, 43),
        eDrawingColour.YELLOW => Of(255, 235, 4),
        eDrawingColour.BLUE => Of(32, 63, 230),
        eDrawingColour.PINK => Of(220, 164, 142),
        eDrawingColour.BROWN => Of(114, 75, 43),
        eDrawingColour.GREY => Of(143, 144, 146),
        eDrawingColour.DARK_PINK => Of(183, 100, 167),
        eDrawingColour.GREEN => Of(0, 164, 81),
        eDrawingColour.PURPLE => Of(103, 45, 135),
        eDrawingColour.ORANGE => Of(245, 146, 27),
        eDrawingColour.WHITE => Of(255, 255, 255),
        eDrawingColour.KHAKI => Of(162, 119, 75),
        eDrawingColour.TURQUOISE => Of(20, 218, 255),
        _ => Of(0, 0, 0),
    };

    /// <summary>
    /// The float divisor matters, as integer division would turn every channel below 255 into 0.
    /// For RED, 243, 60 and 43 become about 0.953, 0.235 and 0.169.
    /// </summary>
    private static Color Of(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
