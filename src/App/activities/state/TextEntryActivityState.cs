namespace Brindlecut.Activities;

/// <summary>Typing a text; the text itself lives in the party game state.</summary>
public class TextEntryActivityState : ActivityState, IWritableTextEntryActivityState
{
    public TextEntryActivityState()
        : base(eActivityType.TEXT_ENTRY)
    {
    }
}
