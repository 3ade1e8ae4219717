/*
 * Carries the leaving player's id to the player details processor, which passes it to the party
 * controller.
 */
namespace Brindlecut.Party;

/// <summary>A player left the game.</summary>
public sealed class PartyGamePlayerLeftRequest(int zPlayerId) : PartyGameUpdatePlayerDetailsRequest
{
    public int PlayerId { get; set; } = zPlayerId;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
