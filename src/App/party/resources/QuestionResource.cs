namespace Brindlecut.Party;

/// <summary>One answer of the current question: its id and the name shown under it.</summary>
public abstract class QuestionResource
{
    protected QuestionResource(eQuestionResourceType zType, int zId, string zName)
    {
        Type = zType;
        Id = zId;
        Name = zName;
    }

    public eQuestionResourceType Type { get; }

    public int Id { get; }

    public string Name { get; internal set; }
}
