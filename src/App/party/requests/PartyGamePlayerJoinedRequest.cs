/*
 * Carries a joining player's identity to the player details processor, where Type selects the
 * path: NETWORK adds another player, LOCAL sets up this phone's own.
 */
namespace Brindlecut.Party;

/// <summary>A player joined: this phone's own or another.</summary>
public sealed class PartyGamePlayerJoinedRequest(PartyGamePlayerJoinedRequest.eType zType, int zPlayerId, int zSlotId, int zUDPPortOffset, int zOldPlayerId, string zPlayerNetworkGUID, string zPlayerUUID, string zPlayerNIMBLID, string zDisplayName) : PartyGameUpdatePlayerDetailsRequest
{
    public enum eType
    {
        LOCAL = 0,
        NETWORK = 1,
    }

    /// <summary>
    /// Decides which of the other values are used; any value besides the two declared makes the
    /// processor ignore the request.
    /// </summary>
    public PartyGamePlayerJoinedRequest.eType Type { get; set; } = zType;

    public int PlayerId { get; set; } = zPlayerId;

    public int SlotId { get; set; } = zSlotId;

    /// <summary>
    /// Read only for a LOCAL join, to connect the data transit.
    /// </summary>
    public int UDPPortOffset { get; set; } = zUDPPortOffset;

    public int OldPlayerId { get; set; } = zOldPlayerId;

    public string PlayerNetworkGUID { get; set; } = zPlayerNetworkGUID;

    public string PlayerUUID { get; set; } = zPlayerUUID;

    public string PlayerNIMBLID { get; set; } = zPlayerNIMBLID;

    public string DisplayName { get; set; } = zDisplayName;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
