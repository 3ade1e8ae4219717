namespace Brindlecut.Party;

/// <summary>The only writer of the two rosters; it reaches them through the writable party game state at every call.</summary>
public class PlayerDetailsController
{
    public const int PORTRAIT_REMOVE_FRAME_DELAY = 60;

    private static IWritablePartyGameState Party => StateManager.Instance!.AppState.WritablePartyGameState;

    private static IWritablePlayerDetailsState Current => Party.CurrentPlayerDetailsState;

    private static IWritablePlayerDetailsState Old => Party.OldPlayerDetailsState;

    private static IWritablePlayerDetailState? Find(int zPlayerId) => Current.GetPlayerDetailState(zPlayerId);

    /// <summary>
    /// A player joins: the one who left from that slot comes back with their profile, a stranger
    /// in the slot starts clean, and the slot is never held by two entries of the roster.
    /// </summary>
    public IWritablePlayerDetailState CreatePlayerDetailState(int zPlayerId, int zSlotId, string zNetworkGUID, string zUUID, string zNimblId, string zDisplayName)
    {
        var old = Party.OldPlayerDetailsState.GetPlayerDetailStateFromSlotId(zSlotId);
        if (old == null || !IsSamePlayer(old, zNetworkGUID, zUUID))
        {
            // a stranger in a slot a current player holds starts clean; the holder's profile waits
            // in the old roster in case they come back
            var holder = Party.CurrentPlayerDetailsState.GetPlayerDetailStateFromSlotId(zSlotId);
            if (holder != null && HasIdentity(zNetworkGUID, zUUID) && !IsSamePlayer(holder, zNetworkGUID, zUUID))
            {
                Current.RemovePlayerDetailState(holder);
                Old.AddPlayerDetailState(holder);
            }
            return Current.CreatePlayerDetailState(zPlayerId, zSlotId, zNetworkGUID, zUUID, zNimblId, zDisplayName);
        }

        Old.RemovePlayerDetailState(old);
        var occupant = Party.CurrentPlayerDetailsState.GetPlayerDetailStateFromSlotId(zSlotId);
        if (occupant != null)
        {
            Current.RemovePlayerDetailState(occupant);
            Old.AddPlayerDetailState(occupant);
        }
        IWritablePlayerDetailState back = old;
        back.PlayerId = zPlayerId;
        back.PlayerNetworkGUID = zNetworkGUID;
        back.PlayerUUID = zUUID;
        back.NimblName = zNimblId;
        back.DisplayName = zDisplayName;
        Current.AddPlayerDetailState(old);
        return old;
    }

    // a join that names nobody cannot be told from the holder, who keeps the slot as before
    private static bool HasIdentity(string zNetworkGUID, string zUUID) => !string.IsNullOrEmpty(zNetworkGUID) || !string.IsNullOrEmpty(zUUID);

    // A slot is reused by the console for whoever joins next; only the same person gets the old profile back.
    private static bool IsSamePlayer(PlayerDetailState zOld, string zNetworkGUID, string zUUID) =>
        (!string.IsNullOrEmpty(zUUID) && string.Equals(zOld.PlayerUUID, zUUID, StringComparison.Ordinal))
        || (!string.IsNullOrEmpty(zNetworkGUID) && string.Equals(zOld.PlayerNetworkGUID, zNetworkGUID, StringComparison.Ordinal));

    /// <summary>
    /// Before this phone's entry takes an id: the console gives each player an id of their own, so
    /// any other entry under it is stale and waits in the old roster. Otherwise the first-match
    /// lookups would reach that entry instead of this phone's and mark it local too.
    /// </summary>
    public void SetAsideOthersWithId(int zPlayerId, int zLocalPlayerId)
    {
        var local = Current.GetPlayerDetailState(zLocalPlayerId);
        var stale = Party.CurrentPlayerDetailsState.Players.Where(p => p.PlayerId == zPlayerId && !ReferenceEquals(p, local)).ToList();
        foreach (var entry in stale)
        {
            Current.RemovePlayerDetailState(entry);
            Old.AddPlayerDetailState(entry);
        }
    }

    public void SetPlayerNetworkState(int zPlayerId, PlayerDetailState.ePlayerNetworkState zState)
    {
        if (Find(zPlayerId) is { } player)
            player.PlayerNetworkState = zState;
    }

    public void SetPlayerSlotId(int zPlayerId, int zSlotId)
    {
        if (Find(zPlayerId) is { } player)
            player.SlotId = zSlotId;
    }

    public void SetPlayerPlayerId(int zOldId, int zNewId)
    {
        if (Find(zOldId) is { } player)
        {
            player.PlayerId = zNewId;
            if (player.PlayerPortrait != null)
                player.PlayerPortrait.PlayerId = zNewId;
            if (player.PlayerDrawing != null)
                player.PlayerDrawing.PlayerId = zNewId;
        }
    }

    public void SetPlayerName(int zPlayerId, string zName)
    {
        if (Find(zPlayerId) is { } player)
            player.Name = zName;
        if (zPlayerId == Party.LocalPlayerId)
            DebugGameDataSaveAndLoad.Instance?.SaveLocalPlayerName();
    }

    public void SetPlayerDisplayName(int zPlayerId, string zName)
    {
        if (Find(zPlayerId) is { } player)
            player.DisplayName = zName;
    }

    public void SetPlayerUUID(int zPlayerId, string zUUID)
    {
        if (Find(zPlayerId) is { } player)
            player.PlayerUUID = zUUID;
    }

    public void SetPlayerNimblName(int zPlayerId, string zName)
    {
        if (Find(zPlayerId) is { } player)
            player.NimblName = zName;
    }

    public void SetJokersRemainingPlayerDetailState(int zPlayerId, int zJokers)
    {
        if (Find(zPlayerId) is { } player)
            player.JokersRemaining = zJokers;
    }

    public void SetPlayerTextEntry(int zPlayerId, string zText)
    {
        if (Find(zPlayerId) is { } player)
            player.AnswerTextEntry = zText;
    }

    public void SetPlayerCardId(int zPlayerId, string zCardId)
    {
        if (Find(zPlayerId) is { } player)
            player.CardId = zCardId;
        DebugGameDataSaveAndLoad.Instance?.SaveCardId();
    }

    /// <summary>Sets the portrait id, stores the image under it and writes it to its file.</summary>
    public void SetPlayerPortrait(int zPlayerId, string zImageId, TextureHolder? zPortrait)
    {
        if (Find(zPlayerId) is not { } player)
            return;
        player.PlayerPortrait ??= new PlayerImageState(zPlayerId);
        player.PlayerPortrait.TextureId = zImageId;
        var store = DebugTextureProvider.Instance;
        if (store == null || zPortrait == null)
            return;
        store.StoreTexture(zPortrait, zImageId, false);
        store.SaveImage(zImageId);
    }

    public void ClearPlayerPortrait(int zPlayerId)
    {
        if (Find(zPlayerId) is not { } player)
            return;
        string? id = player.PlayerPortrait?.TextureId;
        if (player.PlayerPortrait != null)
            player.PlayerPortrait.TextureId = "";
        if (!string.IsNullOrEmpty(id))
            DebugTextureProvider.Instance?.DelayedRemoveTexture(id, PORTRAIT_REMOVE_FRAME_DELAY, true);
        DebugGameDataSaveAndLoad.Instance?.SavePortraitID("");
    }

    /// <summary>A player left: the entry waits in the old roster, its portrait written to a file to survive purges.</summary>
    public void RemovePlayer(int zPlayerId)
    {
        var player = Party.CurrentPlayerDetailsState.GetPlayerDetailState(zPlayerId);
        if (player == null)
            return;
        Current.RemovePlayerDetailState(zPlayerId);
        Old.AddPlayerDetailState(player);
        string? portrait = player.PlayerPortrait?.TextureId;
        if (!string.IsNullOrEmpty(portrait))
            DebugTextureProvider.Instance?.SaveImageToFile(portrait);
    }

    public void ReinstatePlayerDetailState(PlayerDetailState zPlayer)
    {
        RemoveOldState(zPlayer);
        Current.AddPlayerDetailState(zPlayer);
    }

    public void ReinstatePlayerDetailStateDisconnected(PlayerDetailState zPlayer)
    {
        RemoveOldState(zPlayer);
        Old.AddPlayerDetailState(zPlayer);
    }

    public void RemoveOldState(PlayerDetailState zPlayer)
    {
        if (Party.CurrentPlayerDetailsState.GetPlayerDetailStateFromSlotId(zPlayer.SlotId) is { } current)
            Current.RemovePlayerDetailState(current.PlayerId);
        if (Party.OldPlayerDetailsState.GetPlayerDetailStateFromSlotId(zPlayer.SlotId) is { } old)
            Current.RemovePlayerDetailState(old.PlayerId);
    }
}
