namespace Brindlecut.Activities;

/// <summary>One stroke event of the drawing screen.</summary>
public sealed class DrawingActivityDrawRequest(DrawingScreenDrawEventArgs.eStrokeType zType, Vector2 zPos) : ActivityRequest
{
    public DrawingScreenDrawEventArgs.eStrokeType Type { get; } = zType;

    /// <summary>In the canvas's local coordinates.</summary>
    public Vector2 Pos { get; } = zPos;

    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
