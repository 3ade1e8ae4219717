namespace Brindlecut.Party;

/// <summary>The side of the round history that the party game controller writes.</summary>
public interface IWritablePartyGameSessionStats
{
    IWritablePartyGameRoundStats? CurrentRound { get; }

    string SessionId { get; set; }

    void NewRound(int zQuestionId, RoundTypeEnumUtil.eRoundType zRound);
}
