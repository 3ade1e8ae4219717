/*
 * Describes one roster entry, which PlayerDetailsController creates, edits and moves between the
 * current and the old roster. Readers use the public getters, which turn a missing name or
 * portrait id into an empty string; writers use the explicit IWritablePlayerDetailState members,
 * which store values unchecked. The network GUID and UUID tell the controller whether a joining
 * player is the one who held the slot before.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>One player of the roster: the console's ids, the profile, the pictures, the typed answer and jokers.</summary>
public class PlayerDetailState : SaveableState, IWritablePlayerDetailState
{
    public enum eProfileType
    {
        EXISTING = 0,
        GUEST = 1,
    }

    public enum ePlayerNetworkState
    {
        LOCAL = 0,
        REMOTE = 1,
    }

    /// <summary>
    /// Stays null until a profile name is set; the public Name hides that, while the writable one
    /// shows it.
    /// </summary>
    [JsonProperty]
    private string? name;

    [JsonProperty]
    private string nimblName = "";

    [JsonProperty]
    private int playerId = -1;

    [JsonProperty]
    private int slotId = -1;

    [JsonProperty]
    private string playerNetworkGUID = "";

    [JsonProperty]
    private PlayerImageState? playerPortrait;

    [JsonProperty]
    private PlayerImageState? playerDrawing;

    /// <summary>
    /// An entry counts as LOCAL until told otherwise, so a remote player has to be marked through
    /// SetPlayerNetworkState.
    /// </summary>
    [JsonProperty]
    private ePlayerNetworkState playerNetworkState = ePlayerNetworkState.LOCAL;

    [JsonProperty]
    private string answerTextEntry = "";

    /// <summary>
    /// At 0, the value of a new entry, the choose-answer handler skips the joker step for the local
    /// player.
    /// </summary>
    [JsonProperty]
    private int jokersRemaining;

    [JsonProperty]
    private string cardId = "";

    [JsonProperty]
    private string playerUUID = "";

    [JsonProperty]
    private string displayName = "";

    /// <summary>
    /// Both picture holders get the same player id as the entry. Name, card id and jokers keep
    /// their defaults until they are set one by one.
    /// </summary>
    public PlayerDetailState(int zPlayerId, int zSlotId, string zPlayerNetworkGUID, string zPlayerUUID, string zNimblName)
    {
        playerId = zPlayerId;
        slotId = zSlotId;
        playerNetworkGUID = zPlayerNetworkGUID;
        playerUUID = zPlayerUUID;
        nimblName = zNimblName;
        playerPortrait = new PlayerImageState(zPlayerId);
        playerDrawing = new PlayerImageState(zPlayerId);
    }

    /// <summary>
    /// Lets Json.NET create the entry without arguments and fill the fields afterwards. The
    /// pictures stay null if the saved data has none, which is why their types are nullable.
    /// </summary>
    [JsonConstructor]
    private PlayerDetailState()
    {
    }

    /// <summary>The profile name; empty until one is set.</summary>
    public string Name => name ?? "";

    public string NimblName => nimblName;

    public int PlayerId => playerId;

    public int SlotId => slotId;

    public string PlayerNetworkGUID => playerNetworkGUID;

    public PlayerImageState? PlayerPortrait => playerPortrait;

    public PlayerImageState? PlayerDrawing => playerDrawing;

    public ePlayerNetworkState PlayerNetworkState => playerNetworkState;

    public string AnswerTextEntry => answerTextEntry;

    public int JokersRemaining => jokersRemaining;

    public string CardId => cardId;

    public string PlayerUUID => playerUUID;

    public string DisplayName => displayName;

    /// <summary>The portrait's image id, empty when none.</summary>
    public string PortraitTextureId => playerPortrait?.TextureId ?? "";

    string? IWritablePlayerDetailState.Name
    {
        get => name;
        set => name = value;
    }

    string IWritablePlayerDetailState.NimblName
    {
        get => nimblName;
        set => nimblName = value;
    }

    /// <summary>
    /// Changes the entry's own id only. SetPlayerPlayerId in the controller also passes the new id
    /// to the portrait and the drawing, which hold their own copies.
    /// </summary>
    int IWritablePlayerDetailState.PlayerId
    {
        get => playerId;
        set => playerId = value;
    }

    int IWritablePlayerDetailState.SlotId
    {
        get => slotId;
        set => slotId = value;
    }

    string IWritablePlayerDetailState.PlayerNetworkGUID
    {
        get => playerNetworkGUID;
        set => playerNetworkGUID = value;
    }

    string IWritablePlayerDetailState.PlayerUUID
    {
        get => playerUUID;
        set => playerUUID = value;
    }

    string IWritablePlayerDetailState.DisplayName
    {
        get => displayName;
        set => displayName = value;
    }

    /// <summary>
    /// The field needs the concrete type, so null or another implementation of the interface is
    /// stored as null.
    /// </summary>
    IWritablePlayerImageState? IWritablePlayerDetailState.PlayerPortrait
    {
        get => playerPortrait;
        set => playerPortrait = value as PlayerImageState;
    }

    IWritablePlayerImageState? IWritablePlayerDetailState.PlayerDrawing
    {
        get => playerDrawing;
        set => playerDrawing = value as PlayerImageState;
    }

    ePlayerNetworkState IWritablePlayerDetailState.PlayerNetworkState
    {
        get => playerNetworkState;
        set => playerNetworkState = value;
    }

    string IWritablePlayerDetailState.AnswerTextEntry
    {
        get => answerTextEntry;
        set => answerTextEntry = value;
    }

    int IWritablePlayerDetailState.JokersRemaining
    {
        get => jokersRemaining;
        set => jokersRemaining = value;
    }

    string IWritablePlayerDetailState.CardId
    {
        get => cardId;
        set => cardId = value;
    }
}
