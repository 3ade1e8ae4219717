namespace Brindlecut.Workshop;

/// <summary>Marks the challenge screen's creation as the shelved one of the type.</summary>
public sealed class UGCChallengeScreenSetCompletedRequest(eUgcChallengeType zChallengeType) : UGCRequest
{
    public eUgcChallengeType ChallengeType { get; } = zChallengeType;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
