namespace Brindlecut.Party;

/// <summary>The only writer of the party game state and the roster.</summary>
public class PartyGameController
{
    private static IWritablePartyGameState State => StateManager.Instance!.AppState.WritablePartyGameState;

    private static PartyGameState ReadState => StateManager.Instance!.AppState.PartyGameState;

    public void SetActivitySent(bool zSent) => State.ActivitySent = zSent;

    public void EndGame()
    {
    }

    public void SetAnswerSent(bool zSent) => State.AnswerSent = zSent;

    public void SetJokerSent(bool zSent) => State.JokerSent = zSent;

    public void SetJokerUsed(bool zUsed) => State.JokerUsed = zUsed;

    public void SetJokersEnabled(bool zEnabled) => State.JokersEnabled = zEnabled;

    public void SetChosenAnswer(int zAnswerId) => State.ChosenAnswerId = zAnswerId;

    public void JokerSpent()
    {
    }

    public void IncreaseNumJokersUsedInPartyGame() => State.NumJokersUsedInPartyGame++;

    public void SetLocalPlayerId(int zPlayerId) => State.LocalPlayerId = zPlayerId;

    /// <summary>The local name, then the local roster entry's.</summary>
    public void SetLocalPlayerName(string zName)
    {
        State.LocalPlayerName = zName;
        ReadState.CurrentPlayerDetailsState.GetLocalPlayer()?.SetName(zName);
    }

    /// <summary>Adds a player to the current roster; the party game's roster logic builds on this.</summary>
    public PlayerDetailState AddPlayer(int zPlayerId, bool zLocal, string zCardId = "")
    {
        var player = new PlayerDetailState(zPlayerId, zLocal ? 0 : 1, zCardId);
        ReadState.CurrentPlayerDetailsState.AddPlayer(player);
        return player;
    }
}
