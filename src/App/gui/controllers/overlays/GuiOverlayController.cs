namespace Brindlecut.Gui;

/// <summary>Base of the controllers of overlays with fields of their own.</summary>
public abstract class GuiOverlayController
{
    protected GuiOverlayController()
    {
    }

    protected static GuiOverlayState? RetrieveOverlayState(eGuiOverlayType zOverlayType) =>
        StateManager.Instance!.AppState.GuiState.OverlayStateContainer.GetOverlayState(zOverlayType);
}
