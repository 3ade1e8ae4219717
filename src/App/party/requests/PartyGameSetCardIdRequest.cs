namespace Brindlecut.Party;

/// <summary>The card highlighted on the card entry screen.</summary>
public sealed class PartyGameSetCardIdRequest(string zCardId) : PartyGameFlowRequest
{
    public string CardId { get; set; } = zCardId;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
