/*
 * Routes the screen's requests in two steps: the sealed overload hands any of them to the GUI
 * processor, and each concrete request then picks its own ProcessRequest overload.
 */
namespace Brindlecut.Party;

/// <summary>Base of the party continue screen's requests.</summary>
public abstract class PartyContinueScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zRequestProcessor);
}
