namespace Brindlecut.Activities;

/// <summary>Sets the size of the tool in hand.</summary>
public sealed class ChangeDrawingToolSizeRequest(eDrawingToolSize zToolSize) : ActivityRequest
{
    public eDrawingToolSize ToolSize { get; } = zToolSize;

    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
