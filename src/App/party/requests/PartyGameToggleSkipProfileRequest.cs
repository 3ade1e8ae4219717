namespace Brindlecut.Party;

/// <summary>Switches skipping the profile entry on or off.</summary>
public sealed class PartyGameToggleSkipProfileRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
