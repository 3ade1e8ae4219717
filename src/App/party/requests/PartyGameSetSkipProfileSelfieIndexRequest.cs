namespace Brindlecut.Party;

/// <summary>Chooses which stored selfie stands in for the portrait when the profile is skipped.</summary>
public sealed class PartyGameSetSkipProfileSelfieIndexRequest(int zSelfieIndex) : PartyGameFlowRequest
{
    public int SelfieIndex { get; set; } = zSelfieIndex;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
