/*
 * Leads to the overload that reports the old game, clears it and starts the next.
 */
namespace Brindlecut.Workshop;

/// <summary>Starts a new pass-and-play game.</summary>
public sealed class PassPlayFinishedDrawingScreenRestartGameRequest : PassPlayFinishedDrawingScreenRequest
{
    public override void PerformProcessorHandshake(PassPlayFinishedDrawingScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
