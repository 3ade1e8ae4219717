namespace Brindlecut.Activities;

/// <summary>An undo press.</summary>
public sealed class DrawingActivityUndoRequest(bool zSuccess) : ActivityRequest
{
    /// <summary>The undo button was pressed while undo levels remained.</summary>
    public bool Success { get; } = zSuccess;

    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
