namespace Brindlecut.Workshop;

/// <summary>Starts (or resumes) a writing creation for a challenge.</summary>
public sealed class UgcStartWritingCreationRequest(eUgcCreationGenesis zGenesis, string zChallengeId) : UGCRequest
{
    public eUgcCreationGenesis Genesis { get; } = zGenesis;

    public string ChallengeId { get; } = zChallengeId;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
