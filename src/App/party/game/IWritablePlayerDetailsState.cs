namespace Brindlecut.Party;

/// <summary>The side of a roster that the roster controller writes.</summary>
public interface IWritablePlayerDetailsState
{
    IWritablePlayerDetailState? GetPlayerDetailState(int zPlayerId);

    IWritablePlayerDetailState CreatePlayerDetailState(int zPlayerId, int zSlotId, string zNetworkGUID, string zUUID, string zNimblId, string zDisplayName);

    void RemovePlayerDetailState(int zPlayerId);

    void AddPlayerDetailState(PlayerDetailState zPlayer);

    void RemovePlayerDetailState(PlayerDetailState zPlayer);
}
