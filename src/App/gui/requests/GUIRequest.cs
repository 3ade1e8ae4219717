namespace Brindlecut.Gui;

/// <summary>Base of the requests of the GUI; its concrete requests reach <see cref="GUIRequestProcessor"/>.</summary>
public abstract class GUIRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor);
}
