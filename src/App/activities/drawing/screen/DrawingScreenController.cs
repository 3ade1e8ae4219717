/*
 * Changes the state of whichever screen is current when a method is called. The size selector and
 * confirmation mode are written through the IWritableDrawingScreenState interface, while the flow
 * state needs the concrete DrawingScreenState.
 */
namespace Brindlecut.Activities;

public class DrawingScreenController : GuiScreenController
{
    public void EnsureSizeSelectorShowing() => SetSizeSelector(true);

    public void EnsureSizeSelectorHidden() => SetSizeSelector(false);

    // a tutorial dismissed after the screen has changed finds no drawing screen: nothing to show then
    private static void SetSizeSelector(bool zShowing)
    {
        if (GuiState.CurrentScreen is IWritableDrawingScreenState state)
            state.IsSizeSelectionShowing = zShowing;
    }

    public void SetScreenFlowStateToLeaving()
    {
        // The cast gives null on another screen, so call this only while the drawing screen is
        // current.
        var state = GuiState.CurrentScreen as DrawingScreenState;
        Dbg.Assert(state != null);
        state!.State = DrawingScreenState.eScreenFlowState.LEAVING;
    }

    public void SetConfirmationAreaMode(eDrawingScreenConfirmationAreaMode zConfirmationMode) =>
        WritableScreen<IWritableDrawingScreenState>().ConfirmationAreaMode = zConfirmationMode;
}
