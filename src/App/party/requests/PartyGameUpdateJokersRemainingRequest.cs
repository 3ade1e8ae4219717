/*
 * Pairs a player id with a joker count for the player-details processor; the count is an absolute
 * value, not a difference to apply.
 */
namespace Brindlecut.Party;

/// <summary>A player's jokers left.</summary>
public sealed class PartyGameUpdateJokersRemainingRequest(int zPlayerId, int zJokersRemaining) : PartyGameUpdatePlayerDetailsRequest
{
    public int PlayerId { get; set; } = zPlayerId;

    public int JokersRemaining { get; set; } = zJokersRemaining;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
