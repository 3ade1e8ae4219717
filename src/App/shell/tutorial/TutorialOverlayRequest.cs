/*
 * Routes a tutorial overlay request by double dispatch: the sealed override hands it to the
 * general processor, and the abstract overload lets a concrete request pick its own ProcessRequest
 * overload on the tutorial processor.
 */
namespace Brindlecut.Shell;

/// <summary>Base of the tutorial overlay's requests.</summary>
public abstract class TutorialOverlayRequest : GuiOverlayRequest
{
    public sealed override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(TutorialOverlayRequestProcessor zRequestProcessor);
}
