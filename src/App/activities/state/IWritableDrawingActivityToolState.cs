namespace Brindlecut.Activities;

/// <summary>The side of the tool state the drawing activity controller writes.</summary>
public interface IWritableDrawingActivityToolState
{
    eDrawingToolType CurrentTool { get; set; }

    eDrawingToolSize? CurrentToolSize { get; set; }

    eDrawingColour? CurrentColour { get; set; }

    eColourPaletteType CurrentColourPaletteType { get; set; }
}
