/*
 * Carries a timer state, READY, RUNNING or FINISHED, to PassPlayRequestProcessor; the seconds left
 * travel separately in PassPlayUpdateDrawingTimerRequest.
 */
namespace Brindlecut.Workshop;

/// <summary>Sets the state of the turn's timer.</summary>
public sealed class PassPlaySetDrawingTimerRequest(PassPlayState.eDrawingTimerState zTimerState) : PassPlayRequest
{
    public PassPlayState.eDrawingTimerState TimerState { get; } = zTimerState;

    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
