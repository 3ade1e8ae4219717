/*
 * Gives write access to the picker's chosen creation id, null when unset.
 */
namespace Brindlecut.Party;

public interface IWritablePartyUgcPickerScreenState : IWritableGuiScreenState
{
    string? ChosenUgcCreationId { get; set; }
}
