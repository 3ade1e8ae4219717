/*
 * Routes requests by double dispatch: the sealed handshake reaches the general processor, the
 * abstract one this screen's own processor.
 */
namespace Brindlecut.Party;

/// <summary>Base of the choose-answer screen's requests.</summary>
public abstract class ChooseAnswerScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(ChooseAnswerScreenRequestProcessor zRequestProcessor);
}
