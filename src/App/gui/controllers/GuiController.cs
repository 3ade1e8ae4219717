namespace Brindlecut.Gui;

/// <summary>The request processors' entry to the screen system, the screen controllers, the overlay system and the overlay controllers.</summary>
public class GuiController
{
    private readonly GuiScreenSystemController screenSystemController = new();
    private readonly GuiScreenControllerContainer screenControllerContainer = new();
    private readonly GuiOverlaySystemController overlaySystemController = new();
    private readonly GuiOverlayControllerContainer overlayControllerContainer = new();

    public GuiScreenSystemController ScreenSystem => screenSystemController;

    public GuiScreenControllerContainer Screens => screenControllerContainer;

    public GuiOverlaySystemController OverlaySystem => overlaySystemController;

    /// <summary>The overlay system under the name the shared processor steps use.</summary>
    public GuiOverlaySystemController OverlaySystemController => overlaySystemController;

    public GuiOverlayControllerContainer Overlays => overlayControllerContainer;

    public void RegisterBlockingAsyncProcess(string zIdentifier) => StateManager.Instance!.AppState.WritableGuiState.RegisterBlockingAsyncProcess(zIdentifier);

    public void ClearBlockingAsyncProcess(string zIdentifier) => StateManager.Instance!.AppState.WritableGuiState.ClearBlockingAsyncProcess(zIdentifier);
}
