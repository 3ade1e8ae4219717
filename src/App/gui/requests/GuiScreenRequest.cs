namespace Brindlecut.Gui;

/// <summary>Base of the screen requests, processed by <see cref="GuiScreenRequestProcessor"/>.</summary>
public abstract class GuiScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(GuiScreenRequestProcessor zRequestProcessor);
}
