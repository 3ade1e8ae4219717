namespace Brindlecut.Gui;

/// <summary>Ends a process that blocked all GUI input.</summary>
public sealed class ClearGuiBlockingAsyncProcessRequest(string zIdentifier) : GUIRequest
{
    public string Identifier { get; } = zIdentifier;

    public override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
