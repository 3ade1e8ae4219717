/*
 * Carries a challenge type to the processor, which has the creation controller set that type's
 * suggestion; no creation is touched.
 */
namespace Brindlecut.Workshop;

/// <summary>Moves the suggestion of the type on.</summary>
public sealed class UGCCreateChallengeAreaChangeChallengeRequest(eUgcChallengeType zChallengeType) : UGCRequest
{
    public eUgcChallengeType ChallengeType { get; } = zChallengeType;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
