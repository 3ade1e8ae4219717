/*
 * Bundles the ids, slot, port offset and names of a joining player into a read-only event, which
 * the handshake passes to the input handler's HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>A player joined the game: this phone's own player or another one.</summary>
public class PlayerJoinedGameEventArgs : ConsoleConnectivityEventArgs
{
    /// <summary>
    /// Has the same names and numbers as PrototypePlayerJoinedEventArgs.ePlayerType but is a
    /// separate type, so going from one to the other takes an explicit conversion.
    /// </summary>
    public enum ePlayerType
    {
        LOCAL = 0,
        NETWORK = 1,
    }

    /// <summary>
    /// The four leading ints and the trailing strings are told apart by position alone, so swapped
    /// arguments still compile.
    /// </summary>
    public PlayerJoinedGameEventArgs(int zPlayerId, int zSlotId, int zUDPPortOffset, int zOldPlayerId, ePlayerType zType, string zPlayerNetworkGUID,
        string zPlayerUUID, string zPlayerNIMBLID, string zDisplayName)
    {
        Type = zType;
        PlayerId = zPlayerId;
        OldPlayerId = zOldPlayerId;
        SlotId = zSlotId;
        UDPPortOffset = zUDPPortOffset;
        PlayerNetworkGUID = zPlayerNetworkGUID;
        PlayerUUID = zPlayerUUID;
        PlayerNIMBLID = zPlayerNIMBLID;
        DisplayName = zDisplayName;
    }

    public ePlayerType Type { get; }

    public int PlayerId { get; }

    public int OldPlayerId { get; }

    public int SlotId { get; }

    public int UDPPortOffset { get; }

    public string PlayerNetworkGUID { get; }

    public string PlayerUUID { get; }

    public string PlayerNIMBLID { get; }

    public string DisplayName { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
