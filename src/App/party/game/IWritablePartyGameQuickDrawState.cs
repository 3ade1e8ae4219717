namespace Brindlecut.Party;

/// <summary>The side of the quick-draw details that the party game controller writes.</summary>
public interface IWritablePartyGameQuickDrawState
{
    string ImageGUID { get; set; }

    string Heading { get; set; }

    string Description { get; set; }

    int RemainingDrawings { get; set; }
}
