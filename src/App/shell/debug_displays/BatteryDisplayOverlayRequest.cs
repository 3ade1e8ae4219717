/*
 * Dispatches twice: the sealed override hands the request to the general overlay processor as this
 * base type, and the abstract overload makes each subclass choose its own ProcessRequest overload.
 */
namespace Brindlecut.Shell;

/// <summary>Base of the battery display's requests.</summary>
public abstract class BatteryDisplayOverlayRequest : GuiOverlayRequest
{
    public sealed override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(BatteryDisplayOverlayRequestProcessor zRequestProcessor);
}
