using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The history of rounds of the session, the current one included.</summary>
public class PartyGameSessionStats : SaveableState, IWritablePartyGameSessionStats
{
    [JsonProperty]
    private string sessionId = "";

    [JsonProperty]
    private PartyGameRoundStats? currentRound;

    [JsonProperty]
    private long sessionStartTime = 0;

    [JsonProperty]
    private List<PartyGameRoundStats> previousRounds = new();

    public string SessionId => sessionId;

    public PartyGameRoundStats? CurrentRound => currentRound;

    public IReadOnlyList<PartyGameRoundStats> AllRounds => previousRounds;

    public long SessionStartTime => sessionStartTime;

    IWritablePartyGameRoundStats? IWritablePartyGameSessionStats.CurrentRound => currentRound;

    string IWritablePartyGameSessionStats.SessionId
    {
        get => sessionId;
        set => sessionId = value;
    }

    // The round keeps the session id: a new round is no reason to forget which session it belongs to.
    void IWritablePartyGameSessionStats.NewRound(int zQuestionId, RoundTypeEnumUtil.eRoundType zRound)
    {
        var round = new PartyGameRoundStats(zQuestionId, zRound, GameEngine.Time.Now.Ticks);
        previousRounds.Add(round);
        currentRound = round;
        if (string.IsNullOrEmpty(sessionId))
            sessionId = "notset";
    }
}
