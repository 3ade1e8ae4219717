namespace Brindlecut.Gui;

/// <summary>Opens an overlay, with the configuration it starts with (may be none).</summary>
public sealed class GuiOpenOverlayRequest(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfiguration = null) : GuiOverlayRequest
{
    public eGuiOverlayType OverlayType { get; } = zOverlayType;

    public GuiOverlayInitialConfiguration? InitialConfiguration { get; } = zInitialConfiguration;

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
