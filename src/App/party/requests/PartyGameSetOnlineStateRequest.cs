/*
 * Carries the new online flag to the flow request processor, passing itself with its concrete type
 * for handling.
 */
namespace Brindlecut.Party;

/// <summary>Whether the console game is online.</summary>
public sealed class PartyGameSetOnlineStateRequest(bool zOnline) : PartyGameFlowRequest
{
    public bool Online { get; set; } = zOnline;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
