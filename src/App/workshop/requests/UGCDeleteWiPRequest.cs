namespace Brindlecut.Workshop;

/// <summary>Throws away the shelved creation of the type and moves its suggestion on.</summary>
public sealed class UGCDeleteWiPRequest(eUgcChallengeType zChallengeType) : UGCRequest
{
    public eUgcChallengeType ChallengeType { get; } = zChallengeType;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
