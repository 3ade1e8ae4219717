/*
 * Lets a name entry controller write the nullable name and toggle the disconnect dialog.
 */
namespace Brindlecut.Gui;

public interface IWritableNameEntryScreenState : IWritableGuiScreenState
{
    string? Name { get; set; }

    bool ShowDisconnectDialog { get; set; }
}
