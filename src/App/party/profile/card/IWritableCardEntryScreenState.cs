/*
 * Write access to the card step's chosen id and its disconnect dialog flag.
 */
namespace Brindlecut.Party;

public interface IWritableCardEntryScreenState : IWritableGuiScreenState
{
    string? ChosenCardId { get; set; }

    bool ShowDisconnectDialog { get; set; }
}
