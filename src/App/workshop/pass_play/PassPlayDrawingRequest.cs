/*
 * Carries the drawing state to the request processor; PassPlayInputHandler sends NOT_DRAWING with
 * it when a turn is stopped.
 */
namespace Brindlecut.Workshop;

/// <summary>Whether the current drawer has drawn.</summary>
public sealed class PassPlayDrawingRequest(PassPlayState.eDrawingState zDrawingState) : PassPlayRequest
{
    public PassPlayState.eDrawingState DrawingState { get; } = zDrawingState;

    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
