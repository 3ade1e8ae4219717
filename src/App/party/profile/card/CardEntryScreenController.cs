/*
 * Writes the chosen card and the disconnect dialog's flag into the current screen's state.
 * SetCardChosen needs the card entry screen to be current, while the dialog methods do nothing on
 * other screens.
 */
namespace Brindlecut.Party;

public class CardEntryScreenController : GuiScreenController
{
    private static IWritableCardEntryScreenState? Current => GuiState.CurrentScreen as IWritableCardEntryScreenState;

    public void SetCardChosen(string zCardId)
    {
        var state = Current;
        Dbg.Assert(state != null);
        state!.ChosenCardId = zCardId;
    }

    public void ShowDisconnectDialog()
    {
        if (Current is { } state)
            state.ShowDisconnectDialog = true;
    }

    public void HideDisconnectDialog()
    {
        if (Current is { } state)
            state.ShowDisconnectDialog = false;
    }
}
