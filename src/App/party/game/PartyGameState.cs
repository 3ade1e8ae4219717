/*
 * Keeps what the phone knows about the console game: its phase, question, rosters, local player,
 * answer and joker flags, and the round history. Values live in private saved fields; the public
 * getters read them and the explicit IWritablePartyGameState members write them without checks, so
 * the writer must keep related values consistent. The phase in gameState drives the query methods,
 * which compare it by the numeric order of ePartyGameState. Reset starts over, while NextSession
 * clears one game's values and keeps those of the console session.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>
/// The phone's model of the one console party game it takes part in. Views, handlers and
/// processors read it; only <see cref="PartyGameController"/> writes it, through <see cref="IWritablePartyGameState"/>.
/// </summary>
public class PartyGameState : SaveableState, IWritablePartyGameState
{
    public const int MAX_NUM_PLAYERS = 6;

    public const int MIN_NUM_PLAYERS = 1;

    public const int MIN_NAME_LENGTH = 1;

    public const int MIN_CHAT_LENGTH = 1;

    /// <summary>
    /// The attribute is needed on each private field here, because Json.NET skips non-public
    /// members by default and the value would be missing from the saved state.
    /// </summary>
    [JsonProperty]
    private Scenario.eScenarioType currentScenario = Scenario.eScenarioType.NONE;

    [JsonProperty]
    private RoundTypeEnumUtil.eRoundType currentRoundType = RoundTypeEnumUtil.eRoundType.INVALID;

    [JsonProperty]
    private int currentQuestionId;

    [JsonProperty]
    private PlayerDetailsState currentPlayerDetailsState = new();

    /// <summary>
    /// Holds players who left. PlayerDetailsController moves entries here from the current roster,
    /// and back when the same person joins again in the same slot.
    /// </summary>
    [JsonProperty]
    private PlayerDetailsState oldPlayerDetailsState = new();

    [JsonProperty]
    private string localPlayerName = "";

    /// <summary>
    /// -1 stands for no id yet. NextSession leaves it alone, so the phone keeps its place in the
    /// roster from one game to the next.
    /// </summary>
    [JsonProperty]
    private int localPlayerId = -1;

    [JsonProperty]
    private string sessionId = "";

    [JsonProperty]
    private string gameId = "";

    [JsonProperty]
    private ePartyGameState gameState = ePartyGameState.GAME_NOT_STARTED;

    /// <summary>
    /// The choose-answer handler compares a tapped card with this value and ignores the tap when
    /// they match, so it has to return to -1 before a new game, or the same card id would seem
    /// already highlighted.
    /// </summary>
    [JsonProperty]
    private int chosenAnswerId = -1;

    [JsonProperty]
    private string textEntryAnswer = "";

    [JsonProperty]
    private bool jokersEnabled = true;

    [JsonProperty]
    private bool jokerUsed = false;

    [JsonProperty]
    private bool answerSent = false;

    /// <summary>
    /// May be null as well as empty, and both mean that no creation is attached, so test it with
    /// string.IsNullOrEmpty rather than against one of them.
    /// </summary>
    [JsonProperty]
    private string? selectedUGCId = "";

    [JsonProperty]
    private ePartyGameProfileCreationState profileCreationState = ePartyGameProfileCreationState.START;

    [JsonProperty]
    private PlayerDetailState.eProfileType localPlayerProfileType = PlayerDetailState.eProfileType.EXISTING;

    [JsonProperty]
    private bool jokerSent = false;

    [JsonProperty]
    private bool skipProfileInput = false;

    /// <summary>
    /// Neither Reset nor NextSession touches this index, unlike the other skip-profile values,
    /// which Reset puts back. Only a write through the interface changes it after construction.
    /// </summary>
    [JsonProperty]
    private int skipProfileSelfieIndex = -1;

    [JsonProperty]
    private Scenario.eScenarioType skipProfileUgcScenario = Scenario.eScenarioType.NONE;

    [JsonProperty]
    private eUgcChallengeType skipProfileUgcType = eUgcChallengeType.NONE;

    [JsonProperty]
    private string? mimicTargetImageGuid = null;

    [JsonProperty]
    private int numJokerUsedInPartyGame;

    [JsonProperty]
    private ChatLogState chatLogState = new();

    /// <summary>
    /// Survives both Reset and NextSession, so a true value lasts until it is written back to false
    /// through the interface.
    /// </summary>
    [JsonProperty]
    private bool activitySent = false;

    [JsonProperty]
    private string? currentInfoPanelExtraText = null;

    [JsonProperty]
    private string? topDrawerPhotoInfoPanelExtraText = null;

    [JsonProperty]
    private bool paused = false;

    [JsonProperty]
    private bool online = false;

    [JsonProperty]
    private PartyGameQuickDrawState quickDrawState = new();

    [JsonProperty]
    private eUgcEnabledState ugcEnabled = eUgcEnabledState.ENABLED;

    [JsonProperty]
    private PartyGameConnectionState connectionState = new();

    /// <summary>
    /// Survives NextSession, so the history runs on across the games of one console session; Reset
    /// replaces it with an empty one.
    /// </summary>
    [JsonProperty]
    private PartyGameSessionStats sessionStats = new();

    [JsonProperty]
    private float localPortraitDownloadedTime = 0f;

    /// <summary>
    /// Reset sets most fields again to the values of their initializers. Those it leaves out, such
    /// as activitySent and the info-panel texts, depend on the initializer alone, so a new field
    /// needs a sensible one there too.
    /// </summary>
    public PartyGameState()
    {
        Reset();
    }

    /// <summary>The theme of the current part of the game; the background shows its picture.</summary>
    public Scenario.eScenarioType CurrentScenario => currentScenario;

    public RoundTypeEnumUtil.eRoundType CurrentRoundType => currentRoundType;

    public int CurrentQuestionId => currentQuestionId;

    /// <summary>
    /// Fetch the roster anew when it is needed instead of keeping the reference: Reset and the
    /// writable setter put another object in its place.
    /// </summary>
    public PlayerDetailsState CurrentPlayerDetailsState => currentPlayerDetailsState;

    public PlayerDetailsState OldPlayerDetailsState => oldPlayerDetailsState;

    public string LocalPlayerName => localPlayerName;

    public int LocalPlayerId => localPlayerId;

    /// <summary>
    /// Outlives the single game: NextSession clears GameId but keeps this id.
    /// </summary>
    public string SessionId => sessionId;

    public string GameId => gameId;

    public ePartyGameState GameState => gameState;

    /// <summary>The highlighted answer card, -1 for none.</summary>
    public int ChosenAnswerId => chosenAnswerId;

    public string TextEntryAnswer => textEntryAnswer;

    public bool JokersEnabled => jokersEnabled;

    public bool JokerUsed => jokerUsed;

    public bool AnswerSent => answerSent;

    /// <summary>The own creation attached to the profile; none or empty when none is.</summary>
    public string? SelectedUGCId => selectedUGCId;

    public ePartyGameProfileCreationState ProfileCreationState => profileCreationState;

    public PlayerDetailState.eProfileType LocalPlayerProfileType => localPlayerProfileType;

    public bool JokerSent => jokerSent;

    public bool SkipProfileInput => skipProfileInput;

    public int SkipProfileSelfieIndex => skipProfileSelfieIndex;

    public Scenario.eScenarioType SkipProfileUgcScenario => skipProfileUgcScenario;

    public eUgcChallengeType SkipProfileUgcType => skipProfileUgcType;

    /// <summary>
    /// Returns mimicTargetImageGuid; the writable interface calls the same value
    /// MimicTargetImageGuid. It is null when there is no target.
    /// </summary>
    public string? MimicTargetTextureId => mimicTargetImageGuid;

    public int NumJokerUsedInPartyGame => numJokerUsedInPartyGame;

    public ChatLogState ChatLogState => chatLogState;

    /// <summary>Whether the drawing, text or photo of this question went to the console.</summary>
    public bool ActivitySent => activitySent;

    public string? CurrentInfoPanelExtraText => currentInfoPanelExtraText;

    public string? TopDrawerPhotoInfoPanelExtraText => topDrawerPhotoInfoPanelExtraText;

    public bool Paused => paused;

    public bool Online => online;

    public PartyGameQuickDrawState QuickDrawState => quickDrawState;

    /// <summary>Whether own creations can be offered to the console, and why not.</summary>
    public eUgcEnabledState UgcEnabled => ugcEnabled;

    public PartyGameConnectionState ConnectionState => connectionState;

    public PartyGameSessionStats SessionStats => sessionStats;

    /// <summary>Seconds since start when the local portrait last came back from the console.</summary>
    public float LocalPortraitDownloadedTime => localPortraitDownloadedTime;

    /// <summary>From the profile creation through the questions (not while waiting to rejoin), and a game joined before the profile.</summary>
    public bool IsInPartyGame() =>
        gameState == ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE
        || (gameState >= ePartyGameState.GAME_START_PROFILE_CREATION && gameState <= ePartyGameState.QUICK_DRAW_PHOTO
            && gameState != ePartyGameState.RECONNECTED_WAIT_FOR_NEXT_QUESTION);

    /// <summary>
    /// True in that one phase only. A confirmed profile is a later phase, for which
    /// HaveConfirmedProfile answers.
    /// </summary>
    public bool IsInProfileCreation() => gameState == ePartyGameState.GAME_START_PROFILE_CREATION;

    /// <summary>
    /// Two ranges are joined because the phases numbered between WAIT_FOR_PLAYERS_TEXT_ENTRIES and
    /// CHOOSE_UGC do not count as confirmed. CHOOSE_UGC itself fails the first range and passes the
    /// second. A phase added to or moved within ePartyGameState can change the result without any
    /// edit here.
    /// </summary>
    public bool HaveConfirmedProfile() =>
        (gameState >= ePartyGameState.GAME_START_PROFILE_CONFIRMED && gameState <= ePartyGameState.WAIT_FOR_PLAYERS_TEXT_ENTRIES)
        || (gameState >= ePartyGameState.CHOOSE_UGC && gameState <= ePartyGameState.QUICK_DRAW_PHOTO);

    /// <summary>
    /// The flag alone is not enough: NextSession keeps it, and it can be true in a phase that
    /// IsInPartyGame leaves out, such as waiting to rejoin.
    /// </summary>
    public bool IsInOnlinePartyGame() => IsInPartyGame() && online;

    /// <summary>
    /// The start-button phase is taken out because the game has not begun there, even where this
    /// phone's own profile is already confirmed.
    /// </summary>
    public bool AreAllProfilesConfirmedGameStarted() => HaveConfirmedProfile() && gameState != ePartyGameState.GAME_SHOW_START_BUTTON;

    Scenario.eScenarioType IWritablePartyGameState.CurrentScenario
    {
        get => currentScenario;
        set => currentScenario = value;
    }

    RoundTypeEnumUtil.eRoundType IWritablePartyGameState.CurrentRoundType
    {
        get => currentRoundType;
        set => currentRoundType = value;
    }

    int IWritablePartyGameState.CurrentQuestionId
    {
        get => currentQuestionId;
        set => currentQuestionId = value;
    }

    /// <summary>
    /// Swaps the whole roster object. Changes to single players go through PlayerDetailsController,
    /// which looks the roster up at each call and so follows a swap.
    /// </summary>
    PlayerDetailsState IWritablePartyGameState.CurrentPlayerDetailsState
    {
        get => currentPlayerDetailsState;
        set => currentPlayerDetailsState = value;
    }

    PlayerDetailsState IWritablePartyGameState.OldPlayerDetailsState
    {
        get => oldPlayerDetailsState;
        set => oldPlayerDetailsState = value;
    }

    string IWritablePartyGameState.LocalPlayerName
    {
        get => localPlayerName;
        set => localPlayerName = value;
    }

    int IWritablePartyGameState.LocalPlayerId
    {
        get => localPlayerId;
        set => localPlayerId = value;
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

    /// <summary>
    /// Takes any phase from any other, with no check of the order. The query methods give their new
    /// answers at once, since they compute from this field and cache nothing.
    /// </summary>
    ePartyGameState IWritablePartyGameState.GameState
    {
        get => gameState;
        set => gameState = value;
    }

    int IWritablePartyGameState.ChosenAnswerId
    {
        get => chosenAnswerId;
        set => chosenAnswerId = value;
    }

    string IWritablePartyGameState.TextEntryAnswer
    {
        get => textEntryAnswer;
        set => textEntryAnswer = value;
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

    bool IWritablePartyGameState.AnswerSent
    {
        get => answerSent;
        set => answerSent = value;
    }

    string? IWritablePartyGameState.SelectedUGCId
    {
        get => selectedUGCId;
        set => selectedUGCId = value;
    }

    ePartyGameProfileCreationState IWritablePartyGameState.ProfileCreationState
    {
        get => profileCreationState;
        set => profileCreationState = value;
    }

    PlayerDetailState.eProfileType IWritablePartyGameState.LocalPlayerProfileType
    {
        get => localPlayerProfileType;
        set => localPlayerProfileType = value;
    }

    bool IWritablePartyGameState.JokerSent
    {
        get => jokerSent;
        set => jokerSent = value;
    }

    bool IWritablePartyGameState.SkipProfileInput
    {
        get => skipProfileInput;
        set => skipProfileInput = value;
    }

    int IWritablePartyGameState.SkipProfileSelfieIndex
    {
        get => skipProfileSelfieIndex;
        set => skipProfileSelfieIndex = value;
    }

    Scenario.eScenarioType IWritablePartyGameState.SkipProfileUgcScenario
    {
        get => skipProfileUgcScenario;
        set => skipProfileUgcScenario = value;
    }

    eUgcChallengeType IWritablePartyGameState.SkipProfileUgcType
    {
        get => skipProfileUgcType;
        set => skipProfileUgcType = value;
    }

    string? IWritablePartyGameState.MimicTargetImageGuid
    {
        get => mimicTargetImageGuid;
        set => mimicTargetImageGuid = value;
    }

    int IWritablePartyGameState.NumJokerUsedInPartyGame
    {
        get => numJokerUsedInPartyGame;
        set => numJokerUsedInPartyGame = value;
    }

    bool IWritablePartyGameState.ActivitySent
    {
        get => activitySent;
        set => activitySent = value;
    }

    string? IWritablePartyGameState.CurrentInfoPanelExtraText
    {
        get => currentInfoPanelExtraText;
        set => currentInfoPanelExtraText = value;
    }

    string? IWritablePartyGameState.TopDrawerPhotoInfoPanelExtraText
    {
        get => topDrawerPhotoInfoPanelExtraText;
        set => topDrawerPhotoInfoPanelExtraText = value;
    }

    bool IWritablePartyGameState.Paused
    {
        get => paused;
        set => paused = value;
    }

    bool IWritablePartyGameState.Online
    {
        get => online;
        set => online = value;
    }

    /// <summary>
    /// Has no setter: writers change the values inside the object. Reset creates a new one, so a
    /// reference kept from before it would write to an object that the state no longer uses.
    /// </summary>
    IWritablePartyGameQuickDrawState IWritablePartyGameState.QuickDrawState => quickDrawState;

    eUgcEnabledState IWritablePartyGameState.UgcEnabled
    {
        get => ugcEnabled;
        set => ugcEnabled = value;
    }

    IWritablePartyGameConnectionState IWritablePartyGameState.ConnectionState => connectionState;

    /// <summary>
    /// Rounds are added through this object's NewRound, which also makes the new round the current
    /// one.
    /// </summary>
    IWritablePartyGameSessionStats IWritablePartyGameState.SessionStats => sessionStats;

    float IWritablePartyGameState.LocalPortraitDownloadedTime
    {
        get => localPortraitDownloadedTime;
        set => localPortraitDownloadedTime = value;
    }

    /// <summary>Back to a fresh game; the activity flag, the skip selfie and the info-panel texts stay.</summary>
    public void Reset()
    {
        // A field added to the class has to be listed here as well, or its value carries over from
        // one game into the next fresh one.
        currentScenario = Scenario.eScenarioType.NONE;
        currentRoundType = RoundTypeEnumUtil.eRoundType.INVALID;
        currentQuestionId = 0;
        // Both rosters become new objects rather than being emptied, so an earlier reference still
        // shows the earlier players.
        currentPlayerDetailsState = new PlayerDetailsState();
        oldPlayerDetailsState = new PlayerDetailsState();
        localPlayerName = "";
        localPlayerId = -1;
        sessionId = "";
        gameId = "";
        gameState = ePartyGameState.GAME_NOT_STARTED;
        chosenAnswerId = -1;
        textEntryAnswer = "";
        jokersEnabled = true;
        jokerUsed = false;
        answerSent = false;
        selectedUGCId = "";
        profileCreationState = ePartyGameProfileCreationState.START;
        // Set back here but not in NextSession, where the local player carries on with the same
        // kind of profile.
        localPlayerProfileType = PlayerDetailState.eProfileType.EXISTING;
        jokerSent = false;
        skipProfileInput = false;
        skipProfileUgcScenario = Scenario.eScenarioType.NONE;
        skipProfileUgcType = eUgcChallengeType.NONE;
        mimicTargetImageGuid = null;
        numJokerUsedInPartyGame = 0;
        chatLogState = new ChatLogState();
        paused = false;
        online = false;
        quickDrawState = new PartyGameQuickDrawState();
        ugcEnabled = eUgcEnabledState.ENABLED;
        connectionState = new PartyGameConnectionState();
        // Drops the round history together with the session id that the stats object holds for
        // itself, apart from the sessionId cleared above.
        sessionStats = new PartyGameSessionStats();
        localPortraitDownloadedTime = 0f;
    }

    /// <summary>The next game of the same console session: the rosters, the local player and the session stay.</summary>
    public void NextSession()
    {
        // The fields not listed below are kept on purpose of the session: both rosters, the local
        // player's name and id, sessionId, online, jokersEnabled, the connection and the stats.
        currentScenario = Scenario.eScenarioType.NONE;
        currentRoundType = RoundTypeEnumUtil.eRoundType.INVALID;
        currentQuestionId = 0;
        gameId = "";
        // Not GAME_NOT_STARTED as in Reset: the phone is already in the next game, and
        // IsInPartyGame names this phase explicitly, so it returns true before the profile is
        // made.
        gameState = ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE;
        chosenAnswerId = -1;
        textEntryAnswer = "";
        // Only the use of the joker is cleared. Whether jokers are enabled stays as it was, and so
        // do the jokers remaining, which belong to the roster entries.
        jokerUsed = false;
        answerSent = false;
        selectedUGCId = "";
        profileCreationState = ePartyGameProfileCreationState.START;
        jokerSent = false;
        mimicTargetImageGuid = null;
        numJokerUsedInPartyGame = 0;
        // A new log object, so the next game starts without the chat of the last one.
        chatLogState = new ChatLogState();
        paused = false;
        localPortraitDownloadedTime = 0f;
    }
}
