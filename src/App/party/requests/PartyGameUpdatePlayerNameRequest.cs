/*
 * Pairs a player id with the name to set and hands both to the player-details processor; neither
 * value is checked here.
 */
namespace Brindlecut.Party;

/// <summary>A player's name.</summary>
public sealed class PartyGameUpdatePlayerNameRequest(int zPlayerId, string zPlayerName) : PartyGameUpdatePlayerDetailsRequest
{
    public int PlayerId { get; set; } = zPlayerId;

    public string PlayerName { get; set; } = zPlayerName;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
