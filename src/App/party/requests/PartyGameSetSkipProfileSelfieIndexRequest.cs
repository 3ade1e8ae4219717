namespace Brindlecut.Party;

/// <summary>Chooses which stored selfie stands in for the portrait when the profile is skipped.</summary>
public sealed class PartyGameSetSkipProfileSelfieIndexRequest(int zSelfieIndex) : PartyGameRequest
{
    public int SelfieIndex { get; } = zSelfieIndex;

    public override void PerformProcessorHandshake(PartyGameRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
