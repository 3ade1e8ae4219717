namespace Brindlecut.Workshop;

/// <summary>Throws away the shelved creation of the type.</summary>
public sealed class UgcClearShelvedCreationRequest(eUgcChallengeType zChallengeType) : UGCRequest
{
    public eUgcChallengeType ChallengeType { get; } = zChallengeType;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
