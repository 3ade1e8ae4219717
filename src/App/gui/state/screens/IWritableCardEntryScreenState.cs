/*
 * Lets a card entry controller write the chosen card id, null when unset, and toggle the
 * disconnect dialog.
 */
namespace Brindlecut.Gui;

public interface IWritableCardEntryScreenState : IWritableGuiScreenState
{
    string? ChosenCardId { get; set; }

    bool ShowDisconnectDialog { get; set; }
}
