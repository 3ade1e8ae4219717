/*
 * Lets a writer set the text entry screen's intent and mode.
 */
namespace Brindlecut.Activities;

public interface IWritableTextEntryScreenState : IWritableGuiScreenState
{
    eTextEntryScreenIntent Intent { get; set; }

    eTextEntryScreenMode CurrentMode { get; set; }
}
