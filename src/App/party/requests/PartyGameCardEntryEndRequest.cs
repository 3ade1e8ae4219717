namespace Brindlecut.Party;

/// <summary>The card step ended with this card.</summary>
public sealed class PartyGameCardEntryEndRequest(string zCardId) : PartyGameFlowRequest
{
    public string CardId { get; set; } = zCardId;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
