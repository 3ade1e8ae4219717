namespace Brindlecut.Workshop;

/// <summary>Sets the length of the game's drawing turns.</summary>
public sealed class PassPlaySetDrawingTimerDurationRequest(float zDrawingTimerDuration) : PassPlayRequest
{
    public float DrawingTimerDuration { get; } = zDrawingTimerDuration;

    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
