/*
 * Carries a challenge id to PassPlayRequestProcessor; the handshake passes the concrete type,
 * which selects the matching ProcessRequest overload.
 */
namespace Brindlecut.Workshop;

/// <summary>Sets the game's challenge.</summary>
public sealed class PassPlaySetChallengeIdRequest(string zChallengeId) : PassPlayRequest
{
    public string ChallengeId { get; } = zChallengeId;

    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
