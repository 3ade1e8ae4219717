/*
 * Turns the shelved creation into a completed one with the same id, then empties that type's place
 * on the shelf.
 */
namespace Brindlecut.Workshop;

/// <summary>Completes the shelved creation of the type.</summary>
public sealed class UgcVerifyShelvedCreationRequest(eUgcChallengeType zChallengeType) : UGCRequest
{
    public eUgcChallengeType ChallengeType { get; } = zChallengeType;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
