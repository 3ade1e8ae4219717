/*
 * Seals the general GUI handshake and adds a narrower one, so a concrete request need only name
 * the finished-drawing processor.
 */
namespace Brindlecut.Workshop;

/// <summary>Base of the pass-and-play finished-drawing screen's requests.</summary>
public abstract class PassPlayFinishedDrawingScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayFinishedDrawingScreenRequestProcessor zRequestProcessor);
}
