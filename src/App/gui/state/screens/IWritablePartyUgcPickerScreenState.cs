/*
 * Lets the picker's controller write the chosen creation's id, or null for no choice.
 */
namespace Brindlecut.Gui;

public interface IWritablePartyUgcPickerScreenState : IWritableGuiScreenState
{
    string? ChosenUgcCreationId { get; set; }
}
