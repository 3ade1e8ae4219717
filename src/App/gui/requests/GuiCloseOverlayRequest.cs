/*
 * Names the overlay to close by its type; the overlay processor closes it and then checks the
 * camera settings.
 */
namespace Brindlecut.Gui;

/// <summary>Closes an overlay.</summary>
public sealed class GuiCloseOverlayRequest(eGuiOverlayType zOverlayType) : GuiOverlayRequest
{
    public eGuiOverlayType OverlayType { get; } = zOverlayType;

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
