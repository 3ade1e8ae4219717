/*
 * Carries a palette choice to the drawing controller and maps between tools and palettes.
 */
namespace Brindlecut.Activities;

/// <summary>Changes which colour buttons the drawing screen shows.</summary>
public sealed class ChangeDrawingColourPaletteRequest(eColourPaletteType zPaletteType) : ActivityRequest
{
    public eColourPaletteType PaletteType { get; } = zPaletteType;

    /// <summary>
    /// The names do not line up: the SPRAY tool goes with the BRUSH palette, and the BRUSH tool
    /// with PENCIL.
    /// </summary>
    public static eColourPaletteType ConvertToPaletteTypeFromToolType(eDrawingToolType zTool) => zTool switch
    {
        eDrawingToolType.SPRAY => eColourPaletteType.BRUSH,
        eDrawingToolType.BRUSH => eColourPaletteType.PENCIL,
        _ => eColourPaletteType.NONE,
    };

    /// <summary>
    /// Undoes the mapping above for SPRAY and BRUSH only; ERASER becomes NONE there and comes back
    /// as NONE.
    /// </summary>
    public static eDrawingToolType ConvertToDrawingToolFromPaletteType(eColourPaletteType zPalette) => zPalette switch
    {
        eColourPaletteType.BRUSH => eDrawingToolType.SPRAY,
        eColourPaletteType.PENCIL => eDrawingToolType.BRUSH,
        _ => eDrawingToolType.NONE,
    };

    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
