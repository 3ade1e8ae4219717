/*
 * Carries no id: the flow processor looks up the local player's drawing when it runs.
 */
namespace Brindlecut.Party;

/// <summary>Sends the local player's drawing.</summary>
public sealed class PartyGameSendDrawingRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
