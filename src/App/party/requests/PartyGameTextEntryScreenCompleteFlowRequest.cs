namespace Brindlecut.Party;

/// <summary>Finishes the typed answer and sends it.</summary>
public sealed class PartyGameTextEntryScreenCompleteFlowRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
