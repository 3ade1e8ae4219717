/*
 * Signals the start without data; its class alone tells the flow processor what happened.
 */
namespace Brindlecut.Party;

/// <summary>The console started the game.</summary>
public sealed class PartyGameStartRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
