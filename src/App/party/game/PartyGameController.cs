/*
 * Turns the party game's happenings into writes on the shared state: progress, rounds, the local
 * player's answer and the rosters. Reads go through State and writes through WritableState, both
 * taken from the current AppState, while roster changes mostly pass through
 * PlayerDetailsController. Many methods are plain setters; the ones to take care with are
 * RecordRoundStats, which decides when a new round record begins, and the methods that renumber
 * the local player, where LocalPlayerId must change last. StateManager.Instance must exist before
 * any method that touches the state is called.
 */
namespace Brindlecut.Party;

/// <summary>
/// The only writer of the party game state and, through its roster controller, of the rosters.
/// The state is looked up at every use, so a newly installed state tree is used at once.
/// </summary>
public class PartyGameController
{
    private readonly PlayerDetailsController playerDetailsController = new();

    public PlayerDetailsController PlayerDetailsController => playerDetailsController;

    private static PartyGameState State => StateManager.Instance!.AppState.PartyGameState;

    private static IWritablePartyGameState WritableState => StateManager.Instance!.AppState.WritablePartyGameState;

    /// <summary>
    /// Optional, unlike the state manager: callers use it with a null check and carry on without a
    /// rejoin record.
    /// </summary>
    private static DebugGameDataSaveAndLoad? RejoinRecord => DebugGameDataSaveAndLoad.Instance;

    public void StartGame()
    {
        SetGameState(ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE);
        // The -1 marks a record that still waits for its question; RecordRoundStats fills it in
        // place later.
        RecordRoundStats(-1, RoundTypeEnumUtil.eRoundType.INVALID);
        ChangeScenario(Scenario.eScenarioType.HOME);
    }

    public void SetGameState(ePartyGameState zState)
    {
        WritableState.GameState = zState;
        // the players are in: the answer screens, the first with button feedback, are some way off (not at
        // the game's start, whose frame is a busy one)
        if (zState is ePartyGameState.GAME_START_PROFILE_CONFIRMED or ePartyGameState.GAME_SHOW_START_BUTTON)
            ButtonInteractionProfileHelper.ReadAhead();
    }

    /// <summary>One round record per question: the game start's record takes the first question, a type fills an INVALID record.</summary>
    public void RecordRoundStats(int zQuestionId, RoundTypeEnumUtil.eRoundType zRoundType)
    {
        // Example: the start's record (-1, INVALID) becomes question 7 when 7 arrives. A round
        // type arriving next fills that record if it is still INVALID, and the equal id ends the
        // call. Question 8 then differs from 7 and opens a new record.
        var stats = WritableState.SessionStats;
        if (stats.CurrentRound is { } current)
        {
            // Takes id and type together, even if the type is still INVALID; a later call can
            // supply it.
            if (current.QuestionId < 0)
            {
                current.QuestionId = zQuestionId;
                current.RoundType = zRoundType;
                return;
            }
            // Runs before the id check, so a record without a type also takes it from a call that
            // goes on to open the next record. A type already set is left alone.
            if (current.RoundType == RoundTypeEnumUtil.eRoundType.INVALID)
                current.RoundType = zRoundType;
            // ChangeRound and ChangeQuestion both report the current pair, so the same question
            // can arrive twice; this keeps it to one record.
            if (current.QuestionId == zQuestionId)
                return;
        }
        stats.NewRound(zQuestionId, zRoundType);
    }

    public void ChangeScenario(Scenario.eScenarioType zScenario) => WritableState.CurrentScenario = zScenario;

    public void StartProfileCreation()
    {
        // The game state is set before the first profile step, and SetProfileCreationState then
        // also brings the scenario back to HOME.
        SetGameState(ePartyGameState.GAME_START_PROFILE_CREATION);
        SetProfileCreationState(ePartyGameProfileCreationState.SET_CARD);
    }

    public void SetProfileCreationState(ePartyGameProfileCreationState zState)
    {
        WritableState.ProfileCreationState = zState;
        ChangeScenario(Scenario.eScenarioType.HOME);
    }

    /// <summary>Leaves the game: the other players' pictures go, the local portrait stays, the state starts afresh.</summary>
    public void EndGame()
    {
        // The pictures have to go before Reset, because the loop needs the roster's image ids and
        // LocalPlayerId.
        var store = DebugTextureProvider.Instance;
        if (store != null)
        {
            foreach (var player in State.CurrentPlayerDetailsState.GetPlayerDetailStateCollection())
            {
                // Skips the local player entirely, so the drawing is left in the store along with
                // the portrait.
                if (player.PlayerId == State.LocalPlayerId)
                    continue;
                store.RemoveTexture(player.PlayerPortrait?.TextureId, true);
                store.RemoveTexture(player.PlayerDrawing?.TextureId, true);
            }
        }
        WritableState.Reset();
    }

    public void NextGameSession()
    {
        WritableState.NextSession();
        ChangeScenario(Scenario.eScenarioType.HOME);
    }

    public void ChangeRound(RoundTypeEnumUtil.eRoundType zRoundType)
    {
        // Stored first, because the next line reads the round type back from the state to record
        // it with the current question.
        WritableState.CurrentRoundType = zRoundType;
        RecordRoundStats(State.CurrentQuestionId, State.CurrentRoundType);
    }

    public void ChangeQuestion(int zCurrentQuestionId)
    {
        // The new question is recorded with the round type in force now; if the type changes
        // afterwards, ChangeRound calls RecordRoundStats again.
        WritableState.CurrentQuestionId = zCurrentQuestionId;
        RecordRoundStats(State.CurrentQuestionId, State.CurrentRoundType);
    }

    public void NetworkPlayerJoined(int zPlayerId, int zSlotId, string zNetworkGUID, string zUUID, string zNimblId, string zDisplayName)
    {
        var player = playerDetailsController.CreatePlayerDetailState(zPlayerId, zSlotId, zNetworkGUID, zUUID, zNimblId, zDisplayName);
        // Marks the new entry as another phone's player; SetLocalPlayerDetails is the counterpart
        // that marks LOCAL.
        player.PlayerNetworkState = PlayerDetailState.ePlayerNetworkState.REMOTE;
    }

    /// <summary>This phone joined: its entry is renumbered or made, and takes the rejoin record's portrait and card.</summary>
    public void SetLocalPlayerDetails(int zPlayerId, int zSlotId, string zNetworkGUID, string zUUID, string zNimblId, string zDisplayName)
    {
        // An entry under the present LocalPlayerId means this phone is already in the roster, so
        // it is renumbered and not added again.
        if (State.CurrentPlayerDetailsState.GetPlayerDetailState(State.LocalPlayerId) != null)
        {
            // Example with local id 2 and new id 5: other entries with 5 are dealt with first,
            // then entry 2 gets its slot, then it becomes 5. The slot comes before the renumbering
            // because it is looked up by the old id.
            playerDetailsController.SetAsideOthersWithId(zPlayerId, State.LocalPlayerId);
            playerDetailsController.SetPlayerSlotId(State.LocalPlayerId, zSlotId);
            playerDetailsController.SetPlayerPlayerId(State.LocalPlayerId, zPlayerId);
        }
        else
        {
            playerDetailsController.CreatePlayerDetailState(zPlayerId, zSlotId, zNetworkGUID, zUUID, zNimblId, zDisplayName);
        }
        State.CurrentPlayerDetailsState.SanityCheck();
        playerDetailsController.SetPlayerNetworkState(zPlayerId, PlayerDetailState.ePlayerNetworkState.LOCAL);
        // Written after the roster work, since the calls above still find the entry by the old id.
        WritableState.LocalPlayerId = zPlayerId;

        // Typed as the interface so that the lookup below returns the writable side of the entry.
        IWritablePlayerDetailsState roster = WritableState.CurrentPlayerDetailsState;
        if (roster.GetPlayerDetailState(zPlayerId) is not { } local)
            return;
        // Keeps an existing reference object and creates one only if there is none; its image id
        // is overwritten in either case.
        local.PlayerPortrait ??= new PlayerImageState(zPlayerId);
        local.PlayerPortrait.TextureId = RejoinRecord?.GetOldPortraitId() ?? "";
        local.CardId = RejoinRecord?.GetOldCardId() ?? "";
        // The renumbering branch did not take these three values, so they are written here for
        // both branches.
        local.NimblName = zNimblId;
        local.PlayerUUID = zUUID;
        local.DisplayName = zDisplayName;
    }

    public void AssignLocalPlayerIndex(int zPlayerId)
    {
        // Same order as in SetLocalPlayerDetails: going from 1 to 4, the other holders of 4 come
        // first, then the entry is renumbered, and LocalPlayerId follows last.
        playerDetailsController.SetAsideOthersWithId(zPlayerId, State.LocalPlayerId);
        playerDetailsController.SetPlayerPlayerId(State.LocalPlayerId, zPlayerId);
        WritableState.LocalPlayerId = zPlayerId;
    }

    /// <summary>
    /// Stores the number alone and leaves the roster as it is; AssignLocalPlayerIndex is the one
    /// that renumbers the entry too.
    /// </summary>
    public void SetLocalPlayerId(int zPlayerId) => WritableState.LocalPlayerId = zPlayerId;

    public void SetLocalPlayerName(string zPlayerName)
    {
        // The name is kept twice, in the state and in the roster entry found by LocalPlayerId, so
        // both are written here.
        WritableState.LocalPlayerName = zPlayerName;
        playerDetailsController.SetPlayerName(State.LocalPlayerId, zPlayerName);
    }

    public void SetPlayerName(int zPlayerId, string zPlayerName) => playerDetailsController.SetPlayerName(zPlayerId, zPlayerName);

    public void SetPlayerUUID(int zPlayerId, string zPlayerUUID) => playerDetailsController.SetPlayerUUID(zPlayerId, zPlayerUUID);

    public void SetPlayerNimblName(int zPlayerId, string zName) => playerDetailsController.SetPlayerNimblName(zPlayerId, zName);

    public void SetPlayerDisplayName(int zPlayerId, string zPlayerDisplayName) => playerDetailsController.SetPlayerDisplayName(zPlayerId, zPlayerDisplayName);

    /// <summary>
    /// Goes to the entry that LocalPlayerId points at, so that id has to be assigned beforehand.
    /// </summary>
    public void SetLocalPlayerCardId(string zCardId) => playerDetailsController.SetPlayerCardId(State.LocalPlayerId, zCardId);

    public void SetLocalPlayerAttachedUgc(string zUgcCreationId) => WritableState.SelectedUGCId = zUgcCreationId;

    public void ClearLocalPlayerAttachedUgc() => WritableState.SelectedUGCId = null;

    public void ReceivedPlayerRemainingJokers(int zPlayerId, int zJokersRemaining) => playerDetailsController.SetJokersRemainingPlayerDetailState(zPlayerId, zJokersRemaining);

    public void ReceivedPlayerPortrait(int zPlayerId, string zImageId, TextureHolder? zImage) => playerDetailsController.SetPlayerPortrait(zPlayerId, zImageId, zImage);

    public void ReceivedPlayerTextEntry(int zPlayerId, string zTextEntry) => playerDetailsController.SetPlayerTextEntry(zPlayerId, zTextEntry);

    public void PlayerLeft(int zPlayerId) => playerDetailsController.RemovePlayer(zPlayerId);

    public void SetChosenAnswer(int zId) => WritableState.ChosenAnswerId = zId;

    public void SetTextEntryAnswer(string zAnswer) => WritableState.TextEntryAnswer = zAnswer;

    public void SetJokersEnabled(bool zEnabled) => WritableState.JokersEnabled = zEnabled;

    /// <summary>
    /// Stores this flag alone; JokerSent, the count of used jokers and the player's remaining
    /// jokers each have their own method.
    /// </summary>
    public void SetJokerUsed(bool zUsed) => WritableState.JokerUsed = zUsed;

    public void SetAnswerSent(bool zAnswerSent) => WritableState.AnswerSent = zAnswerSent;

    public void SetJokerSent(bool zJokerSent) => WritableState.JokerSent = zJokerSent;

    public void IncreaseNumJokersUsedInPartyGame() => WritableState.NumJokerUsedInPartyGame++;

    public void SetActivitySent(bool zActivitySent) => WritableState.ActivitySent = zActivitySent;

    public void SetTopDrawerPhotoInfoPanelExtraText(string? zExtraText) => WritableState.TopDrawerPhotoInfoPanelExtraText = zExtraText;

    public void SetSessionId(string zSessionId)
    {
        // Both copies change together, so the round history carries the same session id as the
        // state.
        WritableState.SessionId = zSessionId;
        WritableState.SessionStats.SessionId = zSessionId;
    }

    public void ReinstatePlayerDetailState(PlayerDetailState zState) => playerDetailsController.ReinstatePlayerDetailState(zState);

    public void ReinstatePlayerDetailStateDisconnected(PlayerDetailState zState)
    {
    }

    // Guest profiles are not offered: whatever is asked, the profile stays an existing one.
    public void AssignLocalPlayerProfileType(PlayerDetailState.eProfileType zProfileType) =>
        WritableState.LocalPlayerProfileType = PlayerDetailState.eProfileType.EXISTING;

    public void TogglePlayerProfileType() => AssignLocalPlayerProfileType(PlayerDetailState.eProfileType.GUEST);

    public void SetLocalPortraitGUID(string zPortraitId)
    {
        // Saved before the roster is checked, so the id is recorded even when there is no local
        // entry yet.
        RejoinRecord?.SavePortraitID(zPortraitId);
        IWritablePlayerDetailsState roster = WritableState.CurrentPlayerDetailsState;
        // Finds the entry through the roster's own idea of the local player, not through
        // LocalPlayerId, and then fetches its writable side by id.
        var local = State.CurrentPlayerDetailsState.GetLocalPlayer();
        if (local == null || roster.GetPlayerDetailState(local.PlayerId) is not { } entry)
            return;
        entry.PlayerPortrait ??= new PlayerImageState(local.PlayerId);
        entry.PlayerPortrait.TextureId = zPortraitId;
    }

    public void ToggleSkipProfileInput() => WritableState.SkipProfileInput = !State.SkipProfileInput;

    public void SetSkipProfileSelfieIndex(int zSelfieIndex) => WritableState.SkipProfileSelfieIndex = zSelfieIndex;

    public void SetSkipProfileUgcScenario(Scenario.eScenarioType zScenario) => WritableState.SkipProfileUgcScenario = zScenario;

    public void SetSkipProfileUgcType(eUgcChallengeType zType) => WritableState.SkipProfileUgcType = zType;

    public void SetMimicTarget(string? zImageGuid) => WritableState.MimicTargetImageGuid = zImageGuid;

    public void JokerSpent()
    {
        // Lowers the roster's count, from 3 to 2 for instance, through the same setter that
        // ReceivedPlayerRemainingJokers uses. Without a local player nothing changes.
        var local = State.CurrentPlayerDetailsState.GetLocalPlayer();
        if (local != null)
            playerDetailsController.SetJokersRemainingPlayerDetailState(local.PlayerId, local.JokersRemaining - 1);
    }

    public void Pause() => WritableState.Paused = true;

    public void UnPause() => WritableState.Paused = false;

    public void ClearPlayerPortrait(int zPlayerId) => playerDetailsController.ClearPlayerPortrait(zPlayerId);

    public void SetPartyGameOnlineStatus(bool zOnline) => WritableState.Online = zOnline;

    public void SetPartyGameUgcEnabledStatus(eUgcEnabledState zState) => WritableState.UgcEnabled = zState;

    /// <summary>Stores the quick-draw details; each "{0}" of the description becomes the underlined player name.</summary>
    public void SetQuickDrawStateDetails(string zImageGUID, string zHeading, string zDescription, string zPlayerName)
    {
        // RemainingDrawings is not touched here; SetQuickDrawRemainingDrawings writes it
        // separately.
        var quickDraw = WritableState.QuickDrawState;
        quickDraw.ImageGUID = zImageGUID;
        quickDraw.Heading = zHeading;
        // "Draw {0}!" with the name Ana becomes "Draw [u]Ana[/u]!". This is a plain text
        // replacement and not string.Format, so other braces stay as they are, and a null
        // description is stored as empty text.
        quickDraw.Description = (zDescription ?? "").Replace("{0}", "[u]" + zPlayerName + "[/u]", StringComparison.Ordinal);
    }

    public void SetQuickDrawRemainingDrawings(int zRemaining) => WritableState.QuickDrawState.RemainingDrawings = zRemaining;

    /// <summary>
    /// Compare this time only with readings of the same clock in the same run.
    /// </summary>
    public void LocalPlayerPortraitDownlaoded() => WritableState.LocalPortraitDownloadedTime = GameEngine.Time.RealtimeSinceStartup;

    public void SetConnectionStatus(ePartyGameConnectionStatus zStatus) => WritableState.ConnectionState.Status = zStatus;

    public void SetGameID(string zGameID) => WritableState.GameId = zGameID;

    /// <summary>Puts a player straight into the roster, for hosts and tests that stand in for the console.</summary>
    public PlayerDetailState AddPlayer(int zPlayerId, bool zLocal, string zCardId = "")
    {
        // The player id doubles as the slot id.
        playerDetailsController.CreatePlayerDetailState(zPlayerId, zPlayerId, "", "", "", "");
        // Marking the entry LOCAL does not write LocalPlayerId; callers that rely on lookups by
        // that id must set it as well.
        playerDetailsController.SetPlayerNetworkState(zPlayerId, zLocal ? PlayerDetailState.ePlayerNetworkState.LOCAL : PlayerDetailState.ePlayerNetworkState.REMOTE);
        if (zCardId.Length > 0)
            playerDetailsController.SetPlayerCardId(zPlayerId, zCardId);
        // Reads the entry back from the current roster, relying on the creation above having put
        // it there.
        return State.CurrentPlayerDetailsState.GetPlayerDetailState(zPlayerId)!;
    }
}
