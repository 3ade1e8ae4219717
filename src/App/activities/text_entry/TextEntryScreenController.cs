/*
 * Stores the requested mode in the current screen's writable text entry state.
 */
namespace Brindlecut.Activities;

public class TextEntryScreenController : GuiScreenController
{
    public void SetTextEntryScreenMode(eTextEntryScreenMode zMode) => WritableScreen<IWritableTextEntryScreenState>().CurrentMode = zMode;
}
