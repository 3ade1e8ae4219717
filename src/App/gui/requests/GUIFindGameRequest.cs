namespace Brindlecut.Gui;

/// <summary>Looks for the real console rather than the simulated one.</summary>
public sealed class GUIFindGameRequest : GUIRequest
{
    public override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
