/*
 * Keeps the party's players in one list and finds them by player id, slot, UUID, network GUID or
 * local network state. The public members read and hand out the live entries; creating, adding and
 * removing are explicit interface members, so a caller must hold the roster as
 * IWritablePlayerDetailsState to reach them. Creation looks for the slot first, while adding
 * appends without a lookup, so the list itself does not keep ids unique.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>A roster: the players in the order they were added. Lookups are linear, first match wins.</summary>
public class PlayerDetailsState : SaveableState, IWritablePlayerDetailsState
{
    /// <summary>
    /// Json.NET skips private fields by default; the attribute puts the list into the JSON.
    /// </summary>
    [JsonProperty]
    private List<PlayerDetailState> playerDetailsState = new();

    public IReadOnlyList<PlayerDetailState> Players => playerDetailsState;

    public PlayerDetailState? GetPlayerDetailState(int zPlayerId) => playerDetailsState.Find(p => p.PlayerId == zPlayerId);

    public PlayerDetailState? GetPlayerDetail(int zPlayerId) => GetPlayerDetailState(zPlayerId);

    public PlayerDetailState? GetPlayerDetailStateFromSlotId(int zSlotId) => playerDetailsState.Find(p => p.SlotId == zSlotId);

    public PlayerDetailState? GetPlayerDetailStateFromUUID(string zUUID) => playerDetailsState.Find(p => string.Equals(p.PlayerUUID, zUUID, StringComparison.Ordinal));

    public PlayerDetailState? GetPlayerDetailStateFromNetworkGUID(string zGUID) =>
        playerDetailsState.Find(p => string.Equals(p.PlayerNetworkGUID, zGUID, StringComparison.Ordinal));

    public PlayerDetailState? GetLocalPlayer() => playerDetailsState.Find(p => p.PlayerNetworkState == PlayerDetailState.ePlayerNetworkState.LOCAL);

    public int GetNumPlayers() => playerDetailsState.Count;

    /// <summary>
    /// Takes a position in the list, not a player or slot id; anything outside 0 to Count - 1
    /// throws, and a removal shifts later players down by one.
    /// </summary>
    public PlayerDetailState GetPlayerDetailStateAtIndex(int zIndex) => playerDetailsState[zIndex];

    public IReadOnlyList<PlayerDetailState> GetPlayerDetailStateCollection() => playerDetailsState;

    /// <summary>Asserts that at most one entry is the local player.</summary>
    public void SanityCheck()
    {
        int local = playerDetailsState.Count(p => p.PlayerNetworkState == PlayerDetailState.ePlayerNetworkState.LOCAL);
        // No local player at all also passes: counts 0 and 1 are accepted, 2 trips the assertion.
        Dbg.AssertMessage(local < 2, "More than one local player!");
    }

    IWritablePlayerDetailState? IWritablePlayerDetailsState.GetPlayerDetailState(int zPlayerId) => GetPlayerDetailState(zPlayerId);

    /// <summary>Overwrites the ids of the entry holding the slot, keeping its profile; else appends a new entry.</summary>
    IWritablePlayerDetailState IWritablePlayerDetailsState.CreatePlayerDetailState(int zPlayerId, int zSlotId, string zNetworkGUID, string zUUID, string zNimblId, string zDisplayName)
    {
        // The slot decides, not the player id: if player 5 holds slot 2, a call for player 8 in
        // slot 2 turns that entry into player 8 and the count stays the same.
        IWritablePlayerDetailState? existing = GetPlayerDetailStateFromSlotId(zSlotId);
        if (existing != null)
        {
            existing.PlayerId = zPlayerId;
            existing.SlotId = zSlotId;
            existing.PlayerNetworkGUID = zNetworkGUID;
            existing.PlayerUUID = zUUID;
            existing.NimblName = zNimblId;
            existing.DisplayName = zDisplayName;
            return existing;
        }
        var player = new PlayerDetailState(zPlayerId, zSlotId, zNetworkGUID, zUUID, zNimblId);
        IWritablePlayerDetailState writable = player;
        writable.DisplayName = zDisplayName;
        playerDetailsState.Add(player);
        return player;
    }

    void IWritablePlayerDetailsState.RemovePlayerDetailState(int zPlayerId)
    {
        // FindIndex gives -1 for an unknown id, which leaves the list unchanged.
        int index = playerDetailsState.FindIndex(p => p.PlayerId == zPlayerId);
        if (index >= 0)
            playerDetailsState.RemoveAt(index);
    }

    void IWritablePlayerDetailsState.AddPlayerDetailState(PlayerDetailState zPlayer) => playerDetailsState.Add(zPlayer);

    void IWritablePlayerDetailsState.RemovePlayerDetailState(PlayerDetailState zPlayer) => playerDetailsState.Remove(zPlayer);
}
