namespace Brindlecut.Activities;

public class DrawingScreenController : GuiScreenController
{
    public void EnsureSizeSelectorShowing() => SetSizeSelector(true);

    public void EnsureSizeSelectorHidden() => SetSizeSelector(false);

    private static void SetSizeSelector(bool zShowing)
    {
        var state = WritableScreen<IWritableDrawingScreenState>();
        Dbg.Assert(state != null);
        state!.IsSizeSelectionShowing = zShowing;
    }

    public void SetScreenFlowStateToLeaving()
    {
        var state = GuiState.CurrentScreen as DrawingScreenState;
        Dbg.Assert(state != null);
        state!.State = DrawingScreenState.eScreenFlowState.LEAVING;
    }

    public void SetConfirmationAreaMode(eDrawingScreenConfirmationAreaMode zConfirmationMode) =>
        WritableScreen<IWritableDrawingScreenState>().ConfirmationAreaMode = zConfirmationMode;
}
