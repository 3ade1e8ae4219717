namespace Brindlecut.Party;

/// <summary>Fills and sends a default profile instead of asking the player.</summary>
public sealed class PartyGameProfileSkipProfileRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
