/*
 * Write access to the name step's text and dialog flag, used by NameEntryScreenController.
 */
namespace Brindlecut.Party;

public interface IWritableNameEntryScreenState : IWritableGuiScreenState
{
    string? Name { get; set; }

    bool ShowDisconnectDialog { get; set; }
}
