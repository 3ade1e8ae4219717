using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>One player of the roster; network state 0 is the phone's own player.</summary>
public class PlayerDetailState : SaveableState
{
    public enum eProfileType
    {
        EXISTING = 0,
        GUEST = 1,
    }

    [JsonProperty]
    private int playerId = -1;

    [JsonProperty]
    private int networkState;

    [JsonProperty]
    private string cardId = "";

    [JsonProperty]
    private string name = "";

    [JsonProperty]
    private string portraitTextureId = "";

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

    public string Name => name;

    /// <summary>The image store id of the player's portrait, empty when none.</summary>
    public string PortraitTextureId => portraitTextureId;

    internal void SetName(string zName) => name = zName;

    internal void SetPortraitTextureId(string zId) => portraitTextureId = zId;
}
