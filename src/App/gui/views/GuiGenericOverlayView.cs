namespace Brindlecut.Gui;

/// <summary>An overlay view typed by its state class.</summary>
public abstract class GuiGenericOverlayView<T> : GuiOverlayView where T : GuiOverlayState
{
    public sealed override void RefreshOverlay(GuiOverlayState zState)
    {
        var state = zState as T;
        Dbg.AssertMessage(state != null, "Current Gui overlay state doesn't match gui view");
        RefreshView(state!);
    }

    protected virtual void RefreshView(T zState) => RefreshAutoButtonInteractionViews();

    /// <summary>This overlay's state as this view's type, or none.</summary>
    public T? ObtainState() => StateManager.Instance?.AppState.GuiState.OverlayStateContainer.GetOverlayState(OverlayType) as T;
}
