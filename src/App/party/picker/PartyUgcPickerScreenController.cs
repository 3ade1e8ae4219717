/*
 * Stores the tapped creation's id in the picker's writable screen state.
 */
namespace Brindlecut.Party;

public class PartyUgcPickerScreenController : GuiScreenController
{
    public void SetChosenCreation(string zUgcCreationId) => WritableScreen<IWritablePartyUgcPickerScreenState>().ChosenUgcCreationId = zUgcCreationId;
}
