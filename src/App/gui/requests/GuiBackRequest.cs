namespace Brindlecut.Gui;

/// <summary>Back from any screen: the screen goes to INITIAL, the back stack stays as it is.</summary>
public sealed class GuiBackRequest : GUIRequest
{
    public override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
