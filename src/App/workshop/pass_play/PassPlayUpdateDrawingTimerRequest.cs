namespace Brindlecut.Workshop;

/// <summary>Sets the time left in the turn.</summary>
public sealed class PassPlayUpdateDrawingTimerRequest(float zDrawingTimer) : PassPlayRequest
{
    public float DrawingTimer { get; } = zDrawingTimer;

    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
