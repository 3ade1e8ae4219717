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
    private bool jokersEnabled = true;

    [JsonProperty]
    private bool jokerUsed;

    [JsonProperty]
    private bool jokerSent;

    [JsonProperty]
    private bool answerSent;

    [JsonProperty]
    private int chosenAnswerId = -1;

    [JsonProperty]
    private int numJokersUsedInPartyGame;

    [JsonProperty]
    private PlayerDetailState.eProfileType localPlayerProfileType = PlayerDetailState.eProfileType.EXISTING;

    [JsonProperty]
    private Scenario.eScenarioType currentScenario = Scenario.eScenarioType.NONE;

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

    public bool JokersEnabled => jokersEnabled;

    public bool JokerUsed => jokerUsed;

    public bool JokerSent => jokerSent;

    public bool AnswerSent => answerSent;

    /// <summary>The highlighted answer card, -1 for none.</summary>
    public int ChosenAnswerId => chosenAnswerId;

    public int NumJokersUsedInPartyGame => numJokersUsedInPartyGame;

    public PlayerDetailState.eProfileType LocalPlayerProfileType => localPlayerProfileType;

    /// <summary>The theme the console game has set; the background shows its picture.</summary>
    public Scenario.eScenarioType CurrentScenario => currentScenario;

    public bool IsInProfileCreation() => gameState == ePartyGameState.GAME_START_PROFILE_CREATION;

    Scenario.eScenarioType IWritablePartyGameState.CurrentScenario
    {
        get => currentScenario;
        set => currentScenario = value;
    }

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

    bool IWritablePartyGameState.JokersEnabled
    {
        get => jokersEnabled;
        set => jokersEnabled = value;
    }

    bool IWritablePartyGameState.JokerUsed
    {
        get => jokerUsed;
        set => jokerUsed = value;
    }

    bool IWritablePartyGameState.JokerSent
    {
        get => jokerSent;
        set => jokerSent = value;
    }

    bool IWritablePartyGameState.AnswerSent
    {
        get => answerSent;
        set => answerSent = value;
    }

    int IWritablePartyGameState.ChosenAnswerId
    {
        get => chosenAnswerId;
        set => chosenAnswerId = value;
    }

    int IWritablePartyGameState.NumJokersUsedInPartyGame
    {
        get => numJokersUsedInPartyGame;
        set => numJokersUsedInPartyGame = value;
    }

    PlayerDetailState.eProfileType IWritablePartyGameState.LocalPlayerProfileType
    {
        get => localPlayerProfileType;
        set => localPlayerProfileType = value;
    }

    string IWritablePartyGameState.SelectedUGCId
    {
        get => selectedUGCId;
        set => selectedUGCId = value;
    }
}
