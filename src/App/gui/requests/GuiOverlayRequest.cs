namespace Brindlecut.Gui;

/// <summary>Base of the overlay requests, processed by <see cref="GuiOverlayRequestProcessor"/>.</summary>
public abstract class GuiOverlayRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(GuiOverlayRequestProcessor zRequestProcessor);
}
