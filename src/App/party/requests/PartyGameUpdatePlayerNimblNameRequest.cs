/*
 * Carries the network name separately from the player's ordinary name, which has its own request,
 * to the player-details processor under the player id.
 */
namespace Brindlecut.Party;

/// <summary>A player's console-network name.</summary>
public sealed class PartyGameUpdatePlayerNimblNameRequest(int zPlayerId, string zPlayerNimblName) : PartyGameUpdatePlayerDetailsRequest
{
    public int PlayerId { get; set; } = zPlayerId;

    public string PlayerNimblName { get; set; } = zPlayerNimblName;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
