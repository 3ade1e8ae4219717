/*
 * Dispatches in two steps: the sealed override enters the general GUI processor, and subclasses
 * choose their overload on the pass screen's processor.
 */
namespace Brindlecut.Workshop;

/// <summary>Base of the pass-and-play pass screen's requests.</summary>
public abstract class PassPlayPassScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayPassScreenRequestProcessor zRequestProcessor);
}
