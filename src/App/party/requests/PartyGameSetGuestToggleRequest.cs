namespace Brindlecut.Party;

/// <summary>The guest switch of the profile flow.</summary>
public sealed class PartyGameSetGuestToggleRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
