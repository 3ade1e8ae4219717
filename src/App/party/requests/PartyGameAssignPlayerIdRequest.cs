/*
 * Brings the assigned id to the player details processor rather than the flow processor, as its
 * base type decides.
 */
namespace Brindlecut.Party;

/// <summary>The console's id for the local player.</summary>
public sealed class PartyGameAssignPlayerIdRequest(int zPlayerId) : PartyGameUpdatePlayerDetailsRequest
{
    public int PlayerId { get; set; } = zPlayerId;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
