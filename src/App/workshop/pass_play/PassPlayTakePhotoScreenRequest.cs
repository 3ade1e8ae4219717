/*
 * Joins two dispatch steps: the sealed override serves GUIRequestProcessor, and each concrete
 * request implements the overload for this screen's own processor.
 */
namespace Brindlecut.Workshop;

/// <summary>Base of the pass-and-play photo screen's requests.</summary>
public abstract class PassPlayTakePhotoScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayTakePhotoScreenRequestProcessor zRequestProcessor);
}
