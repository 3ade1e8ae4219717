namespace Brindlecut.Activities;

/// <summary>The state of a drawing activity.</summary>
public class DrawingActivityState : ActivityState
{
    private eDrawingState drawingState = eDrawingState.NOT_DRAWING;
    private readonly DrawingActivityToolState toolState = new();

    public DrawingActivityState()
        : base(eActivityType.DRAWING)
    {
    }

    public eDrawingState DrawingState => drawingState;

    public DrawingActivityToolState ToolState => toolState;

    internal void SetDrawingState(eDrawingState zState) => drawingState = zState;
}
