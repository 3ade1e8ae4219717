/*
 * Leads to the overload that reports the completed game to telemetry and then has the worker
 * finish it.
 */
namespace Brindlecut.Workshop;

/// <summary>Ends the pass-and-play game.</summary>
public sealed class PassPlayFinishedDrawingScreenFinishGameRequest : PassPlayFinishedDrawingScreenRequest
{
    public override void PerformProcessorHandshake(PassPlayFinishedDrawingScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
