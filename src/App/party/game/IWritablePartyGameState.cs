namespace Brindlecut.Party;

/// <summary>The side of the party game state that its controller writes.</summary>
public interface IWritablePartyGameState
{
    ePartyGameState GameState { get; set; }

    int LocalPlayerId { get; set; }

    string LocalPlayerName { get; set; }

    bool SkipProfileInput { get; set; }

    bool IsOnlineGame { get; set; }

    RoundTypeEnumUtil.eRoundType CurrentRoundType { get; set; }

    bool UgcEnabled { get; set; }

    string SessionId { get; set; }

    string GameId { get; set; }

    string SelectedUGCId { get; set; }

    bool JokersEnabled { get; set; }

    bool JokerUsed { get; set; }

    bool JokerSent { get; set; }

    bool AnswerSent { get; set; }

    int ChosenAnswerId { get; set; }

    int NumJokersUsedInPartyGame { get; set; }

    PlayerDetailState.eProfileType LocalPlayerProfileType { get; set; }

    Scenario.eScenarioType CurrentScenario { get; set; }

    bool ActivitySent { get; set; }
}
