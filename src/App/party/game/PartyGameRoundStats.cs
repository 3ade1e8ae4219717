using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>One round of the session's history: its type, its question and when its record was made.</summary>
public class PartyGameRoundStats : SaveableState, IWritablePartyGameRoundStats
{
    [JsonProperty]
    private RoundTypeEnumUtil.eRoundType roundType = RoundTypeEnumUtil.eRoundType.INVALID;

    [JsonProperty]
    private long timeOfRoundStart;

    [JsonProperty]
    private int questionId;

    public PartyGameRoundStats(int zQuestionId, RoundTypeEnumUtil.eRoundType zRound, long zTimeOfRoundStart)
    {
        questionId = zQuestionId;
        roundType = zRound;
        timeOfRoundStart = zTimeOfRoundStart;
    }

    [JsonConstructor]
    private PartyGameRoundStats()
    {
    }

    public RoundTypeEnumUtil.eRoundType RoundType => roundType;

    /// <summary>Ticks of the local date and time when the record was made.</summary>
    public long TimeOfRoundStart => timeOfRoundStart;

    public int QuestionId => questionId;

    int IWritablePartyGameRoundStats.QuestionId
    {
        get => questionId;
        set => questionId = value;
    }

    RoundTypeEnumUtil.eRoundType IWritablePartyGameRoundStats.RoundType
    {
        get => roundType;
        set => roundType = value;
    }
}
