using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The roster of the session.</summary>
public class PlayerDetailsState : SaveableState
{
    [JsonProperty]
    private List<PlayerDetailState> players = new();

    public IReadOnlyList<PlayerDetailState> Players => players;

    /// <summary>The first entry whose network state is 0 (the local player), or none.</summary>
    public PlayerDetailState? GetLocalPlayer() => players.Find(p => p.NetworkState == 0);

    internal void AddPlayer(PlayerDetailState zPlayer) => players.Add(zPlayer);
}
