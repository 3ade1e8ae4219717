namespace Brindlecut.Party;

/// <summary>The only writer of the party game state and the roster.</summary>
public class PartyGameController
{
    public void SetActivitySent(bool zSent) => StateManager.Instance!.AppState.WritablePartyGameState.ActivitySent = zSent;

    public void EndGame()
    {
    }
}
