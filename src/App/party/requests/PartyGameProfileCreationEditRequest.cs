namespace Brindlecut.Party;

/// <summary>The console reopens the profile for editing.</summary>
public sealed class PartyGameProfileCreationEditRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
