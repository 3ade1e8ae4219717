/*
 * Keeps the serialised state of one drawing activity. The public properties only read, and changes
 * go through the explicitly implemented writable interface, so code holding the plain class cannot
 * make them by accident. A new state starts with default tools, no stroke in progress and no
 * colours used.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>The drawing activity: tools, the canvas's image id, whether a stroke runs, the colours used.</summary>
public class DrawingActivityState : ActivityState, IWritableDrawingActivityState
{
    [JsonProperty]
    private DrawingActivityToolState? toolState = new();

    /// <summary>
    /// Each new state gets a fresh GUID as its image id, so two drawings do not share one canvas
    /// image.
    /// </summary>
    [JsonProperty]
    private ImageState drawingCanvasState = new(Guid.NewGuid().ToString("D"));

    [JsonProperty]
    private eDrawingState drawingState = eDrawingState.NOT_DRAWING;

    [JsonProperty]
    private List<eDrawingColour> coloursUsed = new();

    public DrawingActivityState()
        : base(eActivityType.DRAWING)
    {
    }

    public DrawingActivityToolState ToolState => toolState!;

    public ImageState DrawingCanvasState => drawingCanvasState;

    public eDrawingState DrawingState => drawingState;

    public IReadOnlyList<eDrawingColour> ColoursUsed => coloursUsed;

    object? IWritableDrawingActivityState.ToolState
    {
        get => toolState;
        set => toolState = value as DrawingActivityToolState;
    }

    ImageState IWritableDrawingActivityState.WritableDrawingCanvasState
    {
        get => drawingCanvasState;
        set => drawingCanvasState = value;
    }

    eDrawingState IWritableDrawingActivityState.DrawingState
    {
        get => drawingState;
        set => drawingState = value;
    }

    void IWritableDrawingActivityState.AddColourUsed(eDrawingColour zColour)
    {
        // Keeps the list free of duplicates and in order of first use: RED, BLUE, RED leaves RED,
        // BLUE.
        if (!coloursUsed.Contains(zColour))
            coloursUsed.Add(zColour);
    }
}
