namespace Brindlecut.Gui;

/// <summary>Plays an overlay's intro again from the start with the given configuration.</summary>
public sealed class GuiForceOverlayInitialiseRequest(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfiguration) : GuiOverlayRequest
{
    public eGuiOverlayType OverlayType { get; } = zOverlayType;

    public GuiOverlayInitialConfiguration? InitialConfiguration { get; } = zInitialConfiguration;

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
