/*
 * Clears the answer images through the question resources, leaving the typed answer alone.
 */
namespace Brindlecut.Party;

/// <summary>Empties the answer images.</summary>
public sealed class PartyGameClearAnswerImagesRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
