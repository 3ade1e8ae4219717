/*
 * Gives PartyGameController write access to the game's progress, the local player's choices, the
 * rosters and the connection details. Most values are replaced through their setters, whereas the
 * session stats, quick-draw details and connection state have no setter here and are changed
 * through their own members. Since setters only store, keeping related values in step is the
 * caller's work.
 */
namespace Brindlecut.Party;

/// <summary>The side of the party game state that its controller writes; every setter only stores.</summary>
public interface IWritablePartyGameState
{
    Scenario.eScenarioType CurrentScenario { get; set; }

    RoundTypeEnumUtil.eRoundType CurrentRoundType { get; set; }

    int CurrentQuestionId { get; set; }

    PlayerDetailsState CurrentPlayerDetailsState { get; set; }

    PlayerDetailsState OldPlayerDetailsState { get; set; }

    string LocalPlayerName { get; set; }

    /// <summary>
    /// Key of the local player's roster entry; when that entry is renumbered, this has to follow.
    /// </summary>
    int LocalPlayerId { get; set; }

    /// <summary>
    /// SessionStats holds a second copy, which SetSessionId writes together with this one.
    /// </summary>
    string SessionId { get; set; }

    string GameId { get; set; }

    ePartyGameState GameState { get; set; }

    ePartyGameProfileCreationState ProfileCreationState { get; set; }

    int ChosenAnswerId { get; set; }

    string TextEntryAnswer { get; set; }

    bool JokersEnabled { get; set; }

    bool JokerUsed { get; set; }

    bool JokerSent { get; set; }

    bool AnswerSent { get; set; }

    bool ActivitySent { get; set; }

    string? SelectedUGCId { get; set; }

    bool SkipProfileInput { get; set; }

    string? MimicTargetImageGuid { get; set; }

    int NumJokerUsedInPartyGame { get; set; }

    IWritablePartyGameSessionStats SessionStats { get; }

    PlayerDetailState.eProfileType LocalPlayerProfileType { get; set; }

    void Reset();

    void NextSession();

    string? CurrentInfoPanelExtraText { get; set; }

    string? TopDrawerPhotoInfoPanelExtraText { get; set; }

    bool Paused { get; set; }

    bool Online { get; set; }

    int SkipProfileSelfieIndex { get; set; }

    eUgcChallengeType SkipProfileUgcType { get; set; }

    Scenario.eScenarioType SkipProfileUgcScenario { get; set; }

    IWritablePartyGameQuickDrawState QuickDrawState { get; }

    /// <summary>
    /// Reading of the engine's realtime-since-startup clock, not a time of day.
    /// </summary>
    float LocalPortraitDownloadedTime { get; set; }

    IWritablePartyGameConnectionState ConnectionState { get; }

    eUgcEnabledState UgcEnabled { get; set; }
}
