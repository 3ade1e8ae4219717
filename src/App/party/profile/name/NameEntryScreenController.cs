/*
 * Changes the name entry state through its writable interface, looking up the current screen
 * afresh at each call, so no reference to an old state is kept.
 */
namespace Brindlecut.Party;

public class NameEntryScreenController : GuiScreenController
{
    private static IWritableNameEntryScreenState Current => CurrentScreenAs<IWritableNameEntryScreenState>("The current screen is not the name entry screen");

    public void ChangeName(string zName) => Current.Name = zName;

    public void ShowDisconnectDialog() => Current.ShowDisconnectDialog = true;

    public void HideDisconnectDialog() => Current.ShowDisconnectDialog = false;
}
