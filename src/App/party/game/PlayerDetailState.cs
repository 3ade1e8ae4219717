using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>One player of the roster; network state 0 is the phone's own player.</summary>
public class PlayerDetailState : SaveableState
{
    [JsonProperty]
    private int playerId = -1;

    [JsonProperty]
    private int networkState;

    [JsonProperty]
    private string cardId = "";

    public PlayerDetailState(int zPlayerId, int zNetworkState, string zCardId)
    {
        playerId = zPlayerId;
        networkState = zNetworkState;
        cardId = zCardId;
    }

    [JsonConstructor]
    private PlayerDetailState()
    {
    }

    public int PlayerId => playerId;

    public int NetworkState => networkState;

    public string CardId => cardId;
}
