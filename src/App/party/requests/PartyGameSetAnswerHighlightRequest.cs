/*
 * Carries the id of the answer to highlight, and the handshake hands it to the flow processor.
 */
namespace Brindlecut.Party;

/// <summary>Highlights an answer card.</summary>
public sealed class PartyGameSetAnswerHighlightRequest(int zAnswerId) : PartyGameFlowRequest
{
    public int AnswerId { get; set; } = zAnswerId;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
