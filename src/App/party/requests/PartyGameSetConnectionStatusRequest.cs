namespace Brindlecut.Party;

/// <summary>The quality of the link to the console.</summary>
public sealed class PartyGameSetConnectionStatusRequest(ePartyGameConnectionStatus zStatus) : PartyGameFlowRequest
{
    public ePartyGameConnectionStatus Status { get; set; } = zStatus;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
