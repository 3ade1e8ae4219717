namespace Brindlecut.Gui;

/// <summary>The name typed on the name entry screen.</summary>
public sealed class GUINameInputUpdateRequest(string zName) : GUIRequest
{
    public string Name { get; } = zName;

    public override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
