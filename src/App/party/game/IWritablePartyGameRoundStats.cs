namespace Brindlecut.Party;

/// <summary>The side of a round record that the party game controller writes.</summary>
public interface IWritablePartyGameRoundStats
{
    int QuestionId { get; set; }

    RoundTypeEnumUtil.eRoundType RoundType { get; set; }
}
