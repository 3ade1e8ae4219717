/*
 * Passes frame-rate requests on in two steps: the sealed overload hands the request to the general
 * overlay processor, and the abstract one lets each concrete request reach its own handler.
 */
namespace Brindlecut.Shell;

/// <summary>Base of the frame-rate display's requests.</summary>
public abstract class FramerateDisplayOverlayRequest : GuiOverlayRequest
{
    public sealed override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(FramerateDisplayOverlayRequestProcessor zRequestProcessor);
}
