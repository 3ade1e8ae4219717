namespace Brindlecut.Gui;

/// <summary>Ends any party game and clears the camera before the simulated console's setup screen.</summary>
public sealed class GUIDebugServerSetupMenuRequest : GUIRequest
{
    public override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
