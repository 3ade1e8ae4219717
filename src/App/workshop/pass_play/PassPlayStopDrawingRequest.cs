namespace Brindlecut.Workshop;

/// <summary>Ends the drawing turn: the canvas becomes the picture.</summary>
public sealed class PassPlayStopDrawingRequest : PassPlayRequest
{
    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
