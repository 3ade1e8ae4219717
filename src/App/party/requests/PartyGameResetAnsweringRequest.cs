namespace Brindlecut.Party;

/// <summary>A new question: nothing of it has been sent or used yet.</summary>
public sealed class PartyGameResetAnsweringRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
