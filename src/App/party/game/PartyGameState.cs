namespace Brindlecut.Party;

/// <summary>The party game model: what telemetry reads of the session.</summary>
public class PartyGameState : SaveableState
{
    private bool inPartyGame;
    private string sessionId = "";
    private string gameId = "";
    private string selectedUGCId = "";

    public string SessionId => sessionId;

    public string GameId => gameId;

    /// <summary>The id of the own creation attached to the profile; empty when none.</summary>
    public string SelectedUGCId => selectedUGCId;

    public bool IsInPartyGame() => inPartyGame;

    // Stand-in for the party game controller's writes until the party game lands.
    internal void SetSession(bool zInPartyGame, string zSessionId, string zGameId, string zSelectedUGCId = "")
    {
        inPartyGame = zInPartyGame;
        sessionId = zSessionId;
        gameId = zGameId;
        selectedUGCId = zSelectedUGCId;
    }
}
