namespace Brindlecut.Party;

/// <summary>Whether own creations may be offered, and why not.</summary>
public sealed class PartyGameSetUgcEnabledRequest(eUgcEnabledState zState) : PartyGameFlowRequest
{
    public eUgcEnabledState State { get; set; } = zState;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
