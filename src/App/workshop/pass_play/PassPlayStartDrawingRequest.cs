namespace Brindlecut.Workshop;

/// <summary>Starts a drawing turn over the current picture.</summary>
public sealed class PassPlayStartDrawingRequest : PassPlayRequest
{
    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
