using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>
/// The party game model, as far as the app core reads it: the session's state, the local
/// player, the roster and the console's session ids. The party game fills in the rest.
/// </summary>
public class PartyGameState : SaveableState, IWritablePartyGameState
{
    [JsonProperty]
    private ePartyGameState gameState = ePartyGameState.GAME_NOT_STARTED;

    [JsonProperty]
    private int localPlayerId = -1;

    [JsonProperty]
    private string localPlayerName = "";

    [JsonProperty]
    private bool skipProfileInput;

    [JsonProperty]
    private string selectedUGCId = "";

    [JsonProperty]
    private string sessionId = "";

    [JsonProperty]
    private string gameId = "";

    [JsonProperty]
    private PlayerDetailsState currentPlayerDetailsState = new();

    [JsonProperty]
    private bool isOnlineGame;

    [JsonProperty]
    private RoundTypeEnumUtil.eRoundType currentRoundType = RoundTypeEnumUtil.eRoundType.INVALID;

    [JsonProperty]
    private bool ugcEnabled = true;

    [JsonProperty]
    private bool activitySent;

    public ePartyGameState GameState => gameState;

    public int LocalPlayerId => localPlayerId;

    public string LocalPlayerName => localPlayerName;

    public bool SkipProfileInput => skipProfileInput;

    public string SelectedUGCId => selectedUGCId;

    public string SessionId => sessionId;

    public string GameId => gameId;

    public PlayerDetailsState CurrentPlayerDetailsState => currentPlayerDetailsState;

    public RoundTypeEnumUtil.eRoundType CurrentRoundType => currentRoundType;

    /// <summary>Whether own creations can be offered to the console.</summary>
    public bool UgcEnabled => ugcEnabled;

    /// <summary>Whether the current activity's result went to the console.</summary>
    public bool ActivitySent => activitySent;

    public bool IsInOnlinePartyGame() => IsInPartyGame() && isOnlineGame;

    /// <summary>True from the profile creation through the questions (not while waiting to rejoin), and for a game joined before the profile.</summary>
    public bool IsInPartyGame() =>
        gameState == ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE
        || (gameState >= ePartyGameState.GAME_START_PROFILE_CREATION && gameState <= ePartyGameState.QUICK_DRAW_PHOTO
            && gameState != ePartyGameState.RECONNECTED_WAIT_FOR_NEXT_QUESTION);

    bool IWritablePartyGameState.ActivitySent
    {
        get => activitySent;
        set => activitySent = value;
    }

    ePartyGameState IWritablePartyGameState.GameState
    {
        get => gameState;
        set => gameState = value;
    }

    int IWritablePartyGameState.LocalPlayerId
    {
        get => localPlayerId;
        set => localPlayerId = value;
    }

    string IWritablePartyGameState.LocalPlayerName
    {
        get => localPlayerName;
        set => localPlayerName = value;
    }

    bool IWritablePartyGameState.SkipProfileInput
    {
        get => skipProfileInput;
        set => skipProfileInput = value;
    }

    bool IWritablePartyGameState.IsOnlineGame
    {
        get => isOnlineGame;
        set => isOnlineGame = value;
    }

    RoundTypeEnumUtil.eRoundType IWritablePartyGameState.CurrentRoundType
    {
        get => currentRoundType;
        set => currentRoundType = value;
    }

    bool IWritablePartyGameState.UgcEnabled
    {
        get => ugcEnabled;
        set => ugcEnabled = value;
    }

    string IWritablePartyGameState.SessionId
    {
        get => sessionId;
        set => sessionId = value;
    }

    string IWritablePartyGameState.GameId
    {
        get => gameId;
        set => gameId = value;
    }

    string IWritablePartyGameState.SelectedUGCId
    {
        get => selectedUGCId;
        set => selectedUGCId = value;
    }
}
