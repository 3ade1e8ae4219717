namespace Brindlecut.Activities;

/// <summary>The side of the drawing state its controller writes; a tool state that is not one is stored as none.</summary>
public interface IWritableDrawingActivityState
{
    object? ToolState { get; set; }

    ImageState WritableDrawingCanvasState { get; set; }

    eDrawingState DrawingState { get; set; }

    void AddColourUsed(eDrawingColour zColour);
}
