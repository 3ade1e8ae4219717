/*
 * Writes the mode into the current text entry screen's state.
 */
namespace Brindlecut.Gui;

public class TextEntryScreenController : GuiScreenController
{
    public void SetTextEntryScreenMode(eTextEntryScreenMode zMode) => WritableScreen<IWritableTextEntryScreenState>().CurrentMode = zMode;
}
