using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>The state of a drawing activity.</summary>
public class DrawingActivityState : ActivityState
{
    [JsonProperty]
    private eDrawingState drawingState = eDrawingState.NOT_DRAWING;
    [JsonProperty]
    private DrawingActivityToolState toolState = new();

    public DrawingActivityState()
        : base(eActivityType.DRAWING)
    {
    }

    public eDrawingState DrawingState => drawingState;

    public DrawingActivityToolState ToolState => toolState;

    internal void SetDrawingState(eDrawingState zState) => drawingState = zState;
}
