/*
 * Carries the join data to the production worker: unlike the app-facing events, its handshake
 * takes a TandemConsoleConnectivityWorker and calls HandleEvent there, not on an input handler.
 */
namespace Brindlecut.Link;

/// <summary>The link heard of a player joining; the production worker decides what the app hears.</summary>
public class PrototypePlayerJoinedEventArgs : PrototypeConnectivityEventArgs
{
    public enum ePlayerType
    {
        LOCAL = 0,
        NETWORK = 1,
    }

    /// <summary>
    /// Takes no network GUID, which PlayerJoinedGameEventArgs does require, so that value has to
    /// come from elsewhere when one is built from the other. The four ints are told apart by
    /// position alone.
    /// </summary>
    public PrototypePlayerJoinedEventArgs(int zPlayerId, int zSlotId, int zUDPPortOffset, int zOldPlayerId, ePlayerType zPlayerType,
        string zPlayerUUID, string zPlayerNIMBLID, string zDisplayName)
    {
        PlayerId = zPlayerId;
        SlotId = zSlotId;
        UDPPortOffset = zUDPPortOffset;
        OldPlayerId = zOldPlayerId;
        PlayerType = zPlayerType;
        PlayerUUID = zPlayerUUID;
        PlayerNIMBLID = zPlayerNIMBLID;
        DisplayName = zDisplayName;
    }

    public int PlayerId { get; }

    public int SlotId { get; }

    public int UDPPortOffset { get; }

    public int OldPlayerId { get; }

    public ePlayerType PlayerType { get; }

    public string PlayerUUID { get; }

    public string PlayerNIMBLID { get; }

    public string DisplayName { get; }

    public override void ConnectivityWorkerHandshake(TandemConsoleConnectivityWorker zWorker) => zWorker.HandleEvent(this);
}
