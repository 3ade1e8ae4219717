/*
 * Routes take-photo requests in two steps: the sealed handshake hands them to the GUI processor,
 * and the abstract one lets a subclass pick its own overload in TakePhotoScreenRequestProcessor.
 */
namespace Brindlecut.Activities;

/// <summary>Base of the take-photo screen's requests.</summary>
public abstract class TakePhotoScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(TakePhotoScreenRequestProcessor zRequestProcessor);
}
