namespace Brindlecut.Party;

/// <summary>Sends the confirmed profile to the console.</summary>
public sealed class PartyGameProfileSendToServerRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
