namespace Brindlecut.Party;

/// <summary>An answer shown as a player's typed text.</summary>
public sealed class QuestionResourceTextEntry : QuestionResource
{
    public QuestionResourceTextEntry(string zTextEntry, int zId, string zName)
        : base(eQuestionResourceType.TEXT_ENTRY, zId, zName)
    {
        TextEntry = zTextEntry;
    }

    public string TextEntry { get; }
}
