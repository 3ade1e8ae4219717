/*
 * Carries one change of presentation to the options overlay. The inherited handshake passes the
 * request to the general overlay processor, and the overload typed for the options processor leads
 * to the ProcessRequest that sets the mode.
 */
namespace Brindlecut.Shell;

/// <summary>Asks the options overlay to change its presentation.</summary>
public sealed class OptionsOverlayRequest(OptionsOverlayRequest.eType zType) : GuiOverlayRequest
{
    public enum eType
    {
        NONE = 0,
        DO_SOMETHING = 1,
        GO_FULL_SCREEN = 2,
        GO_TOP_BAR_ONLY = 3,
    }

    public OptionsOverlayRequest.eType Type { get; set; } = zType;

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public void PerformProcessorHandshake(OptionsOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
