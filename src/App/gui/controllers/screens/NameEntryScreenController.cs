/*
 * Writes the name and the disconnect dialog flag into the current screen's state. Current looks
 * that state up afresh on each call, so these methods are only valid while the name entry screen
 * is current.
 */
namespace Brindlecut.Gui;

public class NameEntryScreenController : GuiScreenController
{
    private static IWritableNameEntryScreenState Current
    {
        get
        {
            var state = GuiState.CurrentScreen as IWritableNameEntryScreenState;
            Dbg.AssertMessage(state != null, "The current screen is not the name entry screen");
            return state!;
        }
    }

    public void ChangeName(string zName) => Current.Name = zName;

    public void ShowDisconnectDialog() => Current.ShowDisconnectDialog = true;

    public void HideDisconnectDialog() => Current.ShowDisconnectDialog = false;
}
