namespace Brindlecut.Party;

/// <summary>The console asks for the profile.</summary>
public sealed class PartyGameProfileCreationStartRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
