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

    bool ActivitySent { get; set; }
}
