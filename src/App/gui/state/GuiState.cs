namespace Brindlecut.Gui;

/// <summary>What the app shows: the current screen, the open overlays, the back stack.</summary>
public class GuiState : SaveableState, IWritableGuiState
{
    private GuiScreenState? currentScreen;

    private GuiOverlayStateContainer overlayStateContainer = new();

    public GuiScreenState? CurrentScreen => currentScreen;

    GuiScreenState? IWritableGuiState.CurrentScreen
    {
        get => currentScreen;
        set => currentScreen = value;
    }

    public GuiOverlayStateContainer OverlayStateContainer => overlayStateContainer;

    public IWritableGuiOverlayStateContainer WritableOverlayStateContainer => overlayStateContainer;
}
