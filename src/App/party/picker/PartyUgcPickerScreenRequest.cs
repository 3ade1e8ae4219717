/*
 * Routes picker requests in two steps: the sealed handshake hands over to the general processor,
 * the abstract one to the picker's own.
 */
namespace Brindlecut.Party;

/// <summary>Base of the creation picker screen's requests.</summary>
public abstract class PartyUgcPickerScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyUgcPickerScreenRequestProcessor zRequestProcessor);
}
